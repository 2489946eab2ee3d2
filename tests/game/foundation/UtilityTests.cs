/*
 * Checks small helpers: time and angle formatting, the components that keep duplicates out of
 * reloaded scenes, and the rotators. The formatting tests are plain tables of input and result.
 * The others start the managers and let scene loads and frames do the work.
 */
using Dov.Foundation;

namespace Dov.Game.Tests;

public class UtilityTests : GameTest
{
    /// <summary>
    /// The step from hours to days lies just past 25 hours: 90,000 seconds read as 25h, one more as
    /// 1d 1h.
    /// </summary>
    [Theory]
    [InlineData(-90, "-30s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(90, "1m 30s")]
    [InlineData(3600, "1h 0m")]
    [InlineData(24 * 3600, "24h")]
    [InlineData(25 * 3600, "25h")]
    [InlineData(25 * 3600 + 1, "1d 1h")]
    public void ASpanReadsInItsLargestUnits(int seconds, string text) =>
        Assert.Equal(text, TarneloUtils.FormatTime(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// One turn at most is added or taken: -181 + 360 = 179, while 600 - 360 = 240 stays above 180.
    /// Both ends of the range are left as they are.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(-181, 179)]
    [InlineData(600, 240)]
    public void AnAngleWrapsOnce(int angle, int wrapped) =>
        Assert.Equal(wrapped, TarneloUtils.SimplifyAngle(angle).RoundToInt());

    [Fact]
    public void TheGuardsKeepOneCopyWhenTheirSceneIsLoadedTwice()
    {
        Game.StartManagers();
        var built = new List<SceneObject>();
        // Each load appends two objects, so even indices are Lasting and odd ones Passing.
        SceneDirector.Register(
            "Guarded",
            root =>
                built.AddRange(
                    root.AddChild("Lasting").Add<ItCanOnlyBeOne>().Object,
                    root.AddChild("Passing").Add<DestroyMeIfExist>().Object
                )
        );
        SceneDirector.Load("Guarded");
        SceneDirector.Load("Guarded");
        SceneDirector.LoadAlongside("Guarded");
        Game.Frames();
        // Of the Lasting objects the first outlives the loads and later copies go. The first
        // Passing leaves with its scene on the second load, so that load's copy, index 3, stays,
        // and the one loaded alongside gives way to it.
        Assert.Equal([built[0], built[3]], built.Where(guarded => guarded.Exists()));
    }

    [Fact]
    public void ARotatorTurnsAboutTheVerticalAndItsPointsStayUpright()
    {
        Game.StartManagers();
        var tilted = new SceneObject("Tilted") { Transform = { Euler = new(30, 45, 10) } }
            .Spawn()
            .Add<Rotate>();
        var point = new SceneObject("Wheel").Spawn().Add<Rotate>().Object.AddChild("Point").Add<RotatePoints>();
        Game.Seconds(1);
        // One second adds 100 degrees to the vertical angle, 45 to 145, and leaves the tilt alone.
        Assert.InRange(Vector3.Distance(new(30, 145, 10), tilted.Transform.Euler), 0, 0.01f);
        // The parent wheel has turned, but the point still faces along the world's Z axis.
        Assert.Equal(1, point.Transform.Forward.Z, 0.001f);
    }
}
