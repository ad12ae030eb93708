using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Lumo.Driver;

/// <summary>Renders sounds and says what a listener would find wrong with them.</summary>
public static class SoundInspector
{
    const float SilentDecibels = -45;
    const float PeakDecibels = -3;

    /// <summary>A jump to or from silence larger than this is heard as a click.</summary>
    const float QuietStep = 0.01f;

    /// <summary>How many samples on each side of a loop's seam show what steps are natural there.</summary>
    const int SeamNeighbours = 64;

    /// <summary>One line for each fault. A null clip stands for a sound that is missing.</summary>
    public static List<string> Faults(IEnumerable<(string Name, SoundClip? Clip)> sounds)
    {
        var reports = sounds.AsParallel().AsOrdered().Select(sound => Inspect(sound.Name, sound.Clip)).ToList();
        var twins = reports.Where(report => report.Fingerprint != null).GroupBy(report => report.Fingerprint)
            .SelectMany(same => same.Skip(1).Select(twin => $"{twin.Name} is identical to {same.First().Name}"));
        return [.. reports.SelectMany(report => report.Faults.Select(fault => $"{report.Name} {fault}")), .. twins];
    }

    static Report Inspect(string name, SoundClip? clip)
    {
        if (clip == null)
            return new Report(name, ["has no sound"], null);
        var samples = clip.Sound.Render();
        return new Report(name, [.. FaultsOf(samples)], Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan()))));
    }

    static IEnumerable<string> FaultsOf(float[] samples)
    {
        if (!samples.All(float.IsFinite) || Samples.Loudness(samples) < Samples.FromDecibels(SilentDecibels))
        {
            yield return "is silent";
            yield break;
        }
        var peak = Samples.ToDecibels(Samples.Peak(samples));
        if (peak > PeakDecibels)
            yield return $"peaks at {peak:0.0} dBFS";
        if (MathF.Abs(samples[0]) > QuietStep)
            yield return "clicks at its start";
        if (MathF.Abs(samples[^1]) > QuietStep)
            yield return "clicks at its end";
        if (MathF.Abs(samples[0] - samples[^1]) > MathF.Max(QuietStep, LargestStepNearSeam(samples)))
            yield return "clicks at its loop point";
    }

    static float LargestStepNearSeam(float[] samples) => Enumerable.Range(1, Math.Min(SeamNeighbours, samples.Length - 1))
        .Max(i => MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));

    /// <summary>What is wrong with one sound, and a fingerprint by which to find its copies.</summary>
    sealed record Report(string Name, List<string> Faults, string? Fingerprint);
}
