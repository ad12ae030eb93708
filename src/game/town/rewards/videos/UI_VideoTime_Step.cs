/*
 * Draws one step of the video ladder as ahead, reached or just reached. Init subscribes
 * UpdateCheck to the ladder's updateStepCheck, so one call there refreshes all steps with the same
 * count. The step just reached plays its track and tick, then calls OnStepChecked, which frees the
 * ladder's button.
 */
namespace Lumo.Game.Town;

/// <summary>One heap of coins on the video ladder, with the track that leads to it.</summary>
public sealed class UI_VideoTime_Step : Component
{
    /// <summary>The number of videos watched when this step is reached.</summary>
    public int stepIndex;
    public int rewardCoin;
    public Node? pathTf;

    UI_VideoTime videoTime = null!;
    Image img = null!;
    Node check1Tf = null!;
    Node check2Tf = null!;
    Label timesText = null!;
    Path? path;

    public void Init(UI_VideoTime ladder)
    {
        videoTime = ladder;
        img = Get<Image>()!;
        check1Tf = Node.RequireChild("check1");
        check2Tf = Node.RequireChild("check2");
        timesText = Node.RequireChild<Label>("timesText");
        path = pathTf is null ? null : new Path(pathTf);
        ladder.updateStepCheck += UpdateCheck;
    }

    public void UpdateCheck(int nowStepIndex, bool isInit)
    {
        // With a count of 3 after an advert, steps 1 and 2 are simply reached, step 3 is the news,
        // and step 4 shows 3/4.
        var isReached = stepIndex <= nowStepIndex;
        var isNews = stepIndex == nowStepIndex && !isInit;
        // A tick still popping up would otherwise carry on over the state set here.
        if (isInit)
            check2Tf.KillTweens();
        ShowReached(isReached && !isNews);
        check2Tf.SetActive(isReached);
        timesText.Text = $"{Math.Min(stepIndex, nowStepIndex)}/{stepIndex}";
        path?.Show(isReached, animated: isNews);
        if (!isNews)
            return;
        check2Tf.LocalScale = Vec3.Zero;
        // The tick starts at 0.8 seconds and ends at 1.3, after the track has filled in one
        // second. Until it starts, the step keeps its unreached look.
        check2Tf.ScaleTo(1, 0.5f).SetDelay(0.8f).SetEase(Ease.OutBack).OnStart(() => ShowReached(true)).OnComplete(videoTime.OnStepChecked);
    }

    void ShowReached(bool isReached)
    {
        img.Enabled = !isReached;
        check1Tf.SetActive(isReached);
    }

    /// <summary>The track to a step, which fills when the step is reached.</summary>
    sealed class Path(Node pathTf)
    {
        readonly Node bgImg = pathTf.RequireChild("bg");
        readonly Image checkImg = pathTf.RequireChild<Image>("check");
        Tween? filling;

        public void Show(bool isReached, bool animated)
        {
            filling?.Kill();
            // The empty track stays visible behind the filling one and goes when that is full.
            bgImg.SetActive(!isReached || animated);
            checkImg.Node.SetActive(isReached);
            checkImg.Fill = animated ? 0 : 1;
            if (animated)
                filling = Tween.Value(0, 1, 1, fill => checkImg.Fill = fill).SetTarget(checkImg).OnComplete(() => bgImg.SetActive(false));
        }
    }
}
