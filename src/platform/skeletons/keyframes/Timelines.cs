namespace Lumo.Platform;

/// <summary>The keys of one channel of one part. The first value holds before them and the last one after.</summary>
sealed class Timeline(int part, PoseChannel channel)
{
    readonly List<(float Time, float Value, Ease Ease)> keys = [];

    public int Part => part;

    public PoseChannel Channel => channel;

    public void Add(float time, float value, Ease ease) => keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, ease));

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Count)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}

/// <summary>A steady swing to both sides, on top of a channel's keys.</summary>
readonly record struct Swing(int Part, PoseChannel Channel, float Size, float Times, float Phase, float Start, float End)
{
    public float ValueAt(float time) =>
        time < Start || time > End || End <= Start ? 0 : Size * MathF.Sin(MathF.Tau * (Times * (time - Start) / (End - Start) + Phase));
}

/// <summary>A span of an animation in which a part shows another picture.</summary>
sealed record PictureSwap(int Part, string Picture, float Start, float End);

/// <summary>A named moment of an animation that the game wants to hear of.</summary>
readonly record struct AnimationCue(float Time, string Name);
