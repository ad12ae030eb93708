using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lumo.Platform;

/// <summary>Shows a rig and plays its animations, in the world or under a canvas.</summary>
public sealed class Skeleton : Renderer, ITintable
{
    public Rig rig = null!;

    /// <summary>The animation that plays until the game asks for another; without one the figure stands as drawn.</summary>
    public string? startAnimation;
    public bool startLoops = true;
    public string? startSkin;

    /// <summary>Whether the object's own units are those of a canvas, one to a pixel of the sheet.</summary>
    public bool inUiUnits;

    /// <summary>A walk or a breath looks as smooth in this many poses a second, each drawn once and then kept.</summary>
    const int PosesPerSecond = 30;

    /// <summary>An animation that comes round in this time or less shows each of its poses again and again.</summary>
    const float OftenSeconds = 1;

    List<LimbReach> reaches = [];
    [NonSerialized] Track? track;
    [NonSerialized] PoseCache? kept;
    [NonSerialized] Action<Painter>? paintFigure;
    [NonSerialized] Dictionary<AnimationClip, int>? clipNumbers;
    [NonSerialized] Figure? figure;
    [NonSerialized] int placedVersion;

    /// <summary>Raised at the end of any animation, and at the end of every loop of a looping one.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? Event;

    public Color Color { get; set; } = Color.White;

    public float TimeScale { get; set; } = 1;

    public TrackEntry? Current => Track.Current;

    /// <summary>The name of the animation on the track; empty when there is none.</summary>
    public string AnimationName => Current?.Name ?? "";

    public override Rect LocalBounds
    {
        get
        {
            UpdatePose();
            return Figure.Measure(Unit);
        }
    }

    float Unit => inUiUnits ? Picture.PixelsPerUnit : 1;

    // Both are made on first use, as the game may ask for an animation before this object has woken.
    Track Track => track ?? StartTrack();

    Figure Figure => figure ?? BuildFigure();

    public bool HasAnimation(string name) => rig.FindAnimation(name) is not null;

    /// <summary>Replaces what plays and what is queued. A missing animation is logged and changes nothing.</summary>
    public TrackEntry Play(string name, bool loop = false) => Require(name) is { } clip ? Track.Play(clip, loop) : Unplayed();

    /// <summary>Plays an animation once those before it have ended; a looping one gives way at the end of a loop.</summary>
    public TrackEntry Queue(string name, bool loop = false) => Require(name) is { } clip ? Track.Queue(clip, loop) : Unplayed();

    /// <summary>Goes back to the pose in which the figure was drawn.</summary>
    public TrackEntry PlayEmpty(float mixSeconds = 0)
    {
        var entry = Track.Play(AnimationClip.Empty, loop: false);
        entry.MixDuration = mixSeconds;
        return entry;
    }

    public Bone? FindBone(string name) => Figure.FindBone(name);

    public Slot? FindSlot(string name) => Figure.FindSlot(name);

    /// <summary>Puts a picture of the sheet into a slot, or empties it. A missing slot or picture is logged and changes nothing.</summary>
    public void SetAttachment(string slotName, string? picture)
    {
        if (FindSlot(slotName) is not { } slot)
        {
            LogMissing("slot", slotName);
        }
        else if (picture is not null && Picture.Find(rig.AddressOf(picture)) is null)
        {
            LogMissing("attachment", picture);
        }
        else
        {
            UpdatePose();
            slot.Choose(picture);
        }
    }

    /// <summary>Changes to one of the rig's skins, or back to the plain pictures.</summary>
    public void SetSkin(string? name)
    {
        if (name is not null && rig.FindSkin(name) is null)
        {
            LogMissing("skin", name);
            return;
        }

        Figure.Skin = name is null ? null : rig.FindSkin(name);
    }

    /// <summary>From now on the two bones above <paramref name="tip"/> bend to bring it to <paramref name="target"/>.</summary>
    public void Reach(string tip, Node target)
    {
        if (FindBone(tip)?.Parent?.Parent is null)
        {
            LogMissing("limb of two bones that ends in", tip);
            return;
        }

        reaches.Add(new LimbReach { tip = tip, target = target });
    }

    internal Vec3 ToWorld(Vector2 point) => Node.ToWorld(new Vec3(point.X * Unit, point.Y * Unit, 0));

    internal void LogMissing(string kind, string name) => Log.Error($"The skeleton \"{Name}\" ({rig}) has no {kind} \"{name}\".");

    /// <summary>Brings bones and slots up to the track's time.</summary>
    internal void UpdatePose()
    {
        Track.Sample();
        if (placedVersion != Track.Version)
        {
            placedVersion = Track.Version;
            Figure.PlaceBones(Track.Pose);
            Figure.SwapPictures(Current);
        }

        if (reaches.Count > 0)
            BendLimbs();
    }

    protected internal override void Paint(Painter painter)
    {
        UpdatePose();
        if (reaches.Count > 0 || PoseName() is not { } pose)
            Figure.Paint(painter, Track.Pose, Color, Unit);
        else
            painter.DrawPosed(KeptPoses(), pose, Figure.Measure(Unit), paintFigure ??= PaintFigure);
    }

    protected override void OnDestroy() => kept?.Dispose();

    void PaintFigure(Painter painter) => Figure.Paint(painter, Track.Pose, Color, Unit);

    PoseCache KeptPoses()
    {
        kept ??= new PoseCache();
        kept.RepeatsOften = Track.Sampled is ({ Period: <= OftenSeconds }, _);
        kept.IsStill = Track.Sampled is var (clip, _) && (clip is null || clip.Duration <= 0);
        return kept;
    }

    /// <summary>
    /// Names what the figure looks like now, within its animation's poses a step apart: the same name, the same look. Null while one
    /// animation blends into the next, when the poses are not those of any one animation.
    /// </summary>
    ulong? PoseName()
    {
        if (Track.Sampled is not var (clip, time))
            return null;
        var number = 0;
        if (clip is not null && !(clipNumbers ??= []).TryGetValue(clip, out number))
            clipNumbers[clip] = number = clipNumbers.Count + 1;
        // A walk of four strides looks the same in each of them, and keeps the poses of one.
        var phase = clip is { Period: > 0 } && clip.Period < clip.Duration ? time % clip.Period : time;
        var name = Mix(0, ((ulong)(uint)number << 32) | (uint)(int)MathF.Floor(phase * PosesPerSecond));
        name = Mix(Mix(Mix(name, (ulong)(uint)RuntimeHelpers.GetHashCode(Figure.Skin)), Color.r, Color.g), Color.b, Color.a);
        foreach (var slot in Figure.Slots)
            name = Mix(Mix(Mix(name, (ulong)(uint)(slot.Shown?.GetHashCode() ?? 0)), slot.Color.r, slot.Color.g), slot.Color.b, slot.Color.a);
        return name;
    }

    static ulong Mix(ulong look, ulong value) => (BitOperations.RotateLeft(look, 5) ^ value) * 0x100000001B3UL;

    static ulong Mix(ulong look, float a, float b) => Mix(look, BitConverter.SingleToUInt32Bits(a) | ((ulong)BitConverter.SingleToUInt32Bits(b) << 32));

    protected override void Start() => UpdatePose();

    protected override void Update() => Track.Advance(Clock.Delta * TimeScale);

    protected override void OnDisable() => track?.SkipMix();

    static TrackEntry Unplayed() => new(AnimationClip.Empty, loop: false);

    AnimationClip? Require(string name)
    {
        var clip = rig.FindAnimation(name);
        if (clip is null)
            LogMissing("animation", name);

        return clip;
    }

    Track StartTrack()
    {
        track = new Track(rig.Rest, name => Event?.Invoke(name), entry => Complete?.Invoke(entry));
        if (!string.IsNullOrEmpty(startAnimation))
            Play(startAnimation, startLoops);

        return track;
    }

    Figure BuildFigure()
    {
        figure = new Figure(this, rig);
        SetSkin(startSkin);
        return figure;
    }

    void BendLimbs()
    {
        Figure.Straighten();
        Figure.PlaceBones(Track.Pose);
        foreach (var reach in reaches)
        {
            if (reach.target.IsAlive() && FindBone(reach.tip) is { } tip)
            {
                var goal = Node.ToLocal(reach.target.Position);
                LimbReach.Bend(tip, new Vector2(goal.x, goal.y) / Unit);
                Figure.PlaceBones(Track.Pose);
            }
        }
    }
}
