namespace Lumo.Game.MiniGames;

/// <summary>The box of cold pills.</summary>
public sealed class YaoHe : PillBox;

/// <summary>A cold pill: it shrinks into the mouth. One that is dropped is gone, for the box has more.</summary>
public sealed class YaoWanTool : DropTool<MouthHitTar>
{
    const float SwallowSeconds = 0.5f;

    public override StepType Step => StepType.cold_chiyao;

    protected override ToolReturn Return => ToolReturn.AfterAFall;

    protected override void OnBackInSlot() => Node.Destroy();

    protected override void Hit(MouthHitTar target)
    {
        AudioManager.PlaySound(SoundType.chiyaopian);
        TreatmentEffects.Sparkle(dragParent, Node.Position);
        UseUp();
        HangOn(target.Node);
        Node.ScaleTo(0, SwallowSeconds);
        Node.MoveLocalTo(Vec3.Zero, SwallowSeconds).OnComplete(() =>
        {
            Node.SetActive(false);
            ReportStep();
        });
    }
}

/// <summary>The water that washes the cold pill down.</summary>
public sealed class GMShuiBeiTool : WaterCup
{
    public GMShuiBeiTool() => sbPos = (2.6f, 7, 0);

    public override StepType Step => StepType.cold_heshui;
}
