namespace Lumo.Platform;

/// <summary>A resonance that lets one band of pitches through. It stays stable while it is retuned.</summary>
sealed class BandPass
{
    float tangent;
    float damping;
    float scale;
    float band;
    float low;

    public void Tune(float pitch, float focus)
    {
        tangent = MathF.Tan(MathF.PI * MathF.Min(pitch / Sound.SampleRate, 0.45f));
        damping = 1 / focus;
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public float Next(float input)
    {
        var passed = scale * (band + tangent * (input - low));
        band = 2 * passed - band;
        low += 2 * tangent * passed;
        return passed * damping;
    }
}
