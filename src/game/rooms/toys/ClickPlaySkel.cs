namespace Lumo.Game.Rooms;

/// <summary>A fixture whose button plays its rig: for one turn, or until the next tap.</summary>
public class ClickPlaySkel : Component
{
    public Skeleton skeletonAnimation = null!;
    public MyCollButton collButton = null!;
    public bool playonce = true;

    /// <summary>The animations at rest and when tapped.</summary>
    public string moren = "moren";
    public string dian = "dian";

    /// <summary>The names of the sounds for starting and for stopping.</summary>
    public string sound1 = "";
    public string sound2 = "";

    /// <summary>The first sound loops for as long as the fixture runs.</summary>
    public bool soundalways;

    string normal = "";
    SoundType soundType1;
    SoundType soundType2;
    int audioId = AudioManager.NoSound;

    protected override void Start()
    {
        normal = moren;
        (soundType1, soundType2) = SoundNames.ParsePair(sound1, sound2);
        skeletonAnimation.Complete += OnComplete;
        collButton.onTouchClick += playonce ? PlayOnce : Toggle;
    }

    protected override void OnDestroy() => AudioManager.StopSound(audioId);

    void PlayOnce()
    {
        AudioManager.PlaySound(soundType1);
        skeletonAnimation.Play(dian);
    }

    void Toggle()
    {
        var starts = normal != dian;
        if (!soundalways)
            AudioManager.PlaySound(starts ? soundType1 : soundType2);
        else if (starts)
            audioId = AudioManager.PlaySound(soundType1, loop: true);
        else
            AudioManager.StopSound(audioId);
        normal = starts ? dian : moren;
        skeletonAnimation.Play(normal, loop: true);
    }

    void OnComplete(TrackEntry finished)
    {
        if (!finished.Loop || finished.Name != normal)
            skeletonAnimation.Play(normal, loop: true);
    }
}
