namespace Lumo.Game.MiniGames;

/// <summary>One of the patient's eyes. It stands a little above the eye, where the bottle's nozzle goes.</summary>
public sealed class EyeHitTar : HitTarget
{
    const float SootheSeconds = 1;

    public RenWuTool rwTool = null!;

    /// <summary>The slot of the patient's skeleton that shows this eye's redness.</summary>
    public string eyeSoltName = "";

    /// <summary>Where the sparkle shows.</summary>
    public Node effectPos = null!;

    Slot? Redness => rwTool.CurRenSpnie?.FindSlot(eyeSoltName);

    public void StartMiNiGame(TreatSickType theType)
    {
        if (theType == TreatSickType.redEye)
        {
            this_Coll2D.Enabled = true;
            Redness?.Color = Color.White;
        }
    }

    public void DiYanYaoShui()
    {
        Close();
        Redness?.FadeTo(0, SootheSeconds);
    }

    protected override void Start()
    {
        Close();
        MiNiEvent.Instance.StartMiNiGame += StartMiNiGame;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.StartMiNiGame -= StartMiNiGame;
    }
}

/// <summary>The bottle of eye drops: it leaves the finger to tip over one eye, and comes back for the other.</summary>
public sealed class YanYaoShuiTool : DropTool<EyeHitTar>
{
    const float TipAngle = 60;
    const float TurnSeconds = 0.5f;
    const float DripSeconds = 2;
    const int SparkleOrder = 100;

    /// <summary>The drops.</summary>
    public Particles effect = null!;

    /// <summary>Seconds of its way to an eye for each unit that it is from the middle of the screen.</summary>
    public float speedNum = 0.1f;

    /// <summary>How many eyes are left.</summary>
    public int maxNum = 2;

    public override StepType Step => StepType.redEye_yanyaoshui;

    protected override void Hit(EyeHitTar target)
    {
        BeginWork();
        Col.Enabled = false;
        target.Close();
        Node.SetParent(target.Node);
        Node.MoveLocalTo(Vec3.Zero, speedNum * Vec3.Distance(Node.Position, Vec3.Zero))
            .OnComplete(() => Node.RotateLocalTo(TipAngle, TurnSeconds).OnComplete(() => Drip(target)));
    }

    void Drip(EyeHitTar eye)
    {
        effect.Play();
        AudioManager.PlaySound(SoundType.diyanyaoshui);
        Node.RotateLocalTo(0, TurnSeconds).SetDelay(DripSeconds).OnComplete(() => LeaveEye(eye));
    }

    void LeaveEye(EyeHitTar eye)
    {
        TreatmentEffects.Sparkle(eye.Node.Parent, eye.effectPos.Position, SparkleOrder);
        eye.DiYanYaoShui();
        if (--maxNum > 0)
        {
            Col.Enabled = !isUp;
            EndWork();
            return;
        }

        UseUp();
        ReportStep();
        FallAway();
    }
}
