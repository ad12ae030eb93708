namespace Lumo.Game.Rooms;

/// <summary>A fixture with several acts, which goes on to another at each tap.</summary>
public abstract class ActButton : MyCollButton
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;

    /// <summary>One of these is heard with each act, after the delay.</summary>
    public SoundType[] soundType = [];
    public float delayAudio;

    /// <summary>The first rig on or under it when none is set.</summary>
    public Skeleton? skAnim;

    protected Skeleton Actor => skAnim ??= GetInChildren<Skeleton>()!;

    protected void PlayNextAct(bool loop)
    {
        var stride = isPlayInOrder ? 1 : Chance.Range(1, animNames.Length);
        nowPlayIndex = (nowPlayIndex + stride) % animNames.Length;
        Actor.Play(animNames[nowPlayIndex], loop);
        if (soundType.Length > 0)
            this.ThisDelayCall(delayAudio, () => AudioManager.PlaySound(Chance.Pick(soundType)));
    }
}

/// <summary>Plays each act once, and then goes back to what it was doing.</summary>
public class PlayAnimRandomReturn_Click : ActButton
{
    /// <summary>Takes no tap until the act is over.</summary>
    public bool isWaitFin = true;

    string startAnimName = "";

    public virtual void ResetSkAnim()
    {
        Actor.Play(startAnimName, loop: true);
        canClick = true;
    }

    public virtual void PlayDBAmin()
    {
        canClick = !isWaitFin;
        PlayNextAct(loop: false);
    }

    protected override void Start()
    {
        base.Start();
        startAnimName = Actor.AnimationName;
        Actor.Complete += finished =>
        {
            if (finished.Name == animNames[nowPlayIndex])
                ResetSkAnim();
        };
        onTouchClick += PlayDBAmin;
    }
}

/// <summary>Keeps up each act until the next tap, like the channels of a television.</summary>
public class PlayAnimRandom_Click : ActButton
{
    public Action? onTargetAnimPlay;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += () =>
        {
            PlayNextAct(loop: true);
            onTargetAnimPlay?.Invoke();
        };
        Actor.Play(animNames[nowPlayIndex], loop: true);
        onTargetAnimPlay?.Invoke();
    }
}
