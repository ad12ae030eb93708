namespace Lumo.Platform;

/// <summary>
/// Writes an animation. Values count from the way a part was drawn, in the sheet's own terms: pixels with y down, and degrees
/// clockwise. Keys given as bare numbers are spread evenly over the animation, or over the span chosen with <see cref="During"/>.
/// </summary>
public readonly record struct AnimationBuilder
{
    readonly AnimationClip clip;
    readonly Func<string, int> indexOfPart;

    internal AnimationBuilder(AnimationClip clip, Func<string, int> indexOfPart)
    {
        this.clip = clip;
        this.indexOfPart = indexOfPart;
        End = clip.Duration;
    }

    float Start { get; init; }

    float End { get; init; }

    Ease Curve { get; init; } = Ease.InOutSine;

    /// <summary>Narrows the rest of this chain of calls to a span of seconds.</summary>
    public AnimationBuilder During(float start, float end) => this with { Start = start, End = end };

    /// <summary>Chooses the ease between keys for the rest of this chain of calls.</summary>
    public AnimationBuilder Eased(Ease ease) => this with { Curve = ease };

    public AnimationBuilder MoveX(string part, params Keyframe[] pixels) => Keys(part, PoseChannel.X, pixels);

    public AnimationBuilder MoveY(string part, params Keyframe[] pixels) => Keys(part, PoseChannel.Y, pixels);

    /// <summary>Moves through evenly timed (x, y) offsets.</summary>
    public AnimationBuilder Path(string part, params Vec2[] pixels) =>
        MoveX(part, Each(pixels, point => point.x)).MoveY(part, Each(pixels, point => point.y));

    public AnimationBuilder Turn(string part, params Keyframe[] degrees) => Keys(part, PoseChannel.Angle, degrees);

    public AnimationBuilder Scale(string part, params Keyframe[] factors) => ScaleX(part, factors).ScaleY(part, factors);

    public AnimationBuilder ScaleX(string part, params Keyframe[] factors) => Keys(part, PoseChannel.ScaleX, factors);

    public AnimationBuilder ScaleY(string part, params Keyframe[] factors) => Keys(part, PoseChannel.ScaleY, factors);

    /// <summary>Scales the height, and the width the other way, as a soft thing does.</summary>
    public AnimationBuilder Squash(string part, params Keyframe[] heights) =>
        ScaleY(part, heights).ScaleX(part, [.. heights.Select(key => key with { Value = 2 - key.Value })]);

    /// <summary>Sets the opacity of a part and of all that hangs on it.</summary>
    public AnimationBuilder Fade(string part, params Keyframe[] opacities) => Keys(part, PoseChannel.Alpha, opacities);

    public AnimationBuilder Tint(string part, params Color[] colors) =>
        Keys(part, PoseChannel.Red, Each(colors, color => color.r))
            .Keys(part, PoseChannel.Green, Each(colors, color => color.g))
            .Keys(part, PoseChannel.Blue, Each(colors, color => color.b));

    /// <summary>Shows hidden parts for the span.</summary>
    public AnimationBuilder Show(params string[] parts) => SwitchOpacity(parts, inside: 1);

    /// <summary>Hides parts for the span.</summary>
    public AnimationBuilder Hide(params string[] parts) => SwitchOpacity(parts, inside: 0);

    /// <summary>Shows another picture for the span, or several in turn.</summary>
    public AnimationBuilder Swap(string part, params string[] pictures)
    {
        for (var index = 0; index < pictures.Length; index++)
            clip.Swaps.Add(new PictureSwap(indexOfPart(part), pictures[index], TimeAt(index, pictures.Length), TimeAt(index + 1, pictures.Length)));

        return this;
    }

    /// <summary>Turns round at an even pace.</summary>
    public AnimationBuilder Spin(string part, float turns = 1) => Turn(part, (Start, 0), (End, 360 * turns, Ease.Linear));

    /// <summary>Rocks to both sides. A phase, from 0 to 1, puts a part out of step with others.</summary>
    public AnimationBuilder Sway(string part, float degrees, float times = 1, float phase = 0) => Swing(part, PoseChannel.Angle, degrees, times, phase);

    /// <summary>Floats up and down.</summary>
    public AnimationBuilder Bob(string part, float pixels, float times = 1, float phase = 0) => Swing(part, PoseChannel.Y, -pixels, times, phase);

    /// <summary>Slides right and left.</summary>
    public AnimationBuilder Shake(string part, float pixels, float times = 1, float phase = 0) => Swing(part, PoseChannel.X, pixels, times, phase);

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public AnimationBuilder Pulse(string part, float share, float times = 1, float phase = 0) =>
        Swing(part, PoseChannel.ScaleX, share, times, phase).Swing(part, PoseChannel.ScaleY, share, times, phase);

    /// <summary>Grows taller and thinner, then shorter and wider.</summary>
    public AnimationBuilder Breathe(string part, float share = 0.025f, float times = 1, float phase = 0) =>
        Swing(part, PoseChannel.ScaleX, -share / 2, times, phase).Swing(part, PoseChannel.ScaleY, share, times, phase);

    /// <summary>Raises a named event each time the animation passes a moment.</summary>
    public AnimationBuilder Event(float seconds, string name)
    {
        var time = Math.Clamp(seconds, 0, clip.Duration);
        clip.Cues.Insert(clip.Cues.FindLastIndex(cue => cue.Time <= time) + 1, new AnimationCue(time, name));
        return this;
    }

    static Keyframe[] Each<T>(T[] items, Func<T, float> value) => [.. items.Select(item => new Keyframe(null, value(item)))];

    float TimeAt(int step, int steps) => step > 0 && step == steps ? End : Start + (End - Start) * step / Math.Max(1, steps);

    AnimationBuilder Keys(string part, PoseChannel channel, Keyframe[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var index = indexOfPart(part);
        var timeline = clip.Timelines.Find(line => line.Part == index && line.Channel == channel);
        if (timeline is null)
        {
            timeline = new Timeline(index, channel);
            clip.Timelines.Add(timeline);
        }

        for (var step = 0; step < keys.Length; step++)
            timeline.Add(keys[step].Time ?? TimeAt(step, keys.Length - 1), keys[step].Value, keys[step].Ease ?? Curve);

        return this;
    }

    AnimationBuilder Swing(string part, PoseChannel channel, float size, float times, float phase)
    {
        clip.Swings.Add(new Swing(indexOfPart(part), channel, size, times, phase, Start, End));
        return this;
    }

    AnimationBuilder SwitchOpacity(string[] parts, float inside)
    {
        var outside = 1 - inside;
        foreach (var part in parts)
            Fade(part, (Start, outside), (Start, inside), (End, inside), (End, End < clip.Duration ? outside : inside));

        return this;
    }
}
