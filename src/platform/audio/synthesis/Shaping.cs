namespace Lumo.Platform;

/// <summary>How a sound's loudness moves over its length.</summary>
public static class Shaping
{
    /// <summary>How far a struck sound has fallen by its end, as a power of e.</summary>
    const float StruckDecay = 5.5f;

    /// <summary>Starts at once and dies away.</summary>
    public static Sound Struck(this Sound sound, float attack = 0.002f) => sound.Process(samples =>
    {
        var fall = MathF.Exp(-StruckDecay / samples.Length);
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= level;
            level *= fall;
        }
    }).Fade(attack, sound.Length / 8);

    /// <summary>Rises from silence and sinks back to it, over the times given.</summary>
    public static Sound Fade(this Sound sound, float rise = 0.01f, float fall = 0.03f) => sound.Process(samples =>
    {
        var rising = Math.Min(Sound.SamplesIn(rise), samples.Length);
        for (var i = 0; i < rising; i++)
            samples[i] *= Smooth((float)i / rising);

        var falling = Math.Min(Sound.SamplesIn(fall), samples.Length);
        for (var i = 0; i < falling; i++)
            samples[^(i + 1)] *= Smooth((float)i / falling);
    });

    /// <summary>Grows until the given fraction of its length, then shrinks.</summary>
    public static Sound Swell(this Sound sound, float peakAt = 0.5f) => sound.Fade(sound.Length * peakAt, sound.Length * (1 - peakAt));

    /// <summary>Throbs so many times a second; at depth 1 it falls silent between throbs.</summary>
    public static Sound Flutter(this Sound sound, float rate, float depth = 1) => sound.Process(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * i / Sound.SampleRate));
    });

    static float Smooth(float progress) => progress * progress * (3 - 2 * progress);
}
