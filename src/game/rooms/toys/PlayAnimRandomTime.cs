namespace Lumo.Game.Rooms;

/// <summary>Something alive that does one of its tricks now and then, or when it is tapped.</summary>
public class PlayAnimRandomTime : Component
{
    public const int Endless = -1;

    /// <summary>The animation at rest; without one, whichever is playing at the start.</summary>
    public string startAnimName = "";
    public string[] animNames = [];

    /// <summary>By itself, rather than on a tap.</summary>
    public bool randomPlay;

    /// <summary>The shortest and the longest pause between tricks.</summary>
    public Vec2 delayTime = (4, 7);
    public int loopsTimes = Endless;

    public SoundType playSoundType;
    public float soundDely;
    public Action? onTargetAnimPlay;
    public Action? onAnimBackPlay;

    Skeleton skAnim = null!;
    string? lastAnimName;

    /// <summary>Does a trick, unless one is under way.</summary>
    public void PlayDBAmin()
    {
        if (skAnim.AnimationName != startAnimName)
            return;
        this.ThisDelayCall(soundDely, () => AudioManager.PlaySound(playSoundType));
        onTargetAnimPlay?.Invoke();
        PlayDBAmin(Chance.Pick(animNames));
    }

    public void PlayDBAmin(string animName) => skAnim.Play(lastAnimName = animName);

    protected override void Start()
    {
        skAnim = GetInChildren<Skeleton>()!;
        skAnim.Complete += OnComplete;
        if (startAnimName == "")
            startAnimName = skAnim.AnimationName;
        skAnim.Play(startAnimName, loop: true);
        if (randomPlay)
            StartRoutine(PlayNowAndThen());
        else
            (Get<MyCollButton>() ?? AddButton()).onTouchClick += PlayDBAmin;
    }

    MyCollButton AddButton()
    {
        var button = Node.Add<MyCollButton>(added => added.canMove = false);
        button.InitAll();
        return button;
    }

    void OnComplete(TrackEntry finished)
    {
        if (finished.Name != lastAnimName)
            return;
        onAnimBackPlay?.Invoke();
        skAnim.Play(startAnimName, loop: true);
    }

    IEnumerator<Wait> PlayNowAndThen()
    {
        for (var done = 0; loopsTimes == Endless || done < loopsTimes; done++)
        {
            yield return Wait.Seconds(Chance.Range(delayTime.x, delayTime.y));
            PlayDBAmin();
        }
    }
}
