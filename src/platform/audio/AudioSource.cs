namespace Lumo.Platform;

/// <summary>Plays one clip at a time. It keeps time by the game's frames, so it behaves the same with or without a device.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip;
    public bool Loop;
    public float Volume = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch = 1;

    /// <summary>0 is heard alike everywhere; 1 is heard from the object's place.</summary>
    public float SpatialBlend;

    /// <summary>0 lets a positioned sound move wholly into one ear; 1 keeps it in the middle.</summary>
    public float Spread;

    /// <summary>A positioned sound is at full volume within this distance, and falls evenly to silence at the maximum.</summary>
    public float MinDistance = 10;
    public float MaxDistance = 20;

    [NonSerialized] Channel? channel;
    [NonSerialized] float secondsLeft;

    [field: NonSerialized]
    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;

        IsPlaying = true;
        secondsLeft = Clip.Length;
        Speakers.Current.NotePlayed(Clip);
        if (Speakers.Current.Mixer is { } mixer)
        {
            channel = new Channel(Clip);
            Steer(channel);
            mixer.Add(channel);
        }
    }

    public void Stop()
    {
        channel?.Stop();
        LetGo();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        if (channel != null)
            Steer(channel);

        secondsLeft -= Clock.FixedDelta * Pitch;
        if (secondsLeft <= 0 && !Loop)
        {
            // The device runs a little behind the game, so the channel is left to finish by itself.
            LetGo();
        }
    }

    protected override void OnDisable() => Stop();

    void LetGo()
    {
        channel = null;
        IsPlaying = false;
    }

    void Steer(Channel playing)
    {
        var (nearness, side) = SpatialBlend > 0 ? Whereabouts() : (1, 0);
        var level = Volume * Maths.Lerp(1, nearness, SpatialBlend);
        var pan = side * SpatialBlend * (1 - Spread);
        playing.Left = level * MathF.Min(1, 1 - pan);
        playing.Right = level * MathF.Min(1, 1 + pan);
        playing.Pitch = Pitch;
        playing.Loop = Loop;
    }

    /// <summary>Nearness from 0 (out of earshot) to 1, and side from -1 (left) to 1.</summary>
    (float Nearness, float Side) Whereabouts()
    {
        var offset = Node.Position - (Speakers.Current.Listener?.Node.Position ?? Vec3.Zero);
        return (1 - Maths.InverseLerp(MinDistance, MaxDistance, offset.Length), Maths.Clamp(offset.x / MinDistance, -1, 1));
    }
}
