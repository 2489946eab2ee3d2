/*
 * Pins down how a player's input is packed into bits and read back. Values go through ToBits and
 * FromBits, and the tests compare both the stored bytes and the loss after decoding. SimButton,
 * which turns a held state into press and release edges, is tested on its own.
 */
namespace Dov.Sim.Tests;

public class InputTests
{
    [Fact]
    public void AHeldButtonIsPressedOnceAndReleasedOnce()
    {
        var button = new SimButton();
        // Select is lazy, so the button is updated while Concat walks the sequence, once and in
        // order; walking it twice would feed the same button again.
        var edges = new[] { false, true, true, true, false, false, true }.Select(
            (held, index) =>
            {
                button.Update(index + 1, held);
                return button.JustPressed ? 'v'
                    : button.JustReleased ? '^'
                    : '.';
            }
        );

        Assert.Equal(".v..^.v", string.Concat(edges));
    }

    /// <summary>
    /// The cases fit (angle + 180) * 0.7: 10 degrees gives 133 and 90 gives 189. A step is thus
    /// about 1.43 degrees, just inside the tolerance. No rotation at all is stored as 0, 0 instead
    /// of 126, 126.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 10, 126, 133)]
    [InlineData(-90, 90, 63, 189)]
    [InlineData(180, -180, 252, 0)]
    public void LookAnglesTravelAsOneByteEach(int yaw, int pitch, byte angleX, byte angleY)
    {
        var input = Input.FromBits(new Input { FullRotation = new(yaw, pitch) }.ToBits());

        Assert.Equal((angleX, angleY), (input.AngleX, input.AngleY));
        Assert.True((input.FullRotation - new FxVec2(yaw, pitch)).Length < Fx.Milli(1500));
    }

    /// <summary>
    /// The direction is half the angle counter-clockwise from straight ahead, plus 1: 45 degrees
    /// gives 23 and 225 gives 113. The magnitude is the length times 255, so 0.707 gives 180.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 255)]
    [InlineData(-0.5, 0.5, 23, 180)]
    [InlineData(0.25, -0.25, 113, 90)]
    public void TheStickTravelsAsADirectionAndAMagnitude(double x, double y, byte direction, byte magnitude)
    {
        var stick = new FxVec2(Hall.Metres(x), Hall.Metres(y));
        var input = Input.FromBits(new Input { Direction = stick }.ToBits());

        Assert.Equal((direction, magnitude), (input.EncodedDirection, input.Mag));
        Assert.True((input.Direction - stick).Length < Fx.Milli(30));
    }

    /// <summary>
    /// In raw units of 1/65536, 300 and 200 square to 1.37 and 0.61, which round to 1 and 1; the
    /// root of their sum times 255 is 1.41, stored as 1. Cutting the squares off would leave 1 and
    /// 0, and a magnitude of 0.
    /// </summary>
    [Theory]
    [InlineData(1320, 6423, 25)]
    [InlineData(6228, 986, 24)]
    [InlineData(-38930, -21214, 172)]
    [InlineData(300, 200, 1)]
    [InlineData(0, -65536, 255)]
    public void TheMagnitudeRoundsEachSquareBeforeTheSum(long rawX, long rawY, byte magnitude) =>
        Assert.Equal(magnitude, new Input { Direction = new(new Fx(rawX), new Fx(rawY)) }.Mag);

    [Fact]
    public void EveryOneOfTheFortyBitsSurvivesTheRecord()
    {
        Assert.All(
            Enumerable.Range(0, SlotInput.BitCount),
            bit => Assert.Equal(1UL << bit, Input.FromBits(1UL << bit).ToBits())
        );
        // The two buttons sit at bits 32 and 39, the ends of the top byte.
        Assert.Equal(0b1000_0001UL << 32, new Input { ButtonCrouch = true, ButtonRodSkill = true }.ToBits());
    }
}
