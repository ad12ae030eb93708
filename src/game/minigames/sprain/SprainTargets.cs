namespace Lumo.Game.MiniGames;

/// <summary>One of the layers of hurt on the ankle. They share the ring that shows where the tool goes.</summary>
public abstract class AnkleTarget : ClearingTarget
{
    public void HideHint() => Node.Parent!.RequireChild("Hint").SetActive(false);
}

/// <summary>The swelling, which shrinks under the ice pack.</summary>
public sealed class BingDaiHitTar : AnkleTarget
{
    const float ShrinkPerSecond = 0.5f;

    /// <summary>The bump, its outline and its redness.</summary>
    public Sprite selfPic = null!;
    public Sprite xianPic = null!;
    public Sprite zhongPic = null!;

    public bool IsGone => selfPic.Color.a <= 0;

    public void XiaoZhongFun()
    {
        foreach (var picture in new[] { selfPic, xianPic, zhongPic })
        {
            Thin(picture, ShrinkPerSecond);
            picture.Node.SetLocalScaleX(picture.Node.LocalScale.x - ShrinkPerSecond * Clock.Delta);
        }

        if (IsGone)
        {
            HideHint();
            Vanish();
        }
    }
}

/// <summary>The throbbing redness, which the spray takes away.</summary>
public sealed class PenJiHitTar : AnkleTarget
{
    public const float FadeSeconds = 2;

    public void XiaoZhongFun() => FadeOut(FadeSeconds);
}

/// <summary>The bruise, which goes with the ointment as that soaks in.</summary>
public sealed class YaoGHitTar : AnkleTarget
{
    const float FadeSeconds = 1;

    Sprite ysPic => field ??= Node.RequireChild<Sprite>("YaoShui");

    public void XiaoZhongFun() => SoakIn(ysPic, FadeSeconds, FadeOut);

    protected override void Start() => ysPic.SetColorA(0);
}

/// <summary>The bandage that winds itself around the foot.</summary>
public sealed class BengDaiGroup : HitTarget
{
    public const string Winding = "BengDai";
    public const int Turns = 7;
    public const float SecondsATurn = 0.5f;

    public void BangBengDaiFun()
    {
        Close();
        StartRoutine(PlaySound(), nameof(PlaySound));
        Get<Animator>()!.Play(Winding);
    }

    /// <summary>Called by the animation when the bandage is on.</summary>
    public void BengDaiEvent() => MiNiEvent.Report(StepType.sprain_bengdai);

    public IEnumerator<Wait> PlaySound()
    {
        for (var turn = 0; turn < Turns; turn++)
        {
            AudioManager.PlaySound(SoundType.righttoolshow);
            yield return Wait.Seconds(SecondsATurn);
        }
    }
}
