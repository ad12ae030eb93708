namespace Lumo.Game.MiniGames;

/// <summary>A broken arm: find the break with the X-ray, pick out the chips, fit the pieces of bone, and bandage the arm.</summary>
public sealed class MiniGame_Fracture : TreatmentGame
{
    const float XRayBeyondEdge = 10;
    const float ClampBeyondXRay = 7;
    const float BlinkSeconds = 0.5f;
    const int Blinks = 3;
    const float QuickSlideSeconds = 0.3f;

    /// <summary>The examination.</summary>
    public Node buzhou1 = null!;

    /// <summary>The treatment.</summary>
    public Node buzhou2 = null!;

    /// <summary>Where the patient stands for the treatment.</summary>
    public Node renPos2 = null!;

    /// <summary>A point of the world well beyond the right edge of the screen.</summary>
    public Vec3 rightPos;

    /// <summary>The X-ray machine.</summary>
    public Node xGGroup = null!;

    /// <summary>Lies on the break, and ends the examination.</summary>
    public MyCollButton hintBtn = null!;

    /// <summary>The dimmed light in which the X-ray picture is looked at.</summary>
    public Node bg = null!;

    /// <summary>What shows where the pieces of bone go.</summary>
    public Node tishi1 = null!;
    public Node tishi2 = null!;

    /// <summary>The glow of the mended bone.</summary>
    public Sprite buhao = null!;

    /// <summary>The clamp that holds the X-ray picture.</summary>
    public Node JiaZi = null!;

    public override TreatSickType Disease => TreatSickType.fracture;

    public void ShowBuGuTou()
    {
        ShowBoneHints(false);
        buhao.Node.SetActive(true);
        buhao.Node.Sparkle();
        buhao.FadeTo(0, BlinkSeconds).SetLoops(Blinks).OnComplete(BringTheBandage);
    }

    protected override void SetUp()
    {
        buzhou1.SetActive(true);
        buzhou2.SetActive(false);
        rightPos = GetInParent<MiniGameRoom>()!.ScreenCorner + new Vec3(XRayBeyondEdge, 0, 0);
        xGGroup.SetPosX(rightPos.x);
        xGGroup.MoveLocalXTo(0, SlideSeconds).SetDelay(CurtainSeconds).OnComplete(() => AudioManager.PlaySound(SoundType.guzhexguang));
        hintBtn.onTouchClick += EndExamination;
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.fracture_niezi:
                SwitchTools(step, whenDown: () => ShowBoneHints(true));
                break;
            case StepType.fracture_bugu:
                ShowBuGuTou();
                break;
            default:
                LowerTray();
                Finish();
                break;
        }
    }

    void EndExamination()
    {
        rwTool.StandOn(renPos2);
        buzhou1.SetActive(false);
        buzhou2.SetActive(true);
        ShowBoneHints(false);
        buhao.Node.SetActive(false);
        ShowToolSet(0);
        RaiseTray();
    }

    void ShowBoneHints(bool shown)
    {
        tishi1.SetActive(shown);
        tishi2.SetActive(shown);
    }

    void BringTheBandage()
    {
        bg.SetActive(false);
        JiaZi.MoveXTo(rightPos.x + ClampBeyondXRay, SlideSeconds);
        rwTool.PlayMorenAnima(AnimaName.guzhe_jushou);
        LowerTray(seconds: QuickSlideSeconds, whenDown: () =>
        {
            ShowToolsAfter(StepType.fracture_bugu);
            RaiseTray();
        });
    }
}
