/*
 * Layers knocks, motors, noise and chimes into one mono track per item sound. A method starts a
 * track and mixes others into it with Add, whose gain is relative to the first layer and whose
 * start counts in seconds from the beginning. Final loudness is set later by Mastering, so only
 * the balance matters here. SoundLibrary.AddItems names the one-shot clips after these methods, so
 * renaming one also renames its resource.
 */
using static Dov.Art.Curves;
using static Dov.Art.Foley;
using static Dov.Art.Instruments;

namespace Dov.Art;

/// <summary>The sounds of the things that are picked up, opened, fitted and broken.</summary>
internal static class ItemSounds
{
    public static Track Drop() =>
        Thud(120, 0.15f).Add(Clang(410, 0.18f), 0.4f).Add(Clang(470, 0.1f, 2), 0.2f, at: 0.13f);

    public static Track LockerOpen() =>
        Latch().Add(Creak(0.55f, 760, 4), 0.5f, at: 0.1f).Add(Clang(150, 0.7f), 0.7f, at: 0.58f);

    public static Track CardSwipe() => Whoosh(0.16f, 1800, 4200).Add(Play(Brass, 0.08f, "A5 E6"), 0.4f, at: 0.17f);

    public static Track ButtonPress() => Click(1300).Add(Thud(160, 0.1f), 0.8f).Add(Click(2100, 2), 0.6f, at: 0.12f);

    public static Track PowerUp() =>
        Clang(95, 0.6f)
            .Add(Motor(1.9f, Glide(22, 120, 1.4f), 7).Fade(0.3f, 0.8f), 0.6f)
            .Add(Play(MusicBox, 0.13f, "D5 A5 D6"), 0.4f, at: 1);

    public static Track TrashRummage() =>
        Rustle(0.9f, 2800, 3)
            .Add(Scatter(0.7f, 6, 5, random => Clang(random.Between(300, 900), 0.15f, random.Next())), 0.6f);

    public static Track ConeSlot() => Drip(260).Add(Latch(), 0.5f, at: 0.08f).Add(MusicBox(1175, 0), 0.35f, at: 0.14f);

    public static Track MachineRun() =>
        Motor(1.7f, Through(1.7f, 30, 72, 76, 72, 25), 9)
            .Fade(0.15f, 0.4f)
            .Add(Repeat(9, 0.16f, i => Clang(230 + i % 2 * 70, 0.1f, i)), 0.4f, at: 0.2f)
            .Add(Play(MusicBox, 0.15f, "A5:2 D6 F#6:1.5 E6:0.5 D6"), 0.8f, at: 0.7f);

    public static Track KeyTurn() =>
        Shards(0.25f, 7, 3).Add(Rustle(0.15f, 3800, 2), 0.5f, at: 0.2f).Add(Latch(), at: 0.38f);

    /// <summary>
    /// Three bursts of seven clicks climb from 2500 to 3040 within a burst, and the clang closes
    /// them at one second. WheelFit mixes this in at 0.25 s, so its clang lands at 1.25 s there.
    /// </summary>
    public static Track Ratchet() =>
        Repeat(3, 0.33f, _ => Repeat(7, 0.028f, i => Click(2500 + i * 90, i))).Add(Clang(330, 0.5f), 0.8f, at: 1);

    public static Track WheelFit() => Thud(85, 0.3f).Add(Clang(210, 0.4f), 0.4f).Add(Ratchet(), 0.6f, at: 0.25f);

    public static Track PetrolPour() =>
        Repeat(8, 0.17f, i => Drip(170 + i * 17).Add(Drip(390 + i * 41), 0.4f, at: 0.05f))
            .Add(Rustle(1.5f, 1300, 6), 0.3f);

    /// <summary>
    /// The first motor fades over its last 0.1 s, just as the second one enters at 0.8 s. Shape and
    /// Fade come before Add because they would otherwise bend the second motor too.
    /// </summary>
    public static Track VanStart() =>
        Motor(0.9f, Wobble(7, 0.3f).Times(_ => 75), 10)
            .Shape(Wobble(7, 0.7f))
            .Fade(0.03f, 0.1f)
            .Add(Motor(1.8f, Through(1.8f, 35, 95, 60, 42, 40), 9).Fade(0.05f, 0.8f), 1.5f, at: 0.8f);

    public static Track GlassBreak() => Shards(0.9f, 60, 1).Add(Hiss(0.25f, 2200), 0.8f).Add(Thud(170, 0.1f), 0.6f);

    public static Track Assemble() =>
        Clang(520, 0.2f).Add(Repeat(6, 0.045f, i => Click(3100, i)), 0.5f, 0.16f).Add(Latch(), at: 0.5f);

    public static Track Reload() => Latch().Add(Rustle(0.14f, 2600, 1), 0.5f, at: 0.1f).Add(Latch(), at: 0.26f);

    public static Track FridgeOpen() =>
        Thud(95, 0.16f).Add(Hiss(1.1f, 1800), 0.4f, at: 0.05f).Add(Shards(0.5f, 5, 6), 0.25f, at: 0.2f);

    /// <summary>
    /// Eight clangs 0.25 s apart fill exactly the 2 s that Wrapped keeps, so the beat stays even
    /// across the seam.
    /// </summary>
    public static Track MachineHum() =>
        Ambience.Hum(2).Add(Repeat(8, 0.25f, i => Clang(190, 0.12f, i)), 0.3f).Wrapped(2);

    public static Track TubeWhoosh() =>
        Whoosh(1.3f, 180, 500, 1900, 700)
            .Add(Repeat(6, 0.15f, i => Clang(140 + i * 22, 0.2f, i)), 0.25f, at: 0.2f)
            .Add(Drip(130), 0.9f, at: 1.15f);

    public static Track CrystalShatter() =>
        Shards(1.2f, 45, 2).Add(Crackle(0.4f, 60, 4), 0.8f).Add(Thud(70, 0.4f), 0.9f);

    /// <summary>
    /// Shared by five of the sounds above, so a change here is heard in them all. It builds a new
    /// track on each call, which matters because Add changes the track it is called on.
    /// </summary>
    private static Track Latch() =>
        Click(2300).Add(Clang(880, 0.07f), 0.8f, at: 0.035f).Add(Thud(190, 0.05f), 0.4f, 0.035f);
}
