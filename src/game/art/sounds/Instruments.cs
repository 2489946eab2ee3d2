using System.Globalization;
using static Dov.Art.Curves;

namespace Dov.Art;

/// <summary>The depot's small orchestra, and a notation for it.</summary>
internal static class Instruments
{
    private const string Scale = "C D EF G A B";

    /// <summary>A comb tooth: a pure note with a brief, unrelated overtone and the tick of the pin.</summary>
    public static Track MusicBox(float hertz, float seconds) =>
        Track
            .Sine(seconds + 1.2f, hertz)
            .Struck()
            .Add(Track.Sine(0.7f, hertz * 2.003f).Struck(), 0.22f)
            .Add(Track.Sine(0.16f, Math.Min(hertz * 6.27f, 16000)).Struck(0.0005f), 0.2f)
            .Add(Foley.Click(3200), 0.07f);

    public static Track Pluck(float hertz, float seconds) =>
        Track.Saw(seconds + 0.4f, _ => hertz).LowPass(Glide(hertz * 9, hertz * 1.6f, 0.2f), 1.2f).Struck(0.006f);

    /// <summary>A wheezy reed organ.</summary>
    public static Track Reeds(float hertz, float seconds) =>
        Track
            .Saw(seconds + 0.3f, _ => hertz * 0.996f)
            .Add(Track.Saw(seconds + 0.3f, Wobble(4.6f, 0.003f).Times(_ => hertz * 1.004f)))
            .LowPass(hertz * 3.2f)
            .Fade(seconds * 0.35f, 0.5f);

    public static Track Brass(float hertz, float seconds) =>
        Track
            .Saw(seconds, Glide(hertz * 0.96f, hertz, 0.06f))
            .Add(Track.Saw(seconds, _ => hertz * 1.006f))
            .LowPass(Through(seconds, hertz * 7, hertz * 5, hertz * 3, hertz * 2), 1.1f)
            .Fade(0.025f, seconds * 0.5f);

    /// <summary>Plays steps such as "A4:2 F#4 - D4+F4:0.5": notes, a rest or a chord, one beat long unless it says.</summary>
    /// <param name="onAllCores">For music that is waited for: its notes are made side by side.</param>
    public static Track Play(Func<float, float, Track> instrument, float beat, string score, bool onAllCores = false)
    {
        // Growing one track note by note would copy all of it again for every note.
        var notes = new List<(float Hertz, float Seconds, float At)>();
        var at = 0f;
        foreach (var step in score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = step.Split(':');
            var seconds = parts.Length > 1 ? beat * float.Parse(parts[1], CultureInfo.InvariantCulture) : beat;
            foreach (var note in parts[0].Split('+').Where(note => note != "-"))
                notes.Add((Hertz(note), seconds, at));
            at += seconds;
        }
        (Track, float) Sound((float Hertz, float Seconds, float At) note) =>
            (instrument(note.Hertz, note.Seconds), note.At);
        return Track
            .Mix(onAllCores ? [.. notes.AsParallel().AsOrdered().Select(Sound)] : [.. notes.Select(Sound)])
            .Peak();
    }

    /// <summary>Plays a track at a drifting speed, like a spring that is running down.</summary>
    public static Track Warped(this Track track, Curve speed)
    {
        var source = track.Copy().Samples;
        var at = 0.0;
        return track.Map(
            (time, _) =>
            {
                at += speed(time);
                var index = (int)at;
                return index + 1 < source.Length
                    ? float.Lerp(source[index], source[index + 1], (float)(at - index))
                    : 0;
            }
        );
    }

    private static float Hertz(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var fromA4 = Scale.IndexOf(note[0]) + accidental - 9 + (note[^1] - '4') * 12;
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
