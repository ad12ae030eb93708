using System.Numerics;
using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>Arithmetic on runs of mono samples.</summary>
public static class Samples
{
    /// <summary>About the time over which the ear sums up how loud a sound is.</summary>
    const int LoudnessWindow = Sound.SampleRate / 10;

    /// <summary>A 16-bit sample's value at full scale.</summary>
    public const float PcmFullScale = 32768;

    /// <summary>The samples in 16 bits, rounded to the nearest step; beyond full scale, they are held at it.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * PcmFullScale), short.MinValue, short.MaxValue);

        return pcm;
    }

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float level) => 20 * MathF.Log10(level);

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain = 1)
    {
        var count = Math.Min(source.Length, target.Length);
        var from = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        for (var i = 0; i < from.Length; i++)
            to[i] += from[i] * gain;

        for (var i = from.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain) => Add(samples, samples, gain - 1);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }

    /// <summary>The root mean square.</summary>
    public static float Power(ReadOnlySpan<float> samples) => MathF.Sqrt(Energy(samples) / Math.Max(1, samples.Length));

    /// <summary>The power of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var most = 0f;
        for (var start = 0; start < samples.Length; start += LoudnessWindow / 2)
            most = MathF.Max(most, Energy(samples.Slice(start, Math.Min(LoudnessWindow, samples.Length - start))));

        return MathF.Sqrt(most / LoudnessWindow);
    }

    static float Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * sample;

        return sum;
    }
}
