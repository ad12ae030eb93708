namespace Lumo.Platform;

/// <summary>A waver in pitch: how many times a second, and by what fraction of the pitch.</summary>
public readonly record struct Vibrato(float Rate, float Depth);

/// <summary>The phase of a wave whose pitch glides and wavers.</summary>
sealed class Oscillator(float[] pitches, Vibrato vibrato, int sampleCount)
{
    double phase;
    int index;

    /// <summary>The part of a cycle that one sample takes at present.</summary>
    public float Stride { get; private set; }

    /// <summary>The next sample's phase, from 0 up to 1.</summary>
    public float Next()
    {
        if (index % Glide.Step == 0)
        {
            var waver = 1 + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * index / Sound.SampleRate);
            Stride = Glide.At(pitches, (float)index / sampleCount) * waver / Sound.SampleRate;
        }

        index++;
        phase += Stride;
        if (phase >= 1)
            phase -= 1;

        return (float)phase;
    }
}

/// <summary>A value that moves through evenly spaced points.</summary>
static class Glide
{
    /// <summary>Gliding values are worked out afresh once in this many samples.</summary>
    public const int Step = 16;

    public static float At(float[] points, float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], place - index) : points[^1];
    }
}
