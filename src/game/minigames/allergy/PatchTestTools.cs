namespace Lumo.Game.MiniGames;

/// <summary>A plaster or a lotion of the patch test: it fits only the spot of its own food.</summary>
public abstract class PatchTestTool : RowTool<TieZhiHitTar>
{
    public GuoMinType theType;

    protected sealed override bool Fits(TieZhiHitTar target) => target.theType == theType;
}

/// <summary>A test plaster. Its spot lights up while it is held.</summary>
public sealed class TieZhiTouchItem : PatchTestTool
{
    public override StepType Step => StepType.allergy_tiezhi;

    protected override void ShowInUse(bool inUse) => MiNiEvent.Instance.ShowOrHideGuoMinHint?.Invoke(theType, inUse);

    protected override void Place(TieZhiHitTar target)
    {
        AudioManager.PlaySound(SoundType.fangguominwu);
        target.ShowPicFun();
        Node.SetActive(false);
        TreatmentEffects.Sparkle(target.Node, target.Node.Position, order: null);
    }
}

/// <summary>A dropper of test lotion: shut on the tray, and dripping in the finger. Like a plaster, it lights its spot while it is held.</summary>
public sealed class YaoShuiTouchItem : PatchTestTool
{
    const float LingerSeconds = 0.5f;

    public override StepType Step => StepType.allergy_yaoshui;

    Node close => field ??= Node.RequireChild("Close");
    Node open => field ??= Node.RequireChild("Open");

    protected override void Awake()
    {
        base.Awake();
        ShowInUse(false);
    }

    protected override void ShowInUse(bool inUse)
    {
        close.SetActive(!inUse);
        open.SetActive(inUse);
        MiNiEvent.instance?.ShowOrHideGuoMinHint?.Invoke(theType, inUse);
    }

    protected override void Place(TieZhiHitTar target)
    {
        AudioManager.PlaySound(SoundType.diyaoshui);
        target.ShowGuoMinFun();
        FallAway(LingerSeconds);
    }
}
