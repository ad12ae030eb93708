namespace Lumo.Game.Town;

// The first visit to a room: in by a tap on the building, the dog out of the bag, and back to the town.
public sealed partial class NoobGuideCtrl
{
    const string FirstCharacter = "human_gou";
    const float BagSeconds = 0.3f;
    const float BagDelay = 0.1f;

    /// <summary>The character that is to be taken out of the bag.</summary>
    Goods? maoRen;

    static BanShi Bag => BanShi.Instance;

    void AskToWalkIn()
    {
        if (!OfferFirstBuilding("新手引导出错--未找到对应建筑"))
            return;
        StartPosCkickHintFun(Vec3.Zero);
        var area = hintHand.holdOnArea;
        area.Node.SetActive(true);
        area.onTouchClick += ClickBuilding;
        onStopPointing += () => area.onTouchClick -= ClickBuilding;
        onStopPointing += () => area.Node.SetActive(false);
    }

    void ClickBuilding()
    {
        StopPointing();
        curBase = null;
        DontDestory.Instance.LoadScene(RoomNameType.EmergencyRoom, "1", true);
    }

    void AskToOpenBag()
    {
        Bag.SetCanCDCloseBanShi(false);
        AskForClick(Bag.open_Btn.Node, HintHand.Approach.FromRight, OpenBanShi);
    }

    void OpenBanShi()
    {
        Bag.SwitchTitleItem(BagBanTitleType.chara);
        var characters = Bag.bagBanVessel.GetInChildren<BagBanContentVessel_Chara>()?.childGoodss;
        maoRen = characters?.Find(goods => goods.Name.Contains(FirstCharacter, StringComparison.Ordinal));
        if (maoRen is not { } dog)
        {
            Log.Error("没找到猫人");
            Bag.CloseBanShi(0, 0);
            AskToGoBack();
            return;
        }

        AskToPullOut(dog, Bag.banScrollRect);
        dog.onTouchUp += OutTouchUpFun;
        onStopPointing += () => dog.onTouchUp -= OutTouchUpFun;
    }

    void OutTouchUpFun()
    {
        if (maoRen is BagBanGoods { IsInTray: true })
            return;
        StopPointing();
        Bag.CloseBanShi(BagSeconds, BagDelay);
        AskToGoBack();
    }

    void AskToGoBack()
    {
        Bag.isCDCloseBanShi = true;
        FinishAGuide(NoobGuideEnum.OverRoomBack);
        After(BagSeconds, () => AskForClick(GameUI.Instance.backBtn.Node, HintHand.Approach.FromBelow, ClickBackBtnFun));
    }

    /// <summary>The room is left behind; the town shows the next step when it has loaded.</summary>
    void ClickBackBtnFun() => maoRen = null;
}
