namespace Lumo.Game.MiniGames;

/// <summary>The box of allergy pills.</summary>
public sealed class AllergyYaoHeTool : PillBox;

/// <summary>An allergy pill: it shrinks into the mouth. One that is dropped comes back and lies beside its box.</summary>
public sealed class YaoWanTouchItem : DropTool<MouthHitTar>
{
    const float SwallowSeconds = 0.3f;

    public override StepType Step => StepType.allergy_chiyao;

    protected override void Hit(MouthHitTar target)
    {
        AudioManager.PlaySound(SoundType.guominnayao);
        UseUp();
        Node.SetParent(target.Node);
        TreatmentEffects.Show(EffectBaseIdType.smoke_Food, target.Node, Node.Position);
        Node.KillTweens();
        Node.ScaleTo(0, SwallowSeconds);
        Node.MoveLocalTo(Vec3.Zero, SwallowSeconds).OnComplete(() =>
        {
            ReportStep();
            Node.SetActive(false);
        });
    }
}

/// <summary>The water that washes the allergy pill down.</summary>
public sealed class ShuiBeiTouchItem : WaterCup
{
    public ShuiBeiTouchItem() => sbPos = (2.5f, 6.91f, 0);

    public override StepType Step => StepType.allergy_heshui;

    protected override float SoundDelay => 0;
    protected override float EmptyDelay => 1;
    protected override float LingerSeconds => 0.5f;
}
