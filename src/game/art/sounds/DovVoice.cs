/*
 * Makes a voice by sending a buzzing throat through three moving resonances. The public methods
 * choose vowels, pitches and timing, Syllable turns each set into sound, and Finish runs once over
 * the joined result, so that the room's tail lies across the syllables instead of being cut into
 * each.
 */
using static Dov.Art.Curves;

namespace Dov.Art;

/// <summary>Something big speaking through a suit and a broken voice box. It has vowels, but no words.</summary>
internal static class DovVoice
{
    /// <summary>
    /// Three resonances in hertz for each letter. Syllable reads exactly three and looks letters up
    /// directly, so a letter missing here throws.
    /// </summary>
    private static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [640, 1000, 2200],
        ['e'] = [460, 1560, 2150],
        ['i'] = [280, 1900, 2600],
        ['o'] = [420, 720, 2150],
        ['u'] = [290, 620, 2000],
        ['m'] = [220, 800, 1800],
    };

    public static Track Laugh(int variant)
    {
        // Variant 0 gives four syllables and variant 1 five. They start 0.29 s apart and last 0.23
        // s, which leaves short gaps before the long final one.
        var count = 4 + variant % 2;
        var top = 118 - variant * 9;
        var vowel = variant == 1 ? "aao" : "oou";
        return Finish(
            Foley.Repeat(
                count,
                0.29f,
                i => Syllable(i == count - 1 ? 0.7f : 0.23f, vowel, 0.35f, top - i * 8, top - 22 - i * 8)
            )
        );
    }

    public static Track Groan(int variant) =>
        Finish(Syllable(1.2f, variant % 2 == 0 ? "uaoum" : "eaaou", 0.7f, 80, 120, 85, 52));

    public static Track Yelp(int variant) =>
        Finish(Syllable(0.55f, "aao", 0.8f, 130, 190 + variant * 22, 140, 85).Add(Foley.Thud(80, 0.2f), 0.7f));

    public static Track Roar() => Finish(Syllable(1.7f, "uaaaao", 1, 60, 105, 112, 98, 55).Drive(2.5f));

    /// <summary>A sing-song taunt; each message has a tune of its own.</summary>
    public static Track Taunt(int message, int variant)
    {
        (string Vowels, float Seconds, float Pitch)[][] phrases =
        [
            [("ai", 0.36f, 105), ("ii", 0.36f, 140), ("iuu", 0.85f, 116)],
            [("uem", 0.3f, 125), ("aa", 0.42f, 104), ("iuu", 0.8f, 132)],
            [("ai", 0.42f, 139), ("uim", 0.5f, 116), ("ai", 0.42f, 139), ("uiim", 0.8f, 116)],
            [("am", 0.26f, 92), ("am", 0.26f, 86), ("aamm", 0.8f, 74)],
        ];
        var phrase = new Track(0);
        // Message numbers wrap round, so 5 picks the phrase at index 1; a negative one can fall
        // outside the array.
        foreach (var (vowels, seconds, pitch) in phrases[message % phrases.Length])
        {
            var hertz = pitch * (1 - variant * 0.12f);
            // The start is the phrase's length before this syllable is added, so syllables follow
            // end to end.
            phrase.Add(Syllable(seconds, vowels, 0.3f, hertz * 0.9f, hertz, hertz, hertz * 0.9f), at: phrase.Seconds);
        }
        return Finish(phrase);
    }

    /// <summary>
    /// Vowels and pitches are each spread evenly over the syllable, independently of one another.
    /// Both need at least two entries, because Through interpolates between neighbours.
    /// </summary>
    private static Track Syllable(float seconds, string vowels, float growl, params float[] pitches)
    {
        var pitch = Through(seconds, pitches).Times(Wander(40, 0.96f, 1.04f, 2)).Times(Wobble(5.5f, 0.015f));
        var throat = Track
            .Saw(seconds, pitch)
            .Add(Track.Saw(seconds, time => pitch(time) * 0.503f), growl)
            .Shape(Wobble(31, growl * 0.5f))
            .Add(Track.Noise(seconds, 3).Shape(Glide(1.2f, 0.25f + growl * 0.4f, 0.08f)));

        // Filters change a track in place, so every band works on its own copy of the throat.
        var mouth = throat.Copy().LowPass(160).Peak(0.35f);
        for (var n = 0; n < 3; n++)
        {
            var path = Through(seconds, [.. vowels.Select(vowel => Formants[vowel][n])]);
            // Peak evens out the bands first, so that the weights 1, 1/2 and 1/5 alone set their
            // balance.
            mouth.Add(throat.Copy().BandPass(path, 7).Peak(), 1f / (1 + n * n));
        }
        return mouth.Fade(0.04f, seconds * 0.4f).Peak();
    }

    private static Track Finish(Track voice) =>
        voice.Shape(Wobble(57, 0.25f)).Drive(1.8f).LowPass(3400).Room(1.1f, 0.35f);
}
