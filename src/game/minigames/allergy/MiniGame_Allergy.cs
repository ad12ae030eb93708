namespace Lumo.Game.MiniGames;

/// <summary>An allergy: a patch test on the forearm finds the foods to blame, and a pill with some water cures the rash.</summary>
public sealed class MiniGame_Allergy : TreatmentGame
{
    const float SecondsToLookAtArm = 2;
    const float SecondsALine = 1;
    const float SecondsToLookAtPanel = 1.5f;
    const float SecondsToRecover = 1;
    const float FinaleSeconds = 2;

    /// <summary>The furniture of the test, and that of the treatment.</summary>
    public Node buzhou1 = null!;
    public Node buzhou2 = null!;

    /// <summary>The foods that this patient is allergic to, until the panel has told them.</summary>
    public List<GuoMinType> ranGMList = [];

    /// <summary>The forearm, and its outline with the spots.</summary>
    public Sprite shouPic = null!;
    public Sprite bianPic = null!;
    public float sbShowX = -3.3f;
    public float sbHideX = -22.22f;

    /// <summary>The slots of the patient's own arm, which the arm on the towel stands in for during the test.</summary>
    public string[] ownArm = [];

    public Node bg1 = null!;
    public Node bg2 = null!;

    /// <summary>Where the patient stands once the test is over.</summary>
    public Node renPos2 = null!;

    /// <summary>The panel of results.</summary>
    public Node mianban = null!;
    public float mbHideX = 16;
    public float mbShowX = 6.51f;

    public override TreatSickType Disease => TreatSickType.allergy;

    public void SetShouPicFun(TreatCharaType renType) => SkinTones.Tint(renType, [shouPic], [bianPic]);

    /// <summary>Draws from one to all six of the foods.</summary>
    public void RandomGuoMinYuanFun()
    {
        List<GuoMinType> pool = [GuoMinType.dan, GuoMinType.nai, GuoMinType.rou, GuoMinType.xia, GuoMinType.xie, GuoMinType.yu];
        ranGMList = [];
        for (var left = Chance.Range(1, pool.Count + 1); left > 0; left--)
        {
            var food = Chance.Pick(pool);
            ranGMList.Add(food);
            pool.Remove(food);
        }

        foreach (var spot in bianPic.GetAllInChildren<TieZhiHitTar>(includeInactive: true).Where(spot => ranGMList.Contains(spot.theType)))
            spot.SetGuoMinFun();
    }

    /// <summary>Marks the panel's lines one by one, then sends it away and brings the pills.</summary>
    public IEnumerator<Wait> ShowGuoMin()
    {
        foreach (var line in mianban.GetAllInChildren<MBTieZhiItem>(includeInactive: true))
        {
            line.SetShowFun(ranGMList.Contains(line.theType));
            yield return Wait.Seconds(SecondsALine);
        }

        ranGMList.Clear();
        yield return Wait.Seconds(SecondsALine);
        AudioManager.PlaySound(SoundType.overonestep);
        TreatmentEffects.Sparkle(mianban, mianban.Position);
        yield return Wait.Seconds(SecondsToLookAtPanel);
        mianban.MoveLocalXTo(mbHideX, SlideSeconds);
        rwTool.PlayZhangZuiAnima();
        this.After(SlideSeconds, () => RaiseTray());
    }

    protected override void SetUp()
    {
        SetShouPicFun(rwTool.theRenType);
        ShowOwnArm(false);
        RandomGuoMinYuanFun();
        shouPic.Node.SetLocalPosX(sbHideX);
        mianban.SetLocalPosX(mbHideX);
        bg2.SetActive(false);
        shouPic.Node.MoveLocalXTo(sbShowX, SlideSeconds).SetDelay(CurtainSeconds);
        StartAfterCurtain();
    }

    protected override void AfterStep(StepType step)
    {
        switch (step)
        {
            case StepType.allergy_tiezhi:
                SwitchTools(step);
                break;
            case StepType.allergy_yaoshui:
                TreatmentEffects.Sparkle(shouPic.Node, shouPic.Node.Position);
                this.After(SecondsToLookAtArm, EndTheTest);
                break;
            case StepType.allergy_chiyao:
                rwTool.PlayBiZuiAnima();
                SwitchTools(step, whenUp: rwTool.PlayZhangZuiAnima);
                break;
            default:
                rwTool.PlayBiZuiAnima();
                LowerTray();
                this.After(SecondsToRecover, Recover);
                this.After(FinaleSeconds, Finish);
                break;
        }
    }

    void EndTheTest()
    {
        shouPic.Node.KillTweens();
        shouPic.Node.MoveLocalXTo(sbHideX, SlideSeconds).OnComplete(SetTreatmentStage);
        LowerTray(() =>
        {
            ShowToolsAfter(StepType.allergy_yaoshui);
            mianban.MoveLocalXTo(mbShowX, SlideSeconds).OnComplete(() => StartRoutine(ShowGuoMin(), nameof(ShowGuoMin)));
        });
    }

    void SetTreatmentStage()
    {
        buzhou2.SetActive(true);
        buzhou1.SetActive(false);
        bg1.SetActive(false);
        bg2.SetActive(true);
        ShowOwnArm(true);
        rwTool.StandOn(renPos2);
    }

    /// <summary>The patient plays on in the next treatment, with both its arms.</summary>
    protected override void OnDestroy()
    {
        if (rwTool is not null)
            ShowOwnArm(true);
        base.OnDestroy();
    }

    void ShowOwnArm(bool shown)
    {
        foreach (var name in ownArm)
            rwTool.CurRenSpnie?.FindSlot(name)?.Color = shown ? Color.White : Color.Clear;
    }

    void Recover()
    {
        PuffOverFace();
        rwTool.PlayMorenAnima(AnimaName.moren);
    }
}
