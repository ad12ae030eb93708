namespace Lumo.Game.Rooms;

/// <summary>A toy that comes alive when tapped: for one turn, or until the next tap.</summary>
public class ClickPlaySkelToy : Toys
{
    public Skeleton skeletonAnimation = null!;

    /// <summary>Each tap switches between the two animations, both looping.</summary>
    public bool aways = true;

    /// <summary>The animations at rest and when tapped.</summary>
    public string moren = "moren";
    public string dian = "dian";

    public string sound = "";

    protected override void Start()
    {
        base.Start();
        skeletonAnimation.Complete += OnComplete;
        onTouchClick += OnTap;
    }

    void OnTap()
    {
        AudioManager.PlaySound(SoundNames.Parse(sound));
        skeletonAnimation.Play(aways && skeletonAnimation.AnimationName == dian ? moren : dian, loop: aways);
    }

    void OnComplete(TrackEntry finished)
    {
        if (!aways && finished.Name != moren)
            skeletonAnimation.Play(moren, loop: true);
    }
}

/// <summary>A toy that stays put for taps, and answers each with a little act.</summary>
public class Toy_PlayAnim : Toys
{
    public Skeleton skAnim = null!;
    public string animName_dian = "dian";
    public string animName_moren = "moren";
    public SoundType clickSoundType;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnTap;
        skAnim.Play(animName_moren, loop: true);
    }

    protected override void Reset()
    {
        base.Reset();
        canMove = false;
        isBtn = true;
    }

    void OnTap()
    {
        AudioManager.PlaySound(clickSoundType);
        skAnim.Play(animName_dian);
        skAnim.Queue(animName_moren, loop: true);
    }
}

/// <summary>The parking place's radio, which dances to the end of its tune before it takes another tap.</summary>
public class Pa_Radio : Toys
{
    Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        onTouchClick += OnTap;
    }

    void OnTap() => skAnim.DanceOnceFor(touchSign);
}
