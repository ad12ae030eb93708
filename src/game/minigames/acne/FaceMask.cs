namespace Lumo.Game.MiniGames;

/// <summary>The face mask, which thickens for as long as the brush moves over it.</summary>
public sealed class MianMoHitTar : OutlinedTarget
{
    const float FadeSeconds = 0.5f;

    public bool IsPainted => selfSpr.Color.a >= 1;

    public void ShowMianMoBian() => BlinkOutline();

    /// <summary>One frame of painting.</summary>
    public void ShowMianMoFun()
    {
        selfSpr.SetColorA(selfSpr.Color.a + Clock.Delta);
        if (IsPainted)
        {
            Node.Sparkle();
            PutOn();
        }
    }

    public void ClearMianMoFun() => selfSpr.FadeTo(0, FadeSeconds).OnComplete(() => Node.SetActive(false));

    protected override void Start()
    {
        base.Start();
        MiNiEvent.Instance.ShowMianMoBian += ShowMianMoBian;
        MiNiEvent.Instance.ClearMianMo += ClearMianMoFun;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.ShowMianMoBian -= ShowMianMoBian;
        MiNiEvent.instance?.ClearMianMo -= ClearMianMoFun;
    }
}

/// <summary>The brush that paints the mask on. When it is let go it is back in its bowl.</summary>
public sealed class ShuaZiTool : RubTool<MianMoHitTar>
{
    const float LingerSeconds = 0.5f;

    /// <summary>The brush as it stands in the bowl.</summary>
    public Node shuaziFront = null!;

    public override StepType Step => StepType.acne_mianmo;

    protected override ToolReturn Return => ToolReturn.AtOnce;

    protected override void Awake()
    {
        base.Awake();
        ShowInUse(false);
    }

    protected override void ShowInUse(bool inUse)
    {
        Get<Sprite>()!.Enabled = inUse;
        shuaziFront.SetActive(!inUse);
    }

    protected override void Rub(MianMoHitTar target)
    {
        target.ShowMianMoFun();
        if (target.IsPainted)
        {
            AudioManager.PlaySound(SoundType.doudoumomianmo);
            UseUp();
            FallAway(LingerSeconds, ReportStep, seconds: null);
        }
    }
}
