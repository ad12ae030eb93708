namespace Lumo.Platform;

/// <summary>Plays a film: the first animation of a rig, shown by the skeleton on the same object.</summary>
public sealed class VideoPlayer : Component, ITintable
{
    public Skeleton screen = null!;
    public bool playsOnEnable;

    TrackEntry? showing;

    /// <summary>Raised when the film has played to its end.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The tint of the film's picture.</summary>
    public Color Color
    {
        get => screen.Color;
        set => screen.Color = value;
    }

    public float Length => Film.Duration;

    /// <summary>The seconds played.</summary>
    public float Position
    {
        get => showing?.AnimationTime ?? 0;
        set => (showing ?? Cue()).TrackTime = value;
    }

    public bool IsPrepared => showing is not null;

    public bool IsPlaying => showing is { TimeScale: > 0, IsComplete: false };

    AnimationClip Film => screen.rig.Animations[0];

    /// <summary>Loads the pictures and waits on the first frame.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
            Cue();
    }

    /// <summary>Plays on from the present position, or from the start once the film has ended.</summary>
    public void Play() => (showing is { IsComplete: false } ? showing : Cue()).TimeScale = 1;

    public void Pause() => showing?.TimeScale = 0;

    /// <summary>Goes back to the first frame and waits there.</summary>
    public void Stop() => Cue();

    protected override void OnEnable()
    {
        if (playsOnEnable)
            Play();
    }

    TrackEntry Cue()
    {
        showing = screen.Play(Film.Name);
        showing.MixDuration = 0;
        showing.TimeScale = 0;
        showing.Complete += _ => Ended?.Invoke(this);
        screen.UpdatePose();
        return showing;
    }
}
