namespace Lumo.Game.Town;

// Earning and spending: a treatment brings the first new level, whose coins pay for a card.
public sealed partial class NoobGuideCtrl
{
    static readonly Vec3 OnTheDrawnCard = new(1, 1, 0);

    /// <summary>True from the end of the guided treatment until its new level has been shown.</summary>
    public bool needShowMiNiAward { get; private set; }

    public void OverMiNiGameFun() => needShowMiNiAward |= IsAt(NoobGuideEnum.OverMiniGame);

    public void OverMiniGameAwardFun()
    {
        if (!needShowMiNiAward)
            return;
        FinishAGuide(NoobGuideEnum.OverMiniGame);

        // The level belongs to the account and the steps to the town, so the child may be past the level that this treatment brings.
        if (!GameUI.Instance.IsUIShowed(UIPanelEnum.UI_LevelUpPanel))
            OverLevelUpFun();
    }

    public void OverLevelUpFun()
    {
        if (!needShowMiNiAward)
            return;
        needShowMiNiAward = false;
        Town.cardBan.OpenCloseCardBan(false, 0);
        ShowGuideFun(NoobGuideEnum.OverBuildingChouJiang);
    }

    static Node? SingleBuildingDraw() => (OpenPanel(UIPanelEnum.UI_CoinBuyCardPanel) as UI_CoinBuyCard)?
        .cardPoolList.Find(pool => pool.cardTitleType == CardTitleType.building)?.Node.FindInChild("btnOne");

    void AskForTreatment() => AskForClickOrAbort(
        Town.miniGameBtn.OrNull()?.Node.FindInChild("btn"), HintHand.Approach.FromRight, ClickMiniGameBtn, "新手引导出错--未找到小游戏按钮");

    void ClickMiniGameBtn() => HideUIMask();

    void AskForDraw() =>
        AskForClickOrAbort(Town.drawCardBtn.OrNull()?.Node, HintHand.Approach.FromBelow, ClickDrawCardBtnFun, "新手引导出错--未找到抽奖按钮");

    void ClickDrawCardBtnFun() => AskForClickSoon(SingleBuildingDraw, ClickBtnOneFun, "新手引导出错--未找到抽卡页面");

    void ClickBtnOneFun()
    {
        // Without the coins nothing is drawn, and the steps that follow would never find their building.
        if (OpenPanel(UIPanelEnum.UI_Draw1Card) is not null)
            FinishAGuide(NoobGuideEnum.OverBuildingChouJiang);
        After(SettleSeconds, AskToTakeCard);
    }

    /// <summary>A tap during the reveal only hurries it, so the hand goes on tapping until the panel has closed.</summary>
    void AskToTakeCard()
    {
        if (OpenPanel(UIPanelEnum.UI_Draw1Card) is not { } draw)
        {
            Abort("新手引导出错--未找到抽卡奖励页面");
            return;
        }

        noobMask!.executeRectTf = draw.Node.RequireChild("bg").Rect();
        onStopPointing += () => noobMask.executeRectTf = null;
        StartPosCkickHintFun(OnTheDrawnCard);
        When(() => !GameUI.Instance.IsUIShowed(UIPanelEnum.UI_Draw1Card), ClickDraw1CardFun);
    }

    void ClickDraw1CardFun() => ShowGuideFun(NoobGuideEnum.OverRecycleBuilding);
}
