namespace Dov.TestKit;

/// <summary>A place to stand, and a point to look at from there, that put an object under a kid's aim.</summary>
internal readonly record struct Vantage(FxVec3 Stand, FxVec3 Aim)
{
    private static readonly int[] RingsInMillimetres = [700, 1200, 1700];

    /// <summary>Every vantage on an object, nearest to the kid first.</summary>
    public static List<Vantage> AllOn(Kid kid, EntityHandle target)
    {
        var frame = kid.Frame;
        var (mesh, origin) = (frame.Map.NavMesh!, kid.PositionOf(target));
        var found = new List<Vantage>();
        foreach (var aim in PointsOf(frame, target))
        {
            foreach (var ring in RingsInMillimetres)
                for (var yaw = 0; yaw < 360; yaw += 30)
                    if (mesh.TryFindNearest(aim + FxQuat.FromYaw(yaw).Forward * Fx.Milli(ring), out var floor))
                        if (new Vantage(floor.Position, aim) is var vantage && vantage.Shows(kid, target))
                            found.Add(vantage);
            if (found.Count > 0)
                break;
        }
        return
        [
            .. found.OrderBy(vantage =>
                FxVec3.Distance(vantage.Stand, kid.Position) + FxVec3.Distance(vantage.Stand, origin)
            ),
        ];
    }

    /// <summary>Whether it works, with a little to spare for the coarse steps of the aim.</summary>
    public bool Shows(Kid kid, EntityHandle target)
    {
        var tuning = kid.Frame.Tuning;
        var eye = Stand + FxVec3.Up * tuning.Of(kid.Fields).aimPositionY;
        var reach = tuning.gameplay.maxDistanceDetectInteractable - Fx.Milli(400);
        return kid.HasLineTo(
            target,
            eye,
            eye + (Aim - eye).Normalized * reach,
            kid.Frame.Setup.layerSetup.interactableRayHit
        );
    }

    /// <summary>The middle of an object's collider, then points near its corners in case the middle is covered.</summary>
    private static IEnumerable<FxVec3> PointsOf(SimFrame frame, EntityHandle target)
    {
        var (transform, collider) = (frame.Get<Transform3>(target), frame.Get<Collider>(target));
        yield return transform.ToWorld(collider.Center);
        var inset = collider.Extents * Fx.Milli(700);
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new FxVec3(inset.X * Side(corner, 1), inset.Y * Side(corner, 4), inset.Z * Side(corner, 2));
            yield return transform.ToWorld(collider.Center + offset);
        }

        static int Side(int corner, int bit) => (corner & bit) == 0 ? 1 : -1;
    }
}
