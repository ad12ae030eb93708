namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>Enough to leave the tray, and a little more.</summary>
    const float CardPull = 1.6f;

    public SelectRoom Town => Focus().RoomRoot.Get<SelectRoom>() ?? throw Failure("The town is not on screen.");

    public MapGrid Map => Town.mapGrid;

    /// <summary>The play and map records.</summary>
    public PlayDataModule TownData
    {
        get
        {
            Focus();
            return PlayDataModule.Current;
        }
    }

    /// <summary>A new player in the town.</summary>
    /// <param name="prepare">Changes the records before the town is built from them.</param>
    public static Play InTown(Action<PlayDataModule>? prepare = null, PlayOptions? options = null)
    {
        var game = Start(options).AsGuest();
        prepare?.Invoke(game.TownData);
        return game.Enter(RoomNameType.SelectRoom);
    }

    /// <summary>How many cards of a name the tray holds.</summary>
    public int CardsInTray(CardNameType card) => StacksOf(card).Sum(stack => stack.stuffData.nowCount);

    /// <summary>The middle of a cell, in the world.</summary>
    public Vec2 MiddleOf(Vec2Int cell) => Map.Node.ToWorld(Map.grid.CellCenterLocal(cell));

    public Play OpenCardTray(CardTitleType group) =>
        Town.cardBan.isOpened && Town.cardBan.nowCardContentVessel == Town.cardBan.RowOf(group) ? this : Tap(group + "Tab").Seconds(0.8f);

    public Play CloseCardTray() => Town.cardBan.isOpened ? Tap("cardBan/closeBtn").Seconds(0.5f) : this;

    /// <summary>Opens a card's tab, scrolls to it and pulls it up. The finger then holds what the card has become.</summary>
    public TestFinger LiftCard(CardNameType card)
    {
        var stack = StacksOf(card).FirstOrDefault(stack => stack.stuffData.nowCount > 0) ?? throw Failure($"The tray holds no {card}.");
        OpenCardTray(stack.cardConfigModel.cardTitleType).Seconds(0.5f).ScrollTo(stack);
        return Hold(stack).MoveBy((0, CardPull));
    }

    /// <summary>Carries a card to a point of the world, confirms it there and closes the tray.</summary>
    public Se_BuildingBase Place(CardNameType card, Vec2 at)
    {
        LiftCard(card).MoveTo(at).Stay(0.25f).Lift();
        var building = Map.buildingCtrl.editBuildingMenu.tarBuilding ?? throw Failure($"The {card} has no edit menu.");
        Seconds(0.4f).Tap("editBtnPar/confirmBtn").Seconds(0.4f).CloseCardTray();
        return building;
    }

    /// <summary>Carries a character's card to a point of the world and closes the tray. The path editor stays open.</summary>
    public Se_Chara PlaceWalker(CardNameType card, Vec2 at)
    {
        LiftCard(card).MoveTo(at).Stay(0.1f).Lift();
        CloseCardTray();
        return Map.charaCtrl.editCharaPath.tarChara ?? throw Failure($"The {card} has no path editor.");
    }

    /// <summary>Presses a placed building until its menu is open. The finger still holds it.</summary>
    public TestFinger LiftBuilding(Target building) => Hold(building).Stay(1);

    /// <summary>Sets out for another player's town as the friends panel does, and waits until the map can be touched again.</summary>
    public Play Visit(int? uid)
    {
        Town.EnterFriendHouse(uid);
        return WaitForJourney();
    }

    public Play LeaveVisit()
    {
        Town.ExitFriendHouse();
        return WaitForJourney();
    }

    /// <summary>Waits for the end of the way to another town, or home.</summary>
    public Play WaitForJourney() => WaitUntil(() => !Loading.IsShowing && Gestures.Current.Enabled, seconds: 60).Frames(2);

    IEnumerable<Se_CardItem> StacksOf(CardNameType card) =>
        Town.cardBan.RowOf(CardCtrl.Instance.GroupOf(card))!.childGoodss.OfType<Se_CardItem>().Where(stack => stack.nameType == card);

    void ScrollTo(Se_CardItem stack)
    {
        const int MostSwipes = 30;
        const float LongestSwipe = 4;
        var middle = Town.cardBan.banScrollRect.Node.Position.XY;
        for (var swipe = 0; swipe < MostSwipes && stack.localScale.x < 0.9f; swipe++)
        {
            HoldAt(ToScreen(middle)).MoveBy((Maths.Clamp(middle.x - stack.pos.x, -LongestSwipe, LongestSwipe), 0)).Stay(0.3f).Lift();
            Seconds(0.5f);
        }
    }
}
