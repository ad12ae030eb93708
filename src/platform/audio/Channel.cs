namespace Lumo.Platform;

/// <summary>One playing of a clip in the mixer. The game's thread steers it while the device's thread reads it.</summary>
public sealed class Channel(SoundClip clip)
{
    /// <summary>A change of level is spread over at least 5 ms from silence to full, so that it does not click.</summary>
    const float GainStep = 1f / (0.005f * Sound.SampleRate);

    readonly Task<short[]> rendering = clip.RenderAsync();
    volatile bool stopping;
    double position;
    float leftGain;
    float rightGain;

    public float Left { get; set; } = 1;

    public float Right { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public void Stop() => stopping = true;

    /// <summary>Adds the next stretch to the stereo buffer. False once there is nothing more to hear.</summary>
    internal bool MixInto(Span<float> stereo)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted && !stopping;

        var samples = rendering.Result;
        var (left, right) = stopping ? (0, 0) : (Left, Right);
        if (position == 0)
            (leftGain, rightGain) = (left, right);

        for (var i = 0; i + 1 < stereo.Length && position < samples.Length; i += 2)
        {
            leftGain += Math.Clamp(left - leftGain, -GainStep, GainStep);
            rightGain += Math.Clamp(right - rightGain, -GainStep, GainStep);
            var sample = NextSample(samples);
            stereo[i] += sample * leftGain;
            stereo[i + 1] += sample * rightGain;
        }

        return position < samples.Length && !(stopping && leftGain + rightGain == 0);
    }

    float NextSample(short[] samples)
    {
        var index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
        var sample = float.Lerp(samples[index], next, (float)(position - index)) / Samples.PcmFullScale;
        position += MathF.Max(0, Pitch);
        if (Loop && position >= samples.Length)
            position %= samples.Length;

        return sample;
    }
}
