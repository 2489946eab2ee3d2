namespace Dov.Lockstep;

// The series run with 30 fraction bits, so every result is right to the last step of an Fx.
public readonly partial record struct Fx
{
    private const int FineBits = 30;
    private const long FineOne = 1L << FineBits;
    private const long FineQuarterTurn = 1686629713;
    private const long FineDegreesPerRadian = 61520874802;

    public static Fx Sin(Fx radians) => SineOfQuarterTurns(QuarterTurnsOfRadians(radians));

    public static Fx Cos(Fx radians) => SineOfQuarterTurns(QuarterTurnsOfRadians(radians) + FineOne);

    /// <summary>Exact at every multiple of 90 degrees.</summary>
    public static Fx SinDegrees(Fx degrees) => SineOfQuarterTurns((degrees.Raw << (FineBits - FractionBits)) / 90);

    /// <summary>Exact at every multiple of 90 degrees.</summary>
    public static Fx CosDegrees(Fx degrees) => SinDegrees(degrees + 90);

    /// <summary>The angle of the point (x, y) from the x axis towards the y axis, in -pi..pi; zero at the origin.</summary>
    public static Fx Atan2(Fx y, Fx x) => FromFine(FineAngle(y.Raw, x.Raw));

    /// <summary>As <see cref="Atan2"/>, in -180..180.</summary>
    public static Fx Atan2Degrees(Fx y, Fx x) =>
        FromFine(Math.BigMul(FineAngle(y.Raw, x.Raw), FineDegreesPerRadian) >> FineBits);

    /// <summary>The same angle within -180 (included) to 180 degrees.</summary>
    public static Fx WrapDegrees(Fx degrees) => ((degrees + 180) % 360 + 360) % 360 - 180;

    private static long QuarterTurnsOfRadians(Fx radians) =>
        (long)(((Int128)radians.Raw << (2 * FineBits - FractionBits)) / FineQuarterTurn);

    private static Fx SineOfQuarterTurns(long quarters)
    {
        var quadrant = (quarters >> FineBits) & 3;
        var within = quarters & (FineOne - 1);
        var angle = ((quadrant % 2 == 0 ? within : FineOne - within) * FineQuarterTurn) >> FineBits;
        var square = (angle * angle) >> FineBits;

        var series = FineOne - square / (10 * 11);
        series = FineOne - ((square * series) >> FineBits) / (8 * 9);
        series = FineOne - ((square * series) >> FineBits) / (6 * 7);
        series = FineOne - ((square * series) >> FineBits) / (4 * 5);
        series = FineOne - ((square * series) >> FineBits) / (2 * 3);
        var sine = FromFine((angle * series) >> FineBits);
        return quadrant < 2 ? sine : -sine;
    }

    private static long FineAngle(long y, long x)
    {
        var (across, along) = (Math.Abs(y), Math.Abs(x));
        var angle = across <= along ? FineArctangent(across, along) : FineQuarterTurn - FineArctangent(along, across);
        if (x < 0)
            angle = 2 * FineQuarterTurn - angle;
        return y < 0 ? -angle : angle;
    }

    private static long FineArctangent(long small, long large)
    {
        if (small == 0)
            return 0;
        // The series converges slowly near 45 degrees, so steep angles are measured from that diagonal.
        if (5 * small > 2 * large)
            return FineQuarterTurn / 2 - ArctangentSeries(((large - small) << FineBits) / (large + small));
        return ArctangentSeries((small << FineBits) / large);
    }

    private static long ArctangentSeries(long tangent)
    {
        var square = (tangent * tangent) >> FineBits;
        var series = 0L;
        for (var odd = 17; odd > 0; odd -= 2)
            series = FineOne / odd - ((square * series) >> FineBits);
        return (tangent * series) >> FineBits;
    }

    private static Fx FromFine(Int128 fine) =>
        new(((long)fine + (1 << (FineBits - FractionBits - 1))) >> (FineBits - FractionBits));
}
