namespace Lumo.Game.MiniGames;

/// <summary>A patch on the hand that pales under a short rub and then goes by itself.</summary>
public abstract class WipedPatch(float alphaPerSecond) : ClearingTarget
{
    const float LooseAlpha = 0.8f;
    const float FadeSeconds = 0.3f;

    public bool IsLoose => selfSpr.Color.a <= LooseAlpha;

    /// <summary>One frame of rubbing.</summary>
    public void ClearHuiFun() => Thin(selfSpr, alphaPerSecond);

    public void HideHuiFun() => FadeOut(FadeSeconds);
}

/// <summary>A patch of dirt, for the cloth.</summary>
public sealed class HuiHitTar() : WipedPatch(alphaPerSecond: 0.72f);

/// <summary>A sore spot with a germ on it, for the swab.</summary>
public sealed class MBHitTar() : WipedPatch(alphaPerSecond: 0.81f);

/// <summary>Wipes one patch after another off the hand, and falls away after the last.</summary>
public abstract class WipingTool<TPatch> : RubTool<TPatch> where TPatch : WipedPatch
{
    /// <summary>How many patches are left.</summary>
    public int maxNum = 6;

    protected virtual void OnWiped()
    {
    }

    protected override void Rub(TPatch target)
    {
        target.ClearHuiFun();
        if (!target.IsLoose)
            return;

        OnWiped();
        target.HideHuiFun();
        if (--maxNum <= 0)
        {
            UseUp();
            FallAway(then: ReportStep);
        }
    }
}

/// <summary>The wet cloth that wipes the dirt off.</summary>
public sealed class MaBuTouchItem : WipingTool<HuiHitTar>
{
    public override StepType Step => StepType.wound_mabu;

    protected override void OnWiped() => AudioManager.PlaySound(SoundType.cashangkou);
}

/// <summary>The bottle of iodine, which puts its swab into the finger.</summary>
public sealed class DianFuTool : ToolHolder
{
    public MianBangTool mianbang = null!;

    /// <summary>The swab as it stands in the bottle.</summary>
    public Node front = null!;

    protected override TreatmentTool Tool => mianbang;

    protected override Node Front => front;
}

/// <summary>The cotton swab that dabs the germs away. When it is let go it is back in its bottle.</summary>
public sealed class MianBangTool : WipingTool<MBHitTar>
{
    public DianFuTool dianfu = null!;

    public override StepType Step => StepType.wound_mianbang;

    protected override ToolReturn Return => ToolReturn.AtOnce;

    protected override void OnBackInSlot() => dianfu.PutBack();

    protected override void Rub(MBHitTar target)
    {
        Sound.Play(SoundType.tumianbang);
        base.Rub(target);
    }
}
