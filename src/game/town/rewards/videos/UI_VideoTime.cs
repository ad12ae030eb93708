namespace Lumo.Game.Town;

/// <summary>The video ladder: each watched advert pays the coins of its next step, and after the last it starts again.</summary>
public sealed class UI_VideoTime : UIBase
{
    public List<UI_VideoTime_Step> steps = [];

    /// <summary>Refreshes every step: the number of videos watched, and whether to show that without animation.</summary>
    public Action<int, bool>? updateStepCheck;

    Button getBtn = null!;

    static ref int Watched => ref Prizes.Record.videoTimeStep;

    public override void InitAll()
    {
        base.InitAll();
        getBtn = Node.RequireChild<Button>("getBtn");
        steps.ForEach(step => step.Init(this));
        getBtn.Clicked += () => AdMobRewardedAds.Instance.ShowAds(PayNextStep);
        Node.RequireChild<Button>("closeBtn").Clicked += ClosePanel;
        Node.RequireChild<Label>("titleText").Show(LocalizationKey.videoTime);
        getBtn.Node.RequireChild<Label>("getText").Show(LocalizationKey.buy_getFree);
        getBtn.Pulse();
        StartOverIfFinished();
    }

    public override void OnShow(object?[] args)
    {
        base.OnShow(args);
        updateStepCheck?.Invoke(Watched, true);
    }

    public override void OnHide() => SpawnManager.Instance.MyDestory(this, true);

    /// <summary>The step just reached has finished its animation.</summary>
    internal void OnStepChecked()
    {
        getBtn.Interactable = true;
        if (StartOverIfFinished())
            updateStepCheck?.Invoke(0, true);
    }

    bool StartOverIfFinished()
    {
        var isFinished = Watched >= steps.Count;
        if (isFinished)
            Watched = 0;
        return isFinished;
    }

    void PayNextStep()
    {
        StartOverIfFinished();
        var step = steps.First(step => step.stepIndex > Watched);

        // Counted first, so that the payment's save holds both.
        Watched++;
        GameUI.Instance.coinPanel.CollectDiamond_Eff(GameUI.Instance.Node.Position, step.rewardCoin);
        if (!this.IsAlive())
            return;
        getBtn.Interactable = false;
        this.ThisDelayCall(0.5f, () => updateStepCheck?.Invoke(Watched, false));
    }
}
