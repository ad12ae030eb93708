namespace Lumo.Game.MiniGames;

/// <summary>The medicine bottle: at the mouth it tips, loses its cap and lets one tablet roll out.</summary>
public sealed class YaoPingTool : DropTool<MouthHitTar>
{
    const float ArriveSeconds = 0.3f;
    const float TipAngle = 60;
    const float CapRise = 1;

    /// <summary>Tipping, opening, the pause and the tablet's roll each take this long.</summary>
    const float BeatSeconds = 0.5f;

    /// <summary>The cap.</summary>
    public Sprite pingGai = null!;

    /// <summary>The tablet.</summary>
    public Sprite yaoWan = null!;

    /// <summary>Where it pours from, seen from the mouth.</summary>
    public Vec3 ypPos = (3.4f, -0.32f, 0);

    public override StepType Step => StepType.upsetStomach_chiyao;

    protected override void Awake()
    {
        base.Awake();
        yaoWan.Node.SetActive(false);
    }

    protected override void Hit(MouthHitTar target)
    {
        UseUp();
        Node.KillTweens();
        Node.SetParent(target.Node);
        Node.MoveLocalTo(ypPos, ArriveSeconds).OnComplete(() => Node.RotateLocalTo(TipAngle, BeatSeconds).SetEase(Ease.Linear).OnComplete(Uncap));
    }

    void Uncap()
    {
        pingGai.Node.MoveLocalYTo(pingGai.Node.LocalPosition.y + CapRise, BeatSeconds);
        pingGai.FadeTo(0, BeatSeconds).OnComplete(() => this.After(BeatSeconds, RollTabletOut));
    }

    void RollTabletOut()
    {
        AudioManager.PlaySound(SoundType.chiyaopian);
        yaoWan.Node.SetActive(true);
        yaoWan.Node.MoveTo(Node.Parent!.Parent!.Position, BeatSeconds);
        yaoWan.FadeTo(0, BeatSeconds).OnComplete(() =>
        {
            ReportStep();
            FallAway();
        });
    }
}

/// <summary>The water that washes the tablet down.</summary>
public sealed class DuZiTongShuiBei : WaterCup
{
    public DuZiTongShuiBei() => sbPos = (2.45f, 7.33f, 0);

    public override StepType Step => StepType.upsetStomach_heshui;

    protected override SoundType DrinkSound => SoundType.duzitongheshui;
}
