/*
 * Builds the interface cues, alarms and cinematic noises as unmastered tracks from notes, foley
 * and raw saw waves. Filters, Fade and Peak act on whatever has been mixed so far, so their place
 * in a chain decides which layers they touch. SoundLibrary calls these methods and sets the
 * loudness, looping only VanMotor.
 */
using static Dov.Art.Curves;
using static Dov.Art.Foley;
using static Dov.Art.Instruments;

namespace Dov.Art;

/// <summary>What the interface and the building tell the player, and the noises of the cinematics.</summary>
internal static class SignalSounds
{
    public static Track Button() =>
        Drip(420).Add(Click(2600), 0.35f).Add(Clang(1760, 0.16f), 0.15f).Room(0.3f, 0.2f, 0.5f);

    public static Track Solved() =>
        Play(MusicBox, 0.09f, "D5 F#5 A5 D6+A6").Add(Play(Reeds, 0.6f, "D4+A4"), 0.25f).Room(1, 0.4f);

    /// <summary>
    /// Variant 0 starts on Eb and A, any other value on F and B; both fall to D and G#.
    /// SoundLibrary asks for 0 and 1.
    /// </summary>
    public static Track Refused(int variant) =>
        Play(Pluck, 0.13f, variant == 0 ? "Eb3+A3 D3+G#3" : "F3+B3 D3+G#3")
            .Add(Thud(110, 0.12f), 0.5f)
            .Room(0.4f, 0.2f);

    public static Track Taken() => Rustle(0.12f, 2200, 1).Add(Play(MusicBox, 0.06f, "A5 E6"), 0.7f, at: 0.04f);

    public static Track PerfectTap() =>
        Play(MusicBox, 0.04f, "D6 A6 D7").Add(Thud(130, 0.14f), 0.8f).Add(Shards(0.2f, 5, 1), 0.25f);

    public static Track GoodTap() => Clang(1175, 0.25f).Add(Thud(140, 0.12f));

    /// <summary>
    /// Two strings 4 Hz apart beat against each other, which makes the miss sound sour.
    /// </summary>
    public static Track MissedTap() => Pluck(78, 0).Add(Pluck(82, 0)).Add(Click(700), 0.7f);

    public static Track Storm() =>
        Thunder(5, 2).Add(Crackle(0.25f, 50, 1), 0.7f).Add(Thunder(4, 5).LowPass(500), 0.7f, at: 0.7f).Room(2, 0.4f, 2);

    /// <summary>
    /// The two horns are summed before Drive so that they distort as one. A blast of 0.62 s every
    /// 0.85 s leaves a gap of 0.23 s.
    /// </summary>
    public static Track Klaxon(int blasts) =>
        Repeat(blasts, 0.85f, _ => Brass(311, 0.62f).Add(Brass(370, 0.62f)).Drive(3).BandPass(1000, 0.9f))
            .Room(2, 0.7f, 1.6f);

    /// <summary>
    /// Peak brings the filtered saw back to full level before the thuds join, so their gain of 0.7
    /// is a true ratio whatever the filter took away.
    /// </summary>
    public static Track RushAlarm() =>
        Track
            .Saw(4.5f, Through(4.5f, 250, 640, 430, 700, 460, 720, 300))
            .BandPass(950, 1.2f)
            .Fade(0.3f, 1.2f)
            .Peak()
            .Add(Repeat(8, 0.55f, i => Thud(58, 0.2f, i).Add(Thud(50, 0.2f), 0.7f, at: 0.17f)), 0.7f)
            .Room(2, 0.6f, 1.6f);

    /// <summary>
    /// Start times count from the beginning of the track, not from the previous layer: the motor at
    /// 2.5 s comes in before the clangs at 2.8 s.
    /// </summary>
    public static Track Jails() =>
        Repeat(9, 0.27f, i => Clang(420 + i % 4 * 55, 0.14f, i))
            .Add(Repeat(4, 0.05f, i => Clang(300 + i * 30, 0.2f, i)), 2, at: 2.8f)
            .Add(Hiss(0.8f, 2000), 1.2f, at: 3)
            .Add(Motor(1.2f, Glide(40, 85, 0.8f), 8).Fade(0.2f, 0.3f), 1, at: 2.5f)
            .Add(Repeat(4, 0.06f, i => Clang(115 + i * 17, 1.1f, i)), 2.2f, at: 3.6f)
            .Room(1.6f, 0.5f);

    public static Track GarageDoor() =>
        Motor(2.2f, Glide(30, 62, 0.6f), 10)
            .Fade(0.1f, 0.3f)
            .Add(Repeat(24, 0.085f, i => Clang(170 + i % 3 * 45, 0.16f, i)), 0.6f)
            .Add(Clang(88, 1.2f), 1.3f, at: 2.1f)
            .Room(1.4f, 0.5f);

    public static Track Drift() =>
        Track
            .Saw(1.4f, Wander(22, 0.94f, 1.06f, 4).Times(Through(1.4f, 820, 1080, 980, 760)))
            .BandPass(1900, 2)
            .Peak()
            .Add(Whoosh(1.4f, 900, 2400, 700), 0.7f)
            .Fade(0.1f, 0.6f)
            .Room(0.8f, 0.3f);

    /// <summary>
    /// Spliced lays the fourth second over the first and leaves a loop of 3 s. The wobble's period
    /// is also 3 s, so the overlapping parts run at the same speed. The f in 3f matters, as 1 / 3
    /// would be zero.
    /// </summary>
    public static Track VanMotor() => Motor(4, Wobble(1 / 3f, 0.06f).Times(_ => 58), 8).Spliced();
}
