/*
 * Gives two counting tools their tilt, spin, sound and effect on a target. While one is held, its
 * base class checks twice a second for a target, lowers maxNum and then calls Treat. At zero the
 * tool is used up, OnDone runs, and the step is reported once the tool has fallen.
 */
namespace Lumo.Game.MiniGames;

/// <summary>The hook that picks bits of food from between the teeth.</summary>
public sealed class GouZiTool : CountingTool<CanZhaHitTar>
{
    const float HeldAngle = 24;
    const float TurnSeconds = 0.3f;

    /// <summary>The crumbs that fly.</summary>
    public Particles effect = null!;

    public GouZiTool() => maxNum = 3;

    public override StepType Step => StepType.mouth_canzha;

    protected override SoundType? HoldSound => SoundType.removecanzha;

    /// <summary>
    /// Without this, a hook let go after its last target would keep its 24 degree tilt while it
    /// falls.
    /// </summary>
    protected override bool LooksIdleWhenLetGo => true;

    protected override void ShowInUse(bool inUse) => Node.RotateLocalTo(inUse ? HeldAngle : 0, TurnSeconds);

    protected override void Treat(CanZhaHitTar target)
    {
        effect.Play();
        target.ClearCanZhaFun();
    }
}

/// <summary>The drill that fills the holes. It switches itself on in the finger.</summary>
public sealed class BuDongTool : CountingTool<YaDongHitTar>
{
    const float OffY = -0.81f;
    const float OnY = -0.15f;
    const float SwitchSeconds = 0.3f;
    const float HalfTurnSeconds = 0.1f;

    /// <summary>The wheel at its tip.</summary>
    public Node chilun = null!;

    /// <summary>The switch.</summary>
    public Node kaiguan = null!;

    public BuDongTool() => maxNum = 5;

    public override StepType Step => StepType.mouth_yadong;

    protected override SoundType? HoldSound => SoundType.moyachi;

    protected override void Awake()
    {
        base.Awake();
        kaiguan.SetLocalPosY(OffY);
    }

    protected override void ShowInUse(bool inUse)
    {
        kaiguan.KillTweens();
        kaiguan.MoveLocalYTo(inUse ? OnY : OffY, SwitchSeconds);
        // The spin loops forever, so only this stops it when the drill goes idle.
        chilun.KillTweens();
        if (inUse)
        {
            chilun.LocalAngles = Vec3.Zero;
            chilun.RotateLocalTo(180, HalfTurnSeconds).SetLoops(Tween.Forever);
        }
    }

    protected override void Treat(YaDongHitTar target) => target.ClearYaDongFun();

    /// <summary>
    /// LetGo leaves a used drill's look alone, so it is switched off here.
    /// </summary>
    protected override void OnDone() => ShowInUse(false);
}
