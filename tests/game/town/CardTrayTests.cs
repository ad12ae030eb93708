/*
 * Starts the town with prepared save data and checks the tray's rows of cards: what enters them,
 * how stacks are merged and ordered, what scrolling shows, and when cards and touches are locked.
 * The callback given to Play.InTown edits the data before the tray is built from it, and the tests
 * then drive the tray with taps, swipes and waits. nowCardContentVessel is the row now open, and
 * RowOf finds a row by its kind. Some tests also change shared objects such as CardCtrl.Instance
 * or SaveManager.Instance directly.
 */
using SkiaSharp;
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Tests;

/// <summary>How cards enter, stack and scroll in the town's tray.</summary>
public class CardTrayTests
{
    [Fact]
    public void Waiting_cards_enter_group_by_group_and_a_save_in_between_loses_none()
    {
        using var game = Play.InTown(data => data.playSaveData.waitInBanCards = [decor_Street, building_LabRoom, building_EmergencyRoom]);
        var tray = game.Town.cardBan;
        // The counts are lab, emergency room and street. Both building cards are in by now, while
        // the street card still waits: its entry lifts 10 to 20 only after the restart.
        Assert.Equal((1, 2, 10), Counts());
        Assert.True(tray.isOpened);
        Assert.False(TouchFrame.Instance.allTouchCanUse);

        // The save falls between two groups, with touches still off, so the file has to carry the
        // card that has not entered yet.
        game.TownData.SavePlayData();
        game.KillAndRestart().PressStart().Seconds(1.2f);

        Assert.Equal((1, 2, 20), Counts());
        Assert.Equal(game.Town.cardBan.RowOf(CardTitleType.decor), game.Town.cardBan.nowCardContentVessel);
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        // Reads the file itself: a card left in the waiting list after entering would be added
        // again at the next start.
        Assert.Empty(TownJson.ReadPlay(game.Folder.ReadText(PlayDataModule.PlayFile)!)!.waitInBanCards);

        (int, int, int) Counts() => (game.CardsInTray(building_LabRoom), game.CardsInTray(building_EmergencyRoom), game.CardsInTray(decor_Street));
    }

    [Fact]
    public void Stacks_merge_up_to_their_limit_and_used_up_ones_lie_last_before_the_plus()
    {
        using var game = Play.InTown(data =>
        {
            // With a limit of 3, the swings 2 + 2 + 1 make stacks of 3 and 2. The empty seat stack
            // comes first in the data but must end up behind them.
            CardCtrl.Instance.cardConfigDic[decor_Swing].maxStackCount = 3;
            data.playSaveData.banDecorCards = [Stack(decor_Seat, 0), Stack(decor_Swing, 2), Stack(decor_Swing, 2), Stack(decor_Swing, 1)];
        });
        var row = game.OpenCardTray(CardTitleType.decor).Town.cardBan.nowCardContentVessel;

        // Sorted by x, the items read from left to right whatever their order in the list. The
        // plus has no countText, so it shows up here as "+".
        var shown = row.childGoodss.OrderBy(item => item.pos.x).Select(item => item.Node.FindInChild("countText")?.Get<Label>()!.Text ?? "+");
        Assert.Equal(["x3", "x2", "x0", "+"], shown);
        Assert.False(row.childGoodss.OfType<Se_CardItem>().Single(stack => stack.nameType == decor_Seat).canTouch);
    }

    [Fact]
    public void A_long_row_opens_at_its_start_and_scrolls_to_its_last_card_and_to_the_shop()
    {
        using var game = Play.InTown(data => data.playSaveData.banCharaCards = [.. Enumerable.Range(1, 40).Select(card => Stack((CardNameType)card, 1))]);
        var cards = game.OpenCardTray(CardTitleType.character).Town.cardBan.nowCardContentVessel.childCards;
        // A card's end scale is 1 in full view and 0 once it lies well past the end, so the first
        // card is whole and the fortieth has shrunk to nothing.
        Assert.Equal((1, 0), (cards[0].stuffData.inBanEndScale, cards[^1].stuffData.inBanEndScale));

        Assert.Equal(chara_ren20, game.PlaceWalker(chara_ren20, at: (0, 0)).nameType);
        game.OpenCardTray(CardTitleType.character).Tap("characterRow/Se_CardAdd");

        Assert.True(game.IsShowing(UIPanelEnum.UI_CoinBuyCardPanel));
        Assert.Contains("板式人物按钮的加号点击次数", game.Analytics);
    }

    /// <summary>Cards just past the ends of the view shrink through nothing and come out mirrored: the view cuts them off.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void What_lies_past_the_ends_of_the_rows_view_is_not_seen(int width, int height)
    {
        using var game = Play.InTown(data => data.playSaveData.banCharaCards = [.. Enumerable.Range(1, 40).Select(card => Stack((CardNameType)card, 1))],
            new() { ScreenSize = (width, height) });
        var row = game.OpenCardTray(CardTitleType.character).Town.cardBan.nowCardContentVessel;
        var view = game.Town.cardBan.banScrollRect.Viewport;
        // Pulls the fourth card to where the first one was, moving the row three cards along, then
        // gives it time to come to rest.
        game.Swipe(game.ToScreen(row.childGoodss[3].pos.XY), game.ToScreen(row.childGoodss[0].pos.XY), frames: 20).Seconds(1.5f);
        // Keeps the items whose centre is more than half the view's width from its middle. Those
        // at scale zero draw nothing and would prove nothing.
        var beyond = row.childGoodss.Where(item => MathF.Abs(view.Node.ToLocal(item.pos).x) > view.Width / 2 && item.localScale.x != 0).ToList();
        // Without an item past the ends, the comparison below would pass without testing anything.
        Assert.NotEmpty(beyond);

        using var seen = SKBitmap.Decode(game.Screenshot());
        // Hides just these items and draws one more frame; a pixel that changes around one of them
        // shows that it was visible before.
        beyond.ForEach(item => item.localScale = Vec3.Zero);
        game.Frames(1);
        using var unseen = SKBitmap.Decode(game.Screenshot());

        var changed = beyond.Select(item => game.ToScreen(item.pos.XY)).Where(at => Differs(seen, unseen, at)).ToList();
        Assert.True(changed.Count == 0, $"cards past the ends are drawn at {string.Join(", ", changed)}");
    }

    /// <summary>Whether two screenshots differ about a point of the screen, in pixels from the bottom left.</summary>
    static bool Differs(SKBitmap one, SKBitmap other, Vec2 at)
    {
        const int Reach = 12;
        // Bitmap rows count from the top, so y is turned over: in a picture 768 high, y = 100
        // becomes row 668.
        var (x, y) = ((int)at.x, one.Height - (int)at.y);
        // The square is cut to the picture. For a point more than 12 pixels outside it the loops
        // run over nothing, and the result is false.
        for (var row = Math.Max(0, y - Reach); row < Math.Min(one.Height, y + Reach); row++)
            for (var column = Math.Max(0, x - Reach); column < Math.Min(one.Width, x + Reach); column++)
                if (one.GetPixel(column, row) != other.GetPixel(column, row))
                    return true;
        return false;
    }

    /// <summary>
    /// A row 20 wide is moved to x = 1000, while one 5 wide keeps its x of 7. The y of 3 stays in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(20, 1000)]
    [InlineData(5, 7)]
    public void While_initial_data_is_recorded_only_a_row_wider_than_the_view_is_moved(float width, float expectedX)
    {
        using var game = Play.InTown();
        var row = game.Town.cardBan.RowOf(CardTitleType.decor)!;
        var rect = row.Node.Rect();
        (rect.Width, rect.AnchoredPosition) = (width, (7, 3));

        // The flag has to be set before Init_DoneData, which decides by it whether to move the
        // row.
        SaveManager.Instance.isSaveInitData = true;
        row.Init_DoneData();

        Assert.Equal(new Vec2(expectedX, 3), rect.AnchoredPosition);
    }

    [Fact]
    public void A_flight_of_cards_adds_nothing_and_gives_the_touches_back()
    {
        using var game = Play.InTown();
        game.Town.cardBan.PutInVesselAnimFake([decor_Pond, decor_Pond, decor_Pond], CardTitleType.decor);

        // The flight is still under way after 0.9 seconds and must be over by 3.9, with its cards
        // and stars gone from the scene.
        game.Seconds(0.9f);
        Assert.False(TouchFrame.Instance.allTouchCanUse);
        game.Seconds(3);
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        Assert.Equal(0, game.CardsInTray(decor_Pond));
        Assert.False(game.Has("se_cardItem") || game.Has("se_StarMoveEff"));
    }

    [Fact]
    public void A_padlock_opens_only_for_an_advert_watched_to_its_end()
    {
        using var game = Play.InTown().OpenCardTray(CardTitleType.building);
        var card = game.Find<Se_CardItem>();
        card.lockType = CardCtrl.CardLockType.lockByAds;
        SpawnManager.Instance.CreateObject_Temp(Content.Town.CardTray.Padlock.Id, null).Get<Se_CardLock>().LockCard(card);

        // An advert closed early leaves the card locked and the padlock in place, so the same
        // padlock can be tapped again.
        game.Tap("Se_CardLock").CloseAdvert();
        Assert.False(card.canTouch);
        game.Seconds(2).Tap("Se_CardLock").WatchAdvert();

        Assert.True(card.canTouch);
        Assert.False(game.Has("Se_CardLock"));
    }

    static PlayDataModule.BanCardSaveData Stack(CardNameType card, int count) => new() { nameType = card, nowCount = count };
}
