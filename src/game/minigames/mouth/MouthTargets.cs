namespace Lumo.Game.MiniGames;

/// <summary>Something in the mouth that does not belong there.</summary>
public abstract class MouthTrouble : ClearingTarget
{
    /// <summary>False once it has been treated.</summary>
    public bool canDo => canClear;
}

/// <summary>The plaque on one row of teeth, which thins under the brush.</summary>
public sealed class ShuaYaHitTar : MouthTrouble
{
    const float ThinPerSecond = 0.5f;

    /// <summary>The yellow film, and the dirt on it.</summary>
    public Sprite yagouPic = null!;
    public Sprite zangPic = null!;

    public void ShuaYaFun()
    {
        if (!canDo)
            return;

        Thin(yagouPic, ThinPerSecond);
        if (Thin(zangPic, ThinPerSecond) <= 0)
            Vanish();
    }
}

/// <summary>A bit of food between two teeth. Its first child is the same bit, come loose.</summary>
public sealed class CanZhaHitTar : MouthTrouble
{
    const float WobbleSeconds = 0.5f;
    const float PauseSeconds = 0.3f;
    const float FallSeconds = 0.5f;

    public void ClearCanZhaFun()
    {
        if (!canDo)
            return;

        MarkCleared();
        var loose = Node.Children[0];
        loose.SetActive(true);
        loose.SetParent(Node.Parent!.Parent);
        loose.Get<Sprite>()!.Order = TreatmentTool.RestingOrder;
        Node.SetActive(false);
        loose.PunchRotation((0, 0, 10), WobbleSeconds).OnComplete(() =>
        {
            Node.Sparkle();
            loose.Fall(FallSeconds).SetDelay(PauseSeconds).OnComplete(() => loose.SetActive(false));
        });
    }

    protected override void Start() => Node.Children[0].SetActive(Get<Sprite>() is null);
}

/// <summary>A hole in a tooth.</summary>
public sealed class YaDongHitTar : MouthTrouble
{
    const float FadeSeconds = 0.5f;

    public void ClearYaDongFun()
    {
        if (canDo)
            FadeOut(FadeSeconds);
    }
}

/// <summary>Bad breath: two kinds of cloud that pale under a spray.</summary>
public sealed class KouQiHitTar : MouthTrouble
{
    const float PalePerSecond = 0.1f;

    public Particles kouqi1 = null!;
    public Particles kouqi2 = null!;

    public void ClearKouQiFun()
    {
        if (!canDo)
            return;

        kouqi1.StartColor = kouqi2.StartColor = kouqi1.StartColor.WithAlpha(kouqi1.StartColor.a - PalePerSecond * Clock.Delta);
        if (kouqi1.StartColor.a <= 0)
        {
            MarkCleared();
            Node.SetActive(false);
        }
    }
}
