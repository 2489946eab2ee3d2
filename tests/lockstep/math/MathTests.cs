/*
 * Holds the fixed-point numbers, the generator, the rotations and the bit streams to known
 * results. Trigonometry is measured against double arithmetic and roots against their exact
 * definition, while the other tests compare with values worked out by hand. Random inputs use
 * fixed seeds, so a failure repeats on the next run.
 */
namespace Dov.Lockstep.Tests;

public class MathTests
{
    /// <summary>
    /// The smallest difference between two Fx values, used both to convert and as the tolerance.
    /// </summary>
    private const double Step = 1.0 / Fx.RawOne;

    [Fact]
    public void TheGeneratorGivesThePublishedSequence()
    {
        // The seed and stream of the well-known PCG32 demo, whose first six outputs are expected
        // here.
        var rng = new SimRng(seed: 42, stream: 54);
        Assert.Equal(
            [0xa15c02b7, 0x7b47f409, 0xba1d3330, 0x83d2f293, 0xbfa4784b, 0xcbed606e],
            Enumerable.Range(0, 6).Select(_ => rng.NextBits())
        );
    }

    [Fact]
    public void DrawsStayWithinTheirBoundsInEitherOrderAndEqualBoundsDrawNothing()
    {
        var rng = new SimRng(3);
        Assert.Equal(5, rng.Next(5, 5));
        // Generators compare by their state, so equality with a fresh one proves that nothing was
        // drawn.
        Assert.Equal(new SimRng(3), rng);
        // The larger bound is left out whichever comes first: 7 and 3 give 3 to 6.
        Assert.Equal([3, 4, 5, 6], Enumerable.Range(0, 100).Select(_ => rng.Next(7, 3)).Distinct().Order());
        Assert.All(
            Enumerable.Range(0, 100),
            _ => Assert.InRange(rng.Next(Fx.One, -Fx.Half).Raw, -Fx.RawOne / 2, Fx.RawOne - 1)
        );
    }

    /// <summary>
    /// The raw value is the number times 65536, rounded: 1.2 gives 78643.2 and so 78643. Null means
    /// refused, as for exponents and commas. The last number is refused although its raw value
    /// would fit a long, so the limit is narrower than that type.
    /// </summary>
    [Theory]
    [InlineData("1.2", 78643L)]
    [InlineData("-0.7", -45875L)]
    [InlineData("480", 31457280L)]
    [InlineData("1e3", null)]
    [InlineData("1,5", null)]
    [InlineData("99999999999", null)]
    public void DecimalsAreReadToTheNearestStep(string text, long? raw) =>
        Assert.Equal(raw, Fx.TryParse(text, out var value) ? value.Raw : null);

    [Fact]
    public void RootsAreExactOverTheWholeRange()
    {
        var random = new Random(1);
        // The shift spreads the samples over all magnitudes, as unshifted ones would nearly all be
        // huge. Small numbers and the very largest are added as edge cases.
        var squares = Enumerable
            .Range(0, 50_000)
            .Select(i => (ulong)random.NextInt64() >> (i % 63))
            .Concat(Enumerable.Range(0, 1000).Select(i => (ulong)i))
            .Append(ulong.MaxValue);
        foreach (var square in squares)
        {
            // Widened because for the largest ulong the root is 2^32 - 1, and the square of the
            // next number, 2^64, would overflow.
            var root = (UInt128)IntegerRoot.Of(square);
            Assert.True(root * root <= square && (root + 1) * (root + 1) > square, $"{square}");
        }
    }

    [Fact]
    public void TrigonometryIsRightToTheLastStep()
    {
        for (var angle = (Fx)(-720); angle <= 720; angle += Fx.Milli(370))
        {
            Assert.Equal(Math.Sin(Real(angle)), Real(Fx.Sin(angle)), Step);
            Assert.Equal(Math.Cos(double.DegreesToRadians(Real(angle))), Real(Fx.CosDegrees(angle)), Step);
            // Math.Atan2 gets the same rounded legs as Fx.Atan2Degrees, so only the error of the
            // arctangent itself is measured.
            var (y, x) = (Fx.SinDegrees(angle) * 40, Fx.CosDegrees(angle) * 40);
            Assert.Equal(double.RadiansToDegrees(Math.Atan2(Real(y), Real(x))), Real(Fx.Atan2Degrees(y, x)), Step);
        }
    }

    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        AssertNear(FxVec3.Right, FxQuat.FromYaw(90).Forward);
        AssertNear(FxVec3.Down, FxQuat.FromEuler(90, 40, 0).Forward);
        var line = new FxVec3(-3, 2, 1);
        AssertNear(line.Normalized, FxQuat.FromEuler(line.Pitch, line.Yaw, 0).Forward);
        // Halfway from 170 to -170 degrees is 180, the short way round; blending the plain angles
        // would give 0 and face forward.
        AssertNear(-FxVec3.Forward, FxQuat.Lerp(FxQuat.FromYaw(170), FxQuat.FromYaw(-170), Fx.Half).Forward);
        AssertNear(new(Fx.Milli(600), Fx.Milli(800), 0), new FxVec3(new(3), new(4), 0).Normalized);
    }

    [Fact]
    public void BitsComeBackAsWrittenAndReadingPastTheEndIsReported()
    {
        var writer = new BitWriter(new byte[32]);
        writer.WriteBool(true);
        writer.WriteText("Ёж");
        writer.WriteInt32(-5);

        var reader = new BitReader(writer.Written);
        // Overran is read last, after the three reads, and must still be false. One more byte then
        // yields 0 and sets it instead of throwing.
        Assert.Equal(
            (true, "Ёж", -5, false),
            (reader.ReadBool(), reader.ReadText(), reader.ReadInt32(), reader.Overran)
        );
        Assert.Equal((0, true), (reader.ReadByte(), reader.Overran));
    }

    private static double Real(Fx value) => value.Raw * Step;

    /// <summary>
    /// Allows a thousandth of a unit, since rotations add up several roundings.
    /// </summary>
    private static void AssertNear(FxVec3 expected, FxVec3 actual) =>
        Assert.True(FxVec3.Distance(expected, actual) < Fx.Milli(1), $"Expected {expected}, found {actual}.");
}
