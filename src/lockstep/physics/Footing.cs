namespace Dov.Lockstep;

/// <summary>What holds up a body that has come down on a surface, judged at nine points of its underside.</summary>
/// <param name="IsWhole">Its whole outline stands on something; a hole under its middle alone does not matter.</param>
/// <param name="Overhang">Of unit length, towards the part that stands on nothing; zero when that part is balanced.</param>
internal readonly record struct Footing(bool IsWhole, bool HeldInMiddle, FxVec2 Overhang)
{
    /// <summary>A body that rests this often without being held stays where it is, so that nothing slides for ever.</summary>
    public const int MostSettles = 8;

    private static Fx Inset => Surroundings.Tolerance * 2;

    /// <param name="level">The height of its underside.</param>
    public static Footing Of(in UprightBox body, Fx level, Surroundings surroundings)
    {
        var (outline, middle, overhang) = (true, true, FxVec2.Zero);
        for (var across = -1; across <= 1; across++)
        for (var along = -1; along <= 1; along++)
        {
            var point = PointOf(body, across, along);
            if (surroundings.HasGroundAt(point, level))
                continue;
            if (across == 0 && along == 0)
                middle = false;
            else
                (outline, overhang) = (false, overhang + (point - body.Center.XZ));
        }
        return new(outline, middle, overhang.Normalized);
    }

    /// <summary>
    /// How far the body has to move along a unit direction for every point of its outline to stand on ground at its
    /// level; none when that is further than keeps its old middle under it.
    /// </summary>
    public static Fx? ShiftOnto(in UprightBox body, Fx level, FxVec2 direction, Surroundings surroundings)
    {
        var shift = Fx.Zero;
        for (var across = -1; across <= 1; across++)
        for (var along = -1; along <= 1; along++)
        {
            var point = PointOf(body, across, along);
            if ((across != 0 || along != 0) && !surroundings.HasGroundAt(point, level))
            {
                if (surroundings.DistanceToGround(point, direction, level) is not { } distance)
                    return null;
                shift = Fx.Max(shift, distance + Surroundings.Tolerance);
            }
        }
        var (right, forward) = (new FxVec2(body.Forward.Y, -body.Forward.X), body.Forward);
        var keepsMiddle =
            Fx.Abs(FxVec2.Dot(direction, right)) * shift <= body.Extents.X
            && Fx.Abs(FxVec2.Dot(direction, forward)) * shift <= body.Extents.Z;
        return keepsMiddle ? shift : null;
    }

    private static FxVec2 PointOf(in UprightBox body, int across, int along)
    {
        var right = new FxVec2(body.Forward.Y, -body.Forward.X);
        return body.Center.XZ
            + right * ((body.Extents.X - Inset) * across)
            + body.Forward * ((body.Extents.Z - Inset) * along);
    }
}
