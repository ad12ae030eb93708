namespace Lumo.Game.MiniGames;

/// <summary>One food's spot on the forearm: it takes that food's plaster and lotion, and flares up if the patient is allergic.</summary>
public sealed class TieZhiHitTar : HitTarget
{
    const float FadeSeconds = 0.5f;
    const int PlasterBlinks = 3;
    const float CalmSeconds = 1;

    public GuoMinType theType;

    /// <summary>The patient is allergic to this food.</summary>
    public bool isGuoMin;

    /// <summary>The plaster on the skin.</summary>
    public Sprite showPic => field ??= Node.RequireChild<Sprite>("ShowPic");

    /// <summary>The calm look, and the rash.</summary>
    public Sprite zhengChang => field ??= Node.RequireChild<Sprite>("ZhengChang");
    public Sprite guoMin => field ??= Node.RequireChild<Sprite>("GuoMin");

    public Node effect => field ??= Node.RequireChild("Effect");
    public Node hintPic => field ??= Node.RequireChild("HintPic");

    public void SetGuoMinFun() => isGuoMin = true;

    public void ShowOrHideGuoMinHint(GuoMinType gmType, bool isShow)
    {
        if (gmType == theType)
            hintPic.SetActive(isShow);
    }

    /// <summary>Its plaster has arrived.</summary>
    public void ShowPicFun()
    {
        hintPic.SetActive(false);
        FadeIn(showPic).SetLoops(PlasterBlinks);
    }

    /// <summary>Its lotion has arrived.</summary>
    public void ShowGuoMinFun()
    {
        Close();
        hintPic.SetActive(false);
        if (isGuoMin)
            FadeIn(guoMin).OnComplete(() => effect.SetActive(true));
        else
            FadeIn(zhengChang).OnComplete(() => zhengChang.FadeTo(0, FadeSeconds).SetDelay(CalmSeconds));
    }

    protected override void Start()
    {
        hintPic.SetActive(false);
        effect.SetActive(false);
        showPic.Enabled = zhengChang.Enabled = guoMin.Enabled = false;
        MiNiEvent.Instance.ShowOrHideGuoMinHint += ShowOrHideGuoMinHint;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.ShowOrHideGuoMinHint -= ShowOrHideGuoMinHint;
    }

    static Tween FadeIn(Sprite picture)
    {
        picture.SetColorA(0);
        picture.Enabled = true;
        return picture.FadeTo(1, FadeSeconds);
    }
}
