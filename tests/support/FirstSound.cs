namespace OvenBake.Tests;

/// <summary>How a test that hears faster than a device waits for what it has just played to sound.</summary>
public static class FirstSound
{
    /// <summary>
    /// Each clip asked for is opened on the worker, however late a busy machine lets it run, and is then heard from its
    /// first moments. Returns the first millisecond heard.
    /// </summary>
    public static float[] AwaitFirstSound(this Mixer mixer)
    {
        mixer.AwaitClips();
        var samples = new float[Mixer.SampleRate / 1000 * Mixer.Channels];
        Assert.True(SpinWait.SpinUntil(() =>
        {
            mixer.Mix(samples);
            return samples.Any(sample => sample != 0);
        }, TimeSpan.FromMinutes(1)),
            $"Nothing was heard in a minute, with {ThreadPool.ThreadCount} threads in the pool and {ThreadPool.PendingWorkItemCount} tasks waiting for one.");
        return samples;
    }
}
