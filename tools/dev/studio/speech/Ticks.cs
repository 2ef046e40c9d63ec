namespace OvenBake.Dev.Studio;

/// <summary>
/// The ticks that speech synthesis leaves in a line: single samples that stand out of both their neighbours many times
/// further than the sound around them moves from one sample to the next. Measured over every line of every language,
/// speech itself (vowels, plosives, hisses, the voice's own pulses) stands out at most five times as far; the
/// synthesiser's clicks, six to twenty.
/// </summary>
public static class Ticks
{
    /// <summary>How many times the steps around it a sample may stand out before a line is heard to tick.</summary>
    public const float Heard = 6;

    /// <summary>What the studio mends: a little less than a tick, so that the encoder cannot lift one back over.</summary>
    public const float Mended = 5.5f;

    /// <summary>How far on either side the sound around a sample reaches.</summary>
    private const float AroundSeconds = 0.005f;

    /// <summary>
    /// How many samples on each side of its highest a tick spreads over, smeared by the synthesiser's filters and the encoder.
    /// </summary>
    private const int Reach = 1;

    /// <summary>Under this share of the clip's peak, the sound around a sample is silence, whose steps are no measure.</summary>
    private const float Quiet = 0.001f;

    private const int Rounds = 4;

    /// <summary>A sample that stands out: its frame, channel, and how many times the steps around it.</summary>
    public readonly record struct Tick(int Frame, int Channel, float Ratio)
    {
        public double Seconds(Wave wave) => (double)Frame / wave.Rate;
    }

    /// <summary>The sample of the wave that stands out most, on any channel.</summary>
    public static Tick Worst(Wave wave)
    {
        var worst = new Tick(0, 0, 0);
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            foreach (var tick in Find(wave, channel, 0))
                if (tick.Ratio > worst.Ratio) worst = tick;
        }
        return worst;
    }

    /// <summary>
    /// Draws every tick out of the wave: its few samples go straight from the sample before them to the one after, and
    /// nothing else moves. Mending one can make its neighbour stand out, hence the rounds. Returns how many were mended.
    /// </summary>
    public static int Mend(Wave wave)
    {
        var mended = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var found = 0;
            for (var channel = 0; channel < wave.Channels; channel++)
            {
                var bridged = new List<int>();
                foreach (var tick in Find(wave, channel, Mended).OrderByDescending(tick => tick.Ratio))
                {
                    // A pulse of a few samples is mended once, at its highest; the rest of it goes with it.
                    if (bridged.Exists(frame => Math.Abs(tick.Frame - frame) <= 2 * Reach)) continue;
                    Bridge(wave, channel, tick.Frame);
                    bridged.Add(tick.Frame);
                }
                found += bridged.Count;
            }
            if (found == 0) break;
            mended += found;
        }
        return mended;
    }

    /// <summary>Every sample of one channel that stands out at least this far.</summary>
    private static List<Tick> Find(Wave wave, int channel, float least)
    {
        var (samples, channels) = (wave.Samples, wave.Channels);
        var frames = samples.Length / channels;
        float At(int frame) => samples[frame * channels + channel];

        // The running sum of squared steps, so that the steps around any sample are summed at once.
        var steps = new double[frames + 1];
        for (var frame = 1; frame < frames; frame++)
        {
            var step = At(frame) - At(frame - 1);
            steps[frame + 1] = steps[frame] + step * step;
        }
        double Sum(int from, int to) => steps[Math.Clamp(to, 0, frames)] - steps[Math.Clamp(from, 0, frames)];
        int Count(int from, int to) => Math.Clamp(to, 0, frames) - Math.Clamp(from, 0, frames);

        var (around, floor) = ((int)Math.Round(AroundSeconds * wave.Rate), Quiet * wave.Peak);
        var found = new List<Tick>();
        for (var frame = 1; frame < frames - 1; frame++)
        {
            // A sample above both its neighbours or below both, by the smaller of its two steps: a crest or a pulse, never
            // the corner of a step.
            var (rise, fall) = (At(frame) - At(frame - 1), At(frame) - At(frame + 1));
            if (rise * fall <= 0) continue;
            var height = Math.Min(Math.Abs(rise), Math.Abs(fall));

            // The steps into and out of the tick and its reach are no part of the sound around it.
            var (near, nearEnd, far, farEnd) = (frame - Reach, frame + Reach + 2, frame - around, frame + around + 1);
            var power = Sum(far, farEnd) - Sum(near, nearEnd);
            var count = Count(far, farEnd) - Count(near, nearEnd);
            var level = Math.Sqrt(Math.Max(0, power) / Math.Max(1, count));
            var ratio = height / (float)Math.Max(level, floor);
            if (ratio >= least) found.Add(new Tick(frame, channel, ratio));
        }
        return found;
    }

    /// <summary>Draws a tick's samples straight from the sample before them to the one after.</summary>
    private static void Bridge(Wave wave, int channel, int frame)
    {
        var (samples, channels) = (wave.Samples, wave.Channels);
        var frames = samples.Length / channels;
        int from = Math.Max(0, frame - Reach - 1), to = Math.Min(frames - 1, frame + Reach + 1);
        float start = samples[from * channels + channel], end = samples[to * channels + channel];
        for (var i = from + 1; i < to; i++)
            samples[i * channels + channel] = float.Lerp(start, end, (float)(i - from) / (to - from));
    }
}
