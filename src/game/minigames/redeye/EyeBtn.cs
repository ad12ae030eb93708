namespace Lumo.Game.MiniGames;

/// <summary>An answer button of the eye test: it shows one of the chart's four pictures, and afterwards a tick or a cross.</summary>
public sealed class EyeBtn : MyCollButton
{
    const float PulseScale = 0.95f;
    const float PulseSeconds = 0.5f;

    /// <summary>The answer that it gives; 0 before it has one.</summary>
    public int curNum;

    public Sprite unselect = null!;
    public Sprite select = null!;
    public Sprite truePic = null!;
    public Sprite flasePic = null!;

    /// <summary>Its children are the pictures of the answers, in order.</summary>
    public Node slGroup = null!;

    public void SetBtnFun(int IndexNum)
    {
        curNum = IndexNum;
        ShowPressed(false);
        truePic.Node.SetActive(false);
        flasePic.Node.SetActive(false);
        slGroup.ShowOnlyChild(IndexNum - 1);
    }

    public void ActiveBtnFun()
    {
        canClick = true;
        Node.ScaleTo(PulseScale, PulseSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void ShowBtnFun(int trueIndex, bool isChooseRight)
    {
        canClick = false;
        Node.KillTweens();
        Node.LocalScale = Vec3.One;
        truePic.Node.SetActive(curNum == trueIndex);
        flasePic.Node.SetActive(!isChooseRight && curNum != trueIndex);
    }

    protected override void Start()
    {
        base.Start();
        canClick = false;
        onTouchClick += Answer;
    }

    void Answer()
    {
        if (curNum != 0)
        {
            canClick = false;
            ShowPressed(true);
            MiNiEvent.Instance.ClickAnNiu?.Invoke(curNum);
        }
    }

    void ShowPressed(bool pressed)
    {
        unselect.Node.SetActive(!pressed);
        select.Node.SetActive(pressed);
    }
}
