namespace Lumo.Platform;

/// <summary>Who is calling: a buzz, coloured by the three resonances of a mouth.</summary>
/// <param name="Size">1 is a grown person's; a smaller throat has higher resonances.</param>
/// <param name="Breath">How much air is mixed into the buzz.</param>
/// <param name="Vibrato">A slow waver sings, a fast one bleats or growls.</param>
public sealed record Throat(float Size = 1, float Breath = 0.05f, Vibrato Vibrato = default)
{
    const float Focus = 5;
    static readonly float[] ResonanceStrengths = [1, 0.8f, 0.3f];

    internal float[] Sing(int sampleCount, string vowels, float[] pitches)
    {
        var buzz = Buzz(sampleCount, pitches);
        var voice = new float[sampleCount];
        for (var resonance = 0; resonance < ResonanceStrengths.Length; resonance++)
        {
            var path = vowels.Select(vowel => ResonancesOf(vowel)[resonance] / Size).ToArray();
            var filter = new BandPass();
            for (var i = 0; i < sampleCount; i++)
            {
                if (i % Glide.Step == 0)
                    filter.Tune(Glide.At(path, (float)i / sampleCount), Focus);

                voice[i] += filter.Next(buzz[i]) * ResonanceStrengths[resonance];
            }
        }

        return voice;
    }

    float[] Buzz(int sampleCount, float[] pitches)
    {
        var buzz = new float[sampleCount];
        var oscillator = new Oscillator(pitches, Vibrato, sampleCount);
        var dice = new Dice(sampleCount);
        for (var i = 0; i < sampleCount; i++)
            buzz[i] = Sawtooth(oscillator.Next(), oscillator.Stride) + Breath * dice.Between(-2, 2);

        return buzz;
    }

    /// <summary>The jump is rounded over a sample to each side, since a sharp one whistles at pitches of its own.</summary>
    static float Sawtooth(float phase, float stride)
    {
        var after = MathF.Max(0, 1 - phase / stride);
        var before = MathF.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }

    static float[] ResonancesOf(char vowel) => vowel switch
    {
        'a' => [780, 1200, 2600],
        'e' => [540, 1850, 2550],
        'i' => [300, 2300, 3000],
        'o' => [500, 850, 2500],
        'u' => [320, 750, 2300],
        'm' => [230, 330, 1100],
        _ => throw new ArgumentException($"A throat cannot sing '{vowel}'."),
    };
}
