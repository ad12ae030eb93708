namespace Lumo.Game.MiniGames;

/// <summary>Red eyes: drops in both, then an eye test that takes three right answers.</summary>
public sealed class MiniGame_RedEye() : TreatmentWithBoard(shownY: 3.06f, hiddenY: 14)
{
    public const int Answers = 4;

    const float PauseSeconds = 1;
    const float MarksSeconds = 1.5f;
    const float ShakeSeconds = 0.1f;
    const float LeastHandSeconds = 0.1f;

    /// <summary>The hand that points at the chart.</summary>
    public Node shou = null!;
    public float shouHideY = -14;

    /// <summary>The hand's seconds for each unit of its way.</summary>
    public float speedNum = 0.075f;

    /// <summary>The panel of answer buttons.</summary>
    public Node ANGroup = null!;
    public float ANShowY = 0.77f;
    public float ANHideY = 12;
    public EyeBtn[] eyeBtns = [];

    /// <summary>The symbols that have not been answered right yet.</summary>
    [NonSerialized] public List<EyeItem> eyeList = [.. EyeItem.Chart];

    [NonSerialized] public EyeItem curEyeInfo = null!;

    /// <summary>The wrong answers that are still to be given to buttons in this turn.</summary>
    [NonSerialized] public List<int> ranIndexList = [];

    /// <summary>How many right answers are still needed.</summary>
    public int maxEyeNum = 3;

    public override TreatSickType Disease => TreatSickType.redEye;

    /// <summary>One turn of the eye test.</summary>
    public void CeShiLiFun()
    {
        curEyeInfo = Chance.Pick(eyeList);
        DealAnswers();
        var distance = Vec3.Distance(shou.LocalPosition, curEyeInfo.posInfo);
        shou.MoveLocalTo(curEyeInfo.posInfo, distance > 0 ? distance * speedNum : LeastHandSeconds).SetDelay(PauseSeconds)
            .OnComplete(OfferAnswers);
    }

    public void GetRanIndexListFun(int curChooseIndex) => ranIndexList = [.. Enumerable.Range(1, Answers).Except([curChooseIndex])];

    public int GetRanIndexFun()
    {
        var drawn = Chance.Pick(ranIndexList);
        ranIndexList.Remove(drawn);
        return drawn;
    }

    public void ClickAnNiu(int indexNum)
    {
        var isRight = indexNum == curEyeInfo.IndexNum;
        Array.ForEach(eyeBtns, button => button.ShowBtnFun(curEyeInfo.IndexNum, isRight));
        if (isRight)
        {
            eyeList.Remove(curEyeInfo);
            AudioManager.PlaySound(SoundType.shilibiaodadui);
            maxEyeNum--;
        }
        else
        {
            AudioManager.PlaySound(SoundType.shilibiaodacuo);
            ANGroup.PunchPosition((1, 0, 0), ShakeSeconds, vibrato: 2, elasticity: 1);
        }

        ANGroup.MoveLocalYTo(ANHideY, SlideSeconds).SetDelay(MarksSeconds).OnComplete(maxEyeNum > 0 ? CeShiLiFun : EndTheTest);
    }

    protected override void SetUp()
    {
        MiNiEvent.Instance.ClickAnNiu += ClickAnNiu;
        ParkBoard();
        ANGroup.SetLocalPosY(ANHideY);
        shou.SetLocalPosY(shouHideY);
        StartAfterCurtain();
    }

    protected override void AfterStep(StepType step)
    {
        if (step == StepType.redEye_yanyaoshui)
        {
            rwTool.PlayRedEyeZhiHaoFun();
            LowerTray(BeginTheTest, delay: PauseSeconds);
        }
        else
        {
            this.After(PauseSeconds, Finish);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MiNiEvent.instance?.ClickAnNiu -= ClickAnNiu;
    }

    void BeginTheTest()
    {
        ShouGroup.SetActive(false);
        rwTool.PlayCeShiLiAnima();
        BringBoard().OnComplete(CeShiLiFun);
    }

    void DealAnswers()
    {
        GetRanIndexListFun(curEyeInfo.IndexNum);
        var rightButton = Chance.Range(0, eyeBtns.Length);
        foreach (var (index, button) in eyeBtns.Index())
            button.SetBtnFun(index == rightButton ? curEyeInfo.IndexNum : GetRanIndexFun());
    }

    void OfferAnswers() =>
        ANGroup.MoveLocalYTo(ANShowY, SlideSeconds).OnComplete(() => Array.ForEach(eyeBtns, button => button.ActiveBtnFun()));

    void EndTheTest()
    {
        rwTool.PlayMorenAnima(AnimaName.moren);

        // A square screen would still show its pointer down there.
        shou.MoveLocalYTo(shouHideY, SlideSeconds).OnComplete(() => shou.SetActive(false));
        TakeBoardAway().OnComplete(() => MiNiEvent.Report(StepType.redEye_ceshili));
    }
}
