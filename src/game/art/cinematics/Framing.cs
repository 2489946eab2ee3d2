namespace Dov.Art;

/// <summary>One moment of a shot: where the camera stands, what it looks at, and how wide.</summary>
internal readonly record struct Framing(Vector3 Eye, Vector3 Subject, float FieldOfView)
{
    /// <summary>Where the subject sits in the picture: -1..1 to the right, and -1..1 upwards.</summary>
    public Vector2 OffCentre { get; init; }

    /// <summary>Degrees by which the horizon leans.</summary>
    public float Roll { get; init; }

    public Quaternion Rotation
    {
        get
        {
            var slope = OffCentre * new Vector2(Display.Aspect, 1) * MathF.Tan(FieldOfView * Rotations.ToRadians / 2);
            var aside = new Vector2(MathF.Atan(slope.X), MathF.Atan(slope.Y)) * Rotations.ToDegrees;
            var towards = Rotations.ToEuler(Rotations.Facing(Subject - Eye));
            return Rotations.FromEuler(towards.X + aside.Y, towards.Y - aside.X, Roll);
        }
    }

    public static Framing Lerp(in Framing from, in Framing to, float share) =>
        new(
            Vector3.Lerp(from.Eye, to.Eye, share),
            Vector3.Lerp(from.Subject, to.Subject, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        )
        {
            OffCentre = Vector2.Lerp(from.OffCentre, to.OffCentre, share),
            Roll = float.Lerp(from.Roll, to.Roll, share),
        };
}
