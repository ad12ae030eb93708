namespace Lumo.Game.MiniGames;

/// <summary>A grazed hand: pull out the splinters, wipe off the dirt, dab away the germs and stick on plasters.</summary>
public sealed class MiniGame_Wound : TreatmentGame
{
    const float SecondsAfterPlasters = 1;

    static readonly Vec3 OnThePalm = (1, 0.5f, 0);

    /// <summary>The hand and its palm.</summary>
    public Sprite shouPic1 = null!;
    public Sprite shouPic2 = null!;

    /// <summary>Their outlines.</summary>
    public Sprite bianPic1 = null!;
    public Sprite bianPic2 = null!;

    /// <summary>What is set out only while the hand is treated.</summary>
    public Node buzhou1 = null!;

    public MyCollButton hintBtn = null!;

    /// <summary>The close-up of the hand.</summary>
    public Node shou = null!;
    public float shouShowY;
    public float shouHideY = 11;

    /// <summary>Where the plasters go.</summary>
    public CKTHitTar tzPos1 = null!;
    public CKTHitTar tzPos2 = null!;
    public CKTHitTar tzPos3 = null!;
    public CKTHitTar tzPos4 = null!;

    public MiniGame_Wound() => shideY = -19.5f;

    public override TreatSickType Disease => TreatSickType.wound;

    public void SetShouPicFun(TreatCharaType renType) => SkinTones.Tint(renType, [shouPic1, shouPic2], [bianPic1, bianPic2]);

    protected override void SetUp()
    {
        SetShouPicFun(rwTool.theRenType);
        buzhou1.SetActive(false);
        hintBtn.Node.SetParent(rwTool.Follow_HandR.Node);
        hintBtn.Node.LocalScale = Vec3.One;
        hintBtn.Node.LocalPosition = OnThePalm;
        shou.SetLocalPosY(shouHideY);
        StartOnButton(hintBtn, BringTheHand);
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.wound_niezi:
            case StepType.wound_mabu:
                SwitchTools(step);
                break;
            case StepType.wound_mianbang:
                SwitchTools(step, whenDown: () => Array.ForEach([tzPos1, tzPos2, tzPos3, tzPos4], spot => spot.ShowCKTBianFun()));
                break;
            case StepType.wound_chuangketie:
                rwTool.PlayMorenAnima(AnimaName.moren);
                LowerTray(ClearAwayAndFinish, delay: SecondsAfterPlasters);
                break;
        }
    }

    void BringTheHand()
    {
        buzhou1.SetActive(true);
        shou.MoveLocalYTo(shouShowY, SlideSeconds);
    }

    void ClearAwayAndFinish()
    {
        buzhou1.SetActive(false);
        Finish();
    }
}
