using System.Buffers;

namespace Lumo.Platform;

/// <summary>
/// A recipe for a sound. It knows its length at once and costs nothing until it is rendered.
/// Recipes combine: <c>a + b</c> sounds both together, <c>a * 0.5f</c> is quieter, <c>a.At(0.2f)</c> starts later.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Lends the arrays that a mix renders its parts into. It keeps a few of each size up to that of a note of about three seconds, so
    /// that what it holds on to stays small; longer parts get arrays of their own.
    /// </summary>
    static readonly ArrayPool<float> Lender = ArrayPool<float>.Create(maxArrayLength: 1 << 17, maxArraysPerBucket: 4);

    readonly Func<float[]> render;
    readonly Action<Span<float>> write;

    /// <summary>A recipe whose samples <paramref name="render"/> makes whole.</summary>
    public Sound(float length, Func<float[]> render, bool isLoop = false)
        : this(length, render, samples => Fit(render(), samples), isLoop)
    {
    }

    /// <summary>A recipe that writes all its samples into the place it is given, so that a mix or an echo needs no array for it.</summary>
    public Sound(float length, Action<Span<float>> write, bool isLoop = false)
        : this(length, () => Written(length, write), write, isLoop)
    {
    }

    Sound(float length, Func<float[]> render, Action<Span<float>> write, bool isLoop)
    {
        Length = length;
        IsLoop = isLoop;
        this.render = render;
        this.write = write;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the end runs on into the start, instead of dying away.</summary>
    public bool IsLoop { get; }

    /// <summary>Fresh mono samples, the same on every call and on any thread.</summary>
    public float[] Render() => render();

    /// <summary>The same samples as <see cref="Render"/>, into a place of <see cref="SamplesIn"/> the length; whatever was there goes.</summary>
    public void RenderInto(Span<float> samples) => write(samples);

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
    public Sound Process(Action<Span<float>> alter) => new(Length, () =>
    {
        var samples = Render();
        alter(samples);
        return samples;
    }, samples =>
    {
        RenderInto(samples);
        alter(samples);
    }, IsLoop);

    /// <summary>
    /// Lays sounds out in time. One that is cued many times, like a note of a tune, is rendered once, into a borrowed array that the
    /// next note reuses: a tune has thousands of notes, and arrays of their size are freed only by the slowest kind of collection.
    /// </summary>
    public static Sound Mix(IEnumerable<Cue> cues)
    {
        var all = cues.ToArray();
        var total = all.Max(cue => cue.Start + cue.Sound.Length);
        return new Sound(total, mix =>
        {
            mix.Clear();
            foreach (var repeats in all.GroupBy(cue => cue.Sound))
            {
                var count = SamplesIn(repeats.Key.Length);
                var borrowed = Lender.Rent(count);
                var samples = borrowed.AsSpan(0, count);
                repeats.Key.RenderInto(samples);
                foreach (var cue in repeats)
                    Samples.Add(samples, mix[Math.Min(SamplesIn(cue.Start), mix.Length)..], cue.Gain);
                Lender.Return(borrowed);
            }
        });
    }

    static float[] Written(float length, Action<Span<float>> write)
    {
        var samples = new float[SamplesIn(length)];
        write(samples);
        return samples;
    }

    static void Fit(float[] made, Span<float> samples)
    {
        var count = Math.Min(made.Length, samples.Length);
        made.AsSpan(0, count).CopyTo(samples);
        samples[count..].Clear();
    }
}

/// <summary>When, and how loudly, one sound enters a mix.</summary>
public readonly record struct Cue(float Start, Sound Sound, float Gain = 1);
