namespace Lumo.Game.Town;

// Won cards on their way into the tray.
public sealed partial class Se_CardBan
{
    const float ArrivalLayoutSeconds = 1;
    const float SecondsPerGroup = 1.1f;

    const float FlightDelay = 0.2f;
    const float FlightSeconds = 0.4f;
    const float ShrinkDelay = 0.3f;
    const float ShrinkSeconds = 0.2f;
    const float SecondsBetweenFlights = 0.1f;
    const float FlightLockSeconds = 0.7f;
    const float TrailSeconds = 3;
    const float PixelsPerUnit = 100;
    const float LandedScale = 0.2f;

    /// <summary>Lets the waiting cards in, when the town is on screen.</summary>
    public static void WaitInBanCardInBan(bool withAnim) => SelectRoom.Current?.cardBan.WaitInBanCardInBan1(withAnim);

    /// <summary>Lets in the cards that were won elsewhere, group by group.</summary>
    public void WaitInBanCardInBan1(bool withAnim)
    {
        if (PlayDataModule.Current.playSaveData.waitInBanCards.Count > 0)
            CoroutineUtils.StartCoroutine_z(LetWaitingCardsIn(withAnim));
    }

    /// <summary>Flies cards from the middle of the screen into the tray. It is only a show, and adds none.</summary>
    public void PutInVesselAnimFake(List<CardNameType> cardNameTypes, CardTitleType titleType)
    {
        TouchFrame.Instance.allTouchCanUse = false;
        foreach (var (index, name) in cardNameTypes.Index())
            Fly(name, SecondsBetweenFlights * index);
        this.ThisDelayCall(FlightLockSeconds + (SecondsBetweenFlights * cardNameTypes.Count), EndFlight);
    }

    // The last card of a level flies as the land begins to grow. A building entered then would leave the buttons locked for good.
    static void EndFlight() => TouchFrame.Instance.allTouchCanUse = !InputLock.IsOn;

    IEnumerator<Wait> LetWaitingCardsIn(bool withAnim)
    {
        var waiting = PlayDataModule.Current.playSaveData.waitInBanCards;
        var usualLayoutSeconds = Se_CardBanContentVessel.fitContentDuration;
        Se_CardBanContentVessel.fitContentDuration = ArrivalLayoutSeconds;
        InputLock.Set(true);
        if (withAnim)
            OpenCloseCardBan(true, 0);
        waiting.RemoveAll(name => CardCtrl.Instance.GroupOf(name) == CardTitleType.none);

        foreach (var group in CardCtrl.Groups)
        {
            if (this.IsAlive() && LetGroupIn(group, waiting, withAnim) && withAnim)
                yield return Wait.Seconds(SecondsPerGroup);
        }

        InputLock.Set(false);
        Se_CardBanContentVessel.fitContentDuration = usualLayoutSeconds;
        PlayDataModule.Current.SaveAllData();
    }

    /// <summary>A card stops waiting only as it enters, so that a save in between loses none. False when the group has no cards waiting.</summary>
    bool LetGroupIn(CardTitleType group, List<CardNameType> waiting, bool showsTab)
    {
        var names = waiting.FindAll(name => CardCtrl.Instance.GroupOf(name) == group);
        if (names.Count > 0 && showsTab)
            SwitchTitle(TabOf(group)!.titleType);
        var town = SelectRoom.Current!;
        foreach (var name in names)
        {
            var count = CardCtrl.Instance.cardConfigDic[name].defStackCount;
            RowOf(group)!.PutInVessel(town.CreatCardItem(name, count, isTemp: true, town.Node, Vec3.Zero));
            waiting.Remove(name);
        }

        return names.Count > 0;
    }

    void Fly(CardNameType name, float delay)
    {
        var card = SelectRoom.Current!.CreatCardItem(name, 1, isTemp: true, Node, SceneProperty.Instance.camPos.WithZ(0));
        card.localScale = Vec3.One * PixelsPerUnit;
        SelectRoom.SetChildLayer(card.Node, SelectRoom.layer_seleRoom);

        var trail = SelectRoom.SpawnInTown(MyConst.se_StarMoveEff, card.Node).Get<Effect>();
        trail.DelayDestroy(Effect.DestroyType.destroy, -1);
        trail.Node.SetActive(false);
        trail.localPos = new Vec3(0, card.size.y, 0);

        void TakeOff()
        {
            trail.Node.SetActive(true);
            trail.DelayDestroy(Effect.DestroyType.destroy, TrailSeconds);
        }

        void Land()
        {
            trail.GetInChildren<Particles>()?.Stop();
            trail.Node.SetParent(Node);
            SpawnManager.Instance.MyDestory(card, false);
        }

        card.move_Tween = card.Node.MoveLocalTo(Vec3.Zero, FlightSeconds).SetDelay(FlightDelay + delay).OnStart(TakeOff).OnComplete(Land);
        card.scaleTween = card.Node.ScaleTo(Vec3.One * LandedScale, ShrinkSeconds).SetDelay(ShrinkDelay + delay);
    }
}
