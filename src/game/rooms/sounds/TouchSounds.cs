namespace Lumo.Game.Rooms;

/// <summary>Gives a button a sound.</summary>
public class CollPlaySound : Component
{
    public string soundname = "";
    public MyCollButton collButton = null!;

    protected override void Start()
    {
        var soundType = SoundNames.Parse(soundname);
        if (soundType != SoundType.none)
            collButton.onTouchClick += () => AudioManager.PlaySound(soundType);
    }
}

/// <summary>A button with a long sound, which each tap starts afresh: a bell, a tune.</summary>
public class ClickPlaySound : MyCollButton
{
    /// <summary>A tapped thing nods, swelling a little and back, so that it is seen to answer as well as heard.</summary>
    const float NodScale = 1.08f;
    const float NodSeconds = 0.12f;

    public SoundType soundType;

    int audioId = AudioManager.NoSound;
    Vec3 restScale;
    Tween? nod;

    protected override void Start()
    {
        base.Start();
        restScale = Node.LocalScale;
        onTouchClick += () =>
        {
            AudioManager.StopSound(audioId);
            audioId = AudioManager.PlaySound(soundType);
            Nod();
        };
    }

    void Nod()
    {
        nod?.Kill();
        Node.LocalScale = restScale;
        nod = Node.ScaleTo(restScale * NodScale, NodSeconds).SetLoops(2, LoopType.Yoyo);
    }
}

/// <summary>Makes a toy give one of several sounds whenever it is picked up.</summary>
public class DownRandomSound : Component
{
    public string[] soundname = [];

    protected override void Start()
    {
        var sounds = Array.ConvertAll(soundname, SoundNames.Parse);
        Get<Toys>()!.onTouchDown += () => AudioManager.PlaySound(AudioManager.RandomSoundType(sounds));
    }
}

/// <summary>The squeaky chicken.</summary>
public class JianjiaoJi : Component
{
    public Toys toys = null!;

    protected override void Start() => toys.onTouchClick += () => AudioManager.PlaySound(SoundType.psychecken);
}
