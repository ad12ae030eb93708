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
    public SoundType soundType;

    int audioId = AudioManager.NoSound;

    protected override void Start()
    {
        base.Start();
        onTouchClick += () =>
        {
            AudioManager.StopSound(audioId);
            audioId = AudioManager.PlaySound(soundType);
        };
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
