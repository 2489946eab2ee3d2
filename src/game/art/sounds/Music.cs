/*
 * Writes the menu waltz, the chase loop and the cinematic stings as note strings, which Play turns
 * into tracks with a given instrument and beat length. MenuWaltz alone is assembled from tables:
 * Harmony names a chord per bar, Chords spells it, and Melody runs above. The stings carry their
 * scores inline and layer instruments and foley with Add. Room comes after the layers it should
 * surround, and in the two loops Wrapped comes last, so that the ringing tail is folded back into
 * the start.
 */
using static Dov.Art.Curves;
using static Dov.Art.Instruments;

namespace Dov.Art;

/// <summary>The depot's old jingle, a waltz in D minor, and the stings that quote it.</summary>
internal static class Music
{
    /// <summary>
    /// Seconds per beat of the menu waltz only; the other pieces give their own.
    /// </summary>
    private const float Beat = 0.46f;

    /// <summary>
    /// A number after the colon is a length in beats, a bare note lasts one and a dash rests. The
    /// notes between two bar lines must add up to 3, as in 1.5 + 0.5 + 1, and the 32 bars must
    /// match those of Harmony.
    /// </summary>
    private const string Melody = """
        A5:2 D6 | F6:1.5 E6:0.5 D6 | C#6:2 A5 | E5:3 | G5:2 Bb5 | E6:1.5 D6:0.5 Bb5 | A5:2 G#5 | A5:3
        A5:2 D6 | F6:1.5 E6:0.5 D6 | G6:2 Eb6 | Bb5:3 | A5 D6 F6 | E6:1.5 Bb5:0.5 C#6 | D6:3 | -:2 C6
        D6 F6 Bb6 | A6:1.5 G6:0.5 F6 | A6:2 F6 | C6:3 | Bb5 D6 G6 | F6:1.5 E6:0.5 D6 | E6 G#5 B5 | A5:2 -
        A5:2 D6 | F6:1.5 E6:0.5 D6 | G6:2 Eb6 | Bb5:2 G5 | F5 A5 D6 | C#6 Bb5 E5 | D5:3 | -:3
        """;

    /// <summary>
    /// One chord name per bar, with exactly one space or line break between names: Split keeps
    /// empty entries, and an empty name would fail the lookup in Chords.
    /// </summary>
    private const string Harmony = """
        Dm Dm A A Gm Gm A A
        Dm Dm Eb Eb Dm A Dm Dm
        Bb Bb F F Gm Dm E A
        Dm Dm Eb Gm Dm A Dm A
        """;

    /// <summary>
    /// Must hold every name used in Harmony. The bass carries the root, so the upper chord may
    /// leave it out: A is played as C#, E and G over a low A.
    /// </summary>
    private static readonly Dictionary<string, (string Bass, string Chord)> Chords = new()
    {
        ["Dm"] = ("D2", "D4+F4+A4"),
        ["A"] = ("A1", "C#4+E4+G4"),
        ["Gm"] = ("G2", "D4+G4+Bb4"),
        ["Eb"] = ("Eb2", "Eb4+G4+Bb4"),
        ["Bb"] = ("Bb1", "D4+F4+Bb4"),
        ["F"] = ("F2", "C4+F4+A4"),
        ["E"] = ("E2", "D4+E4+G#4"),
    };

    public static Track MenuWaltz()
    {
        // Gives 32 bars, hence a length of 32 * 3 * 0.46 = 44.16 s.
        var bars = Harmony.Split([' ', '\n']).Select(name => Chords[name]).ToArray();
        var length = bars.Length * 3 * Beat;
        string Each(Func<(string Bass, string Chord), string> bar) => string.Join(' ', bars.Select(bar));

        // The menu waits for it at the first start, so it is made on every core.
        Track Voice(Func<float, float, Track> instrument, string score) =>
            Play(instrument, Beat, score, onAllCores: true);
        // Each accompanying pattern fills three beats, which keeps it in step with the melody. The
        // wobbles run 24 and 5 whole cycles over the length, so the pitch drift meets itself where
        // the loop closes.
        return Voice(MusicBox, Melody)
            .Add(Voice(MusicBox, Each(bar => $"- {bar.Chord} {bar.Chord}")), 0.5f)
            .Add(Voice(Pluck, Each(bar => $"{bar.Bass}:2 -")), 0.5f)
            .Add(Voice(Reeds, Each(bar => $"{bar.Chord}:3")).Shape(Through(length, 0, 0.3f, 1, 1, 0.4f)), 0.16f)
            .Warped(Wobble(24 / length, 0.007f).Times(Wobble(5 / length, 0.008f)))
            .Room(2.8f, 0.5f, size: 1.5f)
            .Wrapped(length);
    }

    /// <summary>
    /// Eight notes four times over make 32 * 0.17 = 5.44 s, the same as eight thuds 0.68 s apart
    /// and two reed chords of 16 beats. The space ending the phrase keeps its copies apart.
    /// </summary>
    public static Track Chase() =>
        Play(Pluck, 0.17f, string.Concat(Enumerable.Repeat("D2 D2 Eb2 D2 D2 G#2 D2 Eb2 ", 4)))
            .Add(Foley.Repeat(8, 0.68f, i => Foley.Thud(55, 0.4f, i)), 0.8f)
            .Add(Play(Reeds, 0.17f, "D5+Eb5:16 G#5+A5:16"), 0.25f)
            .Room(1.2f, 0.3f)
            .Wrapped(32 * 0.17f);

    public static Track MatchBegins() =>
        Play(Brass, 2.4f, "D2+A2+D3+Eb3")
            .Add(Foley.Thud(42, 1.8f), 1.1f)
            .Add(Play(MusicBox, 0.4f, "A5:2 D6 F6:1.5 E6:0.5 D6 G#5:2").Warped(Through(5, 1, 0.97f)), 0.4f, at: 0.9f)
            .Room(2.5f, 0.5f, size: 1.5f);

    /// <summary>
    /// Brass, music box and bass each spend 18 beats before the closing D major, so they reach it
    /// together at 4.32 s, where the hiss enters. Changing a length before that point in one voice
    /// puts it out of step.
    /// </summary>
    public static Track KidsWin() =>
        Play(Brass, 0.24f, "A4:2 D5 F#5:1.5 E5:0.5 D5 G5:2 E5 B4:3 A4 D5 F#5 E5:1.5 B4:0.5 C#5 D5+A4+F#5:8")
            .Add(Play(MusicBox, 0.24f, "A5:2 D6 F#6:1.5 E6:0.5 D6 G6:2 E6 B5:3 A5 D6 F#6 E6:2 C#6 D6 F#6 A6 D7"), 0.5f)
            .Add(Play(Pluck, 0.24f, "D2 A3 A3 D2 A3 A3 E2 G3 G3 G2 B3 B3 A2 A3 A3 A1 G3 G3 D2+D3:6"), 0.8f)
            .Add(Foley.Hiss(2, 5000), 0.15f, at: 18 * 0.24f)
            .Room(1.8f, 0.4f);

    /// <summary>Its last chord holds until the room under the results has risen, so that the ending never goes dead.</summary>
    public static Track DovWins() =>
        Play(MusicBox, 0.42f, "A5:2 D6 F6:1.5 E6:0.5 D6 C#6:2 A5 Eb5:3")
            .Padded(1.5f)
            .Warped(Through(7, 1, 0.98f, 0.9f, 0.6f))
            .Add(Play(Reeds, 3.2f, "D2+A2+F3 D2+G#2+Eb3:1.9"), 0.6f)
            .Add(Foley.Thud(38, 2), 0.9f)
            .Room(3, 0.6f, size: 1.6f);

    /// <summary>The jingle's opening, quick and pleased with itself, over a low chord.</summary>
    public static Track Gloat() =>
        Play(MusicBox, 0.36f, "A5:2 D6 F6:1.5 E6:0.5 D6 A6:2 F6 D6:3")
            .Padded(1)
            .Add(Play(Reeds, 3.6f, "D3+A3+F4"), 0.22f)
            .Room(2.5f, 0.5f, size: 1.5f);

    /// <summary>The jingle on a music box that is running down: slower, and sagging in pitch towards its end.</summary>
    public static Track RunDown() =>
        Play(MusicBox, 0.62f, "A5:2 D6 F6:1.5 E6:0.5 D6 C#6:2 A5 E5:3")
            .Padded(1.5f)
            .Warped(Through(8.5f, 1, 0.99f, 0.95f, 0.86f))
            .Add(Play(Reeds, 4.5f, "D2+A2+F3 D2+G#2+E3"), 0.25f)
            .Room(3, 0.6f, size: 1.6f);

    /// <summary>
    /// The music box gets its room before it is reversed, so the ringing swells up to each note
    /// instead of trailing it, and the notes are heard as D6, A5, G#5.
    /// </summary>
    public static Track Haunting() =>
        Play(Reeds, 4.5f, "D2+Eb3+A3")
            .Add(Play(MusicBox, 0.7f, "G#5 A5 D6").Room(1.5f, 1).Reversed(), 0.5f)
            .Add(Foley.Whoosh(4.5f, 200, 700, 300), 0.35f)
            .Room(2, 0.5f);
}
