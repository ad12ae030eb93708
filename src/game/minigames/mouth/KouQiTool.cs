namespace Lumo.Game.MiniGames;

/// <summary>One of the breath sprays. Only one can be in use, and the mouth ends up smelling of its flavour.</summary>
public sealed class KouQiTool : RubTool<KouQiHitTar>
{
    const float LingerSeconds = 0.5f;

    /// <summary>The puff of fresh breath, which all the sprays share.</summary>
    public Particles KouQiOverColor = null!;

    /// <summary>The address of its flavour's picture.</summary>
    public string theSpr = "";

    public override StepType Step => StepType.mouth_kouqi;

    protected override SoundType? HoldSound => SoundType.niushangpenyao;

    List<KouQiTool> Others => rootParent.GetAllInChildren<KouQiTool>(includeInactive: true).FindAll(spray => spray != this);

    protected override void PickUp()
    {
        base.PickUp();
        Others.ForEach(spray => spray.Freeze());
    }

    protected override void OnBackInSlot() => Others.ForEach(spray => spray.Unfreeze());

    protected override void Rub(KouQiHitTar target)
    {
        target.ClearKouQiFun();
        if (!target.canDo)
        {
            KouQiOverColor.SetPicture(0, theSpr);
            KouQiOverColor.Play();
            UseUp();
            ShowInUse(false);
            FallAway(LingerSeconds, ReportStep);
        }
    }
}
