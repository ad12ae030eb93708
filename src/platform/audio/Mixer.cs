using System.Collections.Concurrent;

namespace Lumo.Platform;

/// <summary>Sums everything that is playing for the audio device, and turns the sum down whenever it would clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = Sound.SampleRate;
    public const int ChannelCount = 2;

    const float Ceiling = 0.95f;
    const float RecoveryPerSample = 1f / (0.25f * SampleRate);

    readonly ConcurrentQueue<Channel> arriving = new();
    readonly List<Channel> playing = [];
    float limiterGain = 1;

    public void Add(Channel channel) => arriving.Enqueue(channel);

    /// <summary>
    /// Fills the buffer with left and right samples in turn. Called by the device's thread, which never waits for the game's.
    /// </summary>
    public void Fill(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var channel))
            playing.Add(channel);

        stereo.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].MixInto(stereo))
                playing.RemoveAt(i);
        }

        Limit(stereo);
    }

    void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += ChannelCount)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerSample;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
