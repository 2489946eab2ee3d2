/*
 * Filters tracks in place and adds room echo. The public filters all pass through Filter, which
 * keeps two state values from sample to sample and picks one band as output. Room works
 * separately, with eight delay lines that feed one another. Both return the track they were given,
 * so a caller who still needs the unfiltered sound must copy it first.
 */
namespace Dov.Art;

/// <summary>Resonant filters whose frequency may move, and the echo of a room.</summary>
internal static class Filters
{
    /// <summary>
    /// Samples between two readings of the frequency curve, which saves a tangent on each sample;
    /// faster movement in the curve is lost.
    /// </summary>
    private const int RetuneEvery = 32;

    /// <summary>
    /// Delays in samples at size 1. Their unequal lengths keep the echoes from falling together.
    /// </summary>
    private static readonly int[] EchoDelays = [1051, 1327, 1619, 1949, 2293, 2687, 3061, 3517];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    extension(Track track)
    {
        public Track LowPass(Curve hertz, float q = 0.7f) => Filter(track, Band.Low, hertz, q);

        public Track LowPass(float hertz, float q = 0.7f) => track.LowPass(_ => hertz, q);

        public Track BandPass(Curve hertz, float q) => Filter(track, Band.Middle, hertz, q);

        public Track BandPass(float hertz, float q) => track.BandPass(_ => hertz, q);

        public Track HighPass(float hertz) => Filter(track, Band.High, _ => hertz, 0.7f);

        /// <summary>Adds reverberation that dies away over <paramref name="decay"/> seconds; the track grows by as much.</summary>
        public Track Room(float decay, float wet, float size = 1)
        {
            var lines = EchoDelays.Select(delay => new float[(int)(delay * size)]).ToArray();
            // The loss per pass brings a line down to a thousandth after the decay time, whatever
            // its length: a line lasting half of it keeps about 0.032 each time.
            var losses = lines.Select(line => MathF.Pow(0.001f, line.Length / (decay * Track.Rate))).ToArray();
            var damped = new float[lines.Length];
            // The samples are taken after padding, so that the loop also fills the added tail.
            var samples = track.Padded(decay).Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                float sum = 0,
                    echo = 0;
                for (var n = 0; n < lines.Length; n++)
                {
                    // Moving only 55% of the way to the new value is a gentle low-pass, so high
                    // notes die sooner.
                    damped[n] += 0.55f * (lines[n][i % lines[n].Length] * losses[n] - damped[n]);
                    sum += damped[n];
                    echo += n % 2 == 0 ? damped[n] : -damped[n];
                }

                // Each line is fed by all the others through a reflection, which loses no energy of its own.
                for (var n = 0; n < lines.Length; n++)
                    lines[n][i % lines[n].Length] = samples[i] + damped[n] - sum * 2 / lines.Length;
                // This must follow the feeding of the lines, which needs the dry sample.
                samples[i] += echo * wet / 3;
            }
            return track;
        }
    }

    private static Track Filter(Track track, Band band, Curve hertz, float q)
    {
        float first = 0,
            second = 0,
            tuning = 0;
        var samples = track.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            // The first sample always tunes the filter. The clamp keeps the tangent's argument
            // above zero and bounded.
            if (i % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Track.Rate), 10, 20000) / Track.Rate);
            var middle = (first + tuning * (samples[i] - second)) / (1 + tuning * (tuning + 1 / q));
            var low = second + tuning * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            // Dividing by q holds the middle band's gain at 1 at its centre, and the three bands
            // add up to the input.
            samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle / q,
                _ => samples[i] - middle / q - low,
            };
        }
        return track;
    }
}
