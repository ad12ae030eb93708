namespace Lumo.WindowBench;

/// <summary>
/// A sound card that nobody hears. It takes the mixer's samples at the pace of a real one, so that the game makes its sounds, and
/// holds their memory, as it does on a machine that has one.
/// </summary>
sealed class SilentDevice : IDisposable
{
    const int SamplesAtOnce = 2048;

    readonly float[] stereo = new float[SamplesAtOnce * Mixer.ChannelCount];
    readonly Timer pace;

    public SilentDevice() => pace = new Timer(_ => Fill(), null, 0, 1000 * SamplesAtOnce / Mixer.SampleRate);

    public Mixer Mixer { get; } = new();

    public void Dispose() => pace.Dispose();

    void Fill()
    {
        lock (stereo)
            Mixer.Fill(stereo);
    }
}
