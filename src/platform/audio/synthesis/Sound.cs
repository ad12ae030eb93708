namespace Lumo.Platform;

/// <summary>
/// A recipe for a sound. It knows its length at once and costs nothing until it is rendered.
/// Recipes combine: <c>a + b</c> sounds both together, <c>a * 0.5f</c> is quieter, <c>a.At(0.2f)</c> starts later.
/// </summary>
public sealed class Sound(float length, Func<float[]> render, bool isLoop = false)
{
    public const int SampleRate = 44100;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Whether the end runs on into the start, instead of dying away.</summary>
    public bool IsLoop => isLoop;

    /// <summary>Fresh mono samples, the same on every call and on any thread.</summary>
    public float[] Render() => render();

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public static Sound operator +(Sound first, Sound second) => Mix([new Cue(0, first), new Cue(0, second)]);

    public static Sound operator *(Sound sound, float gain) => sound.Process(samples => Samples.Scale(samples, gain));

    public Sound At(float seconds) => Mix([new Cue(seconds, this)]);

    /// <summary>This sound and then the next; a negative gap overlaps them.</summary>
    public Sound Then(Sound next, float gap = 0) => Mix([new Cue(0, this), new Cue(Length + gap, next)]);

    /// <summary>Sounds several times, each repeat <paramref name="fade"/> times as loud as the one before.</summary>
    public Sound Repeat(int times, float every, float fade = 1) =>
        Mix(Enumerable.Range(0, times).Select(i => new Cue(i * every, this, MathF.Pow(fade, i))));

    /// <summary>This sound with its samples altered in place.</summary>
    public Sound Process(Action<float[]> alter) => new(Length, () =>
    {
        var samples = Render();
        alter(samples);
        return samples;
    }, IsLoop);

    /// <summary>Lays sounds out in time. One that is cued many times, like a note of a tune, is rendered once.</summary>
    public static Sound Mix(IEnumerable<Cue> cues)
    {
        var all = cues.ToArray();
        var total = all.Max(cue => cue.Start + cue.Sound.Length);
        return new Sound(total, () =>
        {
            var mix = new float[SamplesIn(total)];
            foreach (var repeats in all.GroupBy(cue => cue.Sound))
            {
                var samples = repeats.Key.Render();
                foreach (var cue in repeats)
                    Samples.Add(samples, mix.AsSpan(Math.Min(SamplesIn(cue.Start), mix.Length)), cue.Gain);
            }

            return mix;
        });
    }
}

/// <summary>When, and how loudly, one sound enters a mix.</summary>
public readonly record struct Cue(float Start, Sound Sound, float Gain = 1);
