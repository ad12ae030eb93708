namespace Lumo.Platform;

/// <summary>
/// The raw stuff of every recipe: tones, noise and voices, all about equally loud and not yet shaped.
/// Where several pitches (in hertz) are given, the sound glides through them over its length.
/// </summary>
public static class Synth
{
    const float RawPower = 0.7f;
    const float HighestPartial = 12000;

    /// <summary>A pure, flute-like tone.</summary>
    public static Sound Tone(float seconds, params float[] pitches) => Tone(seconds, pitches, [1]);

    /// <summary>A tone with the given strengths of its first, second, third... harmonic.</summary>
    public static Sound Tone(float seconds, float[] pitches, float[] harmonics, Vibrato vibrato = default) => new(seconds, samples =>
    {
        var heard = Math.Clamp((int)(HighestPartial / pitches.Max()), 1, harmonics.Length);
        var oscillator = new Oscillator(pitches, vibrato, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = SumHarmonics(oscillator.Next(), harmonics.AsSpan(0, heard));
    });

    /// <summary>Something struck: a pure tone that dies away within the time given.</summary>
    public static Sound Ring(float seconds, float pitch) => new Sound(seconds, samples =>
    {
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / Sound.SampleRate);
        var (x, y) = (pitch < HighestPartial ? 1.0 : 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }).Struck();

    /// <summary>A broad band of noise: air, cloth, water.</summary>
    public static Sound Noise(float seconds, params float[] pitches) => Noise(seconds, pitches, focus: 1.1f);

    /// <summary>A band of noise; the higher the focus, the nearer to a whistle.</summary>
    public static Sound Noise(float seconds, float[] pitches, float focus) => new(seconds, samples =>
    {
        var dice = new Dice(samples.Length + (int)pitches.Sum());
        var (first, second) = (new BandPass(), new BandPass());
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Glide.Step == 0)
            {
                var pitch = Glide.At(pitches, (float)i / samples.Length);
                first.Tune(pitch, focus);
                second.Tune(pitch, focus);
            }

            samples[i] = second.Next(first.Next(dice.Between(-1, 1)));
        }

        Level(samples);
    });

    /// <summary>A throat's call, gliding through the vowels (of "aeiou", and "m" for a hum) as it glides through the pitches.</summary>
    public static Sound Call(float seconds, string vowels, float[] pitches, Throat throat) =>
        new(seconds, () =>
        {
            var samples = throat.Sing(Sound.SamplesIn(seconds), vowels, pitches);
            Level(samples);
            return samples;
        });

    /// <summary>Many small sounds at uneven moments, such as drops or crumbs. Each is made from a number between 0 and 1.</summary>
    public static Sound Scatter(float seconds, int count, Func<float, Sound> grain)
    {
        var dice = new Dice(count + Sound.SamplesIn(seconds));
        return Sound.Mix(Enumerable.Range(0, count).Select(i =>
            new Cue(i == 0 ? 0 : (i + dice.Between(-0.45f, 0.45f)) * seconds / count, grain(dice.Between(0, 1)), dice.Between(0.45f, 1))));
    }

    static void Level(Span<float> samples) => Samples.Scale(samples, RawPower / Samples.Power(samples));

    static float SumHarmonics(float phase, ReadOnlySpan<float> harmonics)
    {
        // Each harmonic's sine follows from the two below it, which spares a call for each.
        var (sin, cos) = MathF.SinCos(MathF.Tau * phase);
        var (below, sum) = (0f, 0f);
        foreach (var strength in harmonics)
        {
            sum += strength * sin;
            (below, sin) = (sin, 2 * cos * sin - below);
        }

        return sum;
    }
}
