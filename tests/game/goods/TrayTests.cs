/*
 * Exercises the bag tray from outside: pulling things out, putting them in, scrolling, liking,
 * locking, and above all what remains of a thing after a visit or a restart. ShowInTray,
 * PullFromTray and PutInTray do the routine handling, and gestures are spelled out only where
 * their speed or direction is being tested. Many tests end by pulling the thing out once more,
 * which proves that it is still usable and not merely listed. Counts matter throughout, since a
 * thing must be neither lost nor doubled on its way.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>The bag tray: its tabs, its cases and what travels in it.</summary>
public class TrayTests
{
    [Fact]
    public void A_character_travels_in_the_tray_and_returns_to_where_it_was_left()
    {
        using var game = Ward.Open();
        var left = game.PullFromTray("human_gou").pos.XY;
        Assert.DoesNotContain("human_gou", game.Names(BagBanTitleType.chara));

        // The same room in another building is a different place: the character is not there, so
        // it is offered in the tray again.
        game.Enter(RoomNameType.EmergencyRoom, building: "2");
        Assert.Contains("human_gou", game.Names(BagBanTitleType.chara));

        var dog = game.Enter(RoomNameType.EmergencyRoom).Find<Character>("human_gou");
        // Back in the first room it stands where it was left, so being listed in the tray
        // elsewhere did not overwrite its place.
        Assert.False(dog.IsInTray);
        Assert.True(Vec2.Distance(left, dog.pos.XY) < 0.01f);
    }

    [Fact]
    public void The_tray_lowers_the_camera_and_shuts_after_ten_idle_seconds()
    {
        using var game = Ward.Open().OpenTray();
        Assert.Equal(-1.8f, game.ToWorld(game.ScreenCenter).y, 0.01f);

        // Opening another tab starts the ten seconds afresh. After 16 seconds in all only 8 have
        // been idle, and the 2.5 below bring that to 10.5.
        game.Seconds(8).OpenTray(BagBanTitleType.food).Seconds(8);
        Assert.True(game.Tray.isBanShiOpen);

        game.Seconds(2.5f);
        Assert.False(game.Tray.isBanShiOpen);
        Assert.Equal(0, game.ToWorld(game.ScreenCenter).y, 0.01f);
        Assert.True(game.Has("Open_Btn"));
        Assert.False(game.GoBack().Has("Open_Btn"));
    }

    /// <summary>
    /// Angle from straight up (negative leans left), how long the pull lasts, whether a mouse or a finger does it, and whether it
    /// starts on the card of the thing's case rather than on the thing.
    /// </summary>
    [Theory]
    [InlineData("human_gou", 10, 0.1f, false, false)]
    [InlineData("human_gou", -40, 0.1f, true, false)]
    [InlineData("human_gou", 25, 0.4f, true, false)]
    [InlineData("human_gou", 40, 1f, false, false)]
    [InlineData("burger", -10, 1f, true, false)]
    [InlineData("burger", 40, 0.4f, false, false)]
    [InlineData("burger", 25, 0.1f, true, false)]
    [InlineData("burger", -25, 0.1f, false, true)]
    [InlineData("strawberry", 40, 0.4f, true, true)]
    public void A_quick_slanted_pull_takes_a_thing_out_while_the_tray_is_still_opening(string name, float degrees, float seconds, bool mouse, bool onCard)
    {
        using var game = Ward.Open();
        var thing = (BagBanGoods)game.ShowInTray(name);
        // After 0.15 seconds the tray is still moving, and the starting point below is taken from
        // where the thing is at that moment.
        game.CloseTray().Tap(game.Tray.open_Btn).Seconds(0.15f);
        var camera = game.CameraX();
        var from = onCard ? BesideOnItsCard(game, thing) : Reach.PointOn(thing.Node)!.Value;
        // The length is fixed by a straight pull, so a slanted one ends lower. With the finger at
        // 100 and the screen's centre at 500, the length is 350, and 40 degrees gives about 225
        // sideways and 268 up.
        var to = from + new Vec2(MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180)) * (game.ScreenCenter.y * 0.9f - from.y);
        // Frames for one half of the pull, as the hand moves in two equal parts. At 60 frames a
        // second, 0.4 seconds would give 12 for each.
        var frames = (int)(seconds * GameTime.FramesPerSecond / 2);

        // Halfway up it must already have come out and be following the finger.
        var hand = (mouse ? game.MouseDownAt(from) : game.HoldAt(from)).MoveOnScreen(Vec2.Lerp(from, to, 0.5f), frames);
        Assert.False(thing.IsInTray, $"{name} is still in the tray halfway up");
        hand.MoveOnScreen(to, frames).Lift();
        game.Seconds(1);

        Assert.False(thing.IsInTray, $"{name} went back into the tray");
        // The pull must move the thing alone and not pan the room with it.
        Assert.Equal(camera, game.CameraX(), 0.01f);
        Assert.InRange(game.ToScreen(thing.pos.XY).x, to.x - 150, to.x + 150);
    }

    /// <summary>
    /// A flick on a slow machine: the finger comes down, and within the next frame it is high up and lifted, so that no frame of the
    /// drag in between ever sees it rise.
    /// </summary>
    [Theory]
    [InlineData("human_gou", false, 0)]
    [InlineData("human_gou", true, 0)]
    [InlineData("burger", false, 0)]
    [InlineData("burger", true, 1)]
    public void A_flick_up_that_a_slow_frame_sees_only_as_it_ends_still_takes_the_thing_out(string name, bool mouse, int framesUp)
    {
        using var game = Ward.Open();
        var thing = (BagBanGoods)game.ShowInTray(name);
        var from = Reach.PointOn(thing.Node)!.Value;
        var to = from + new Vec2(60, game.ScreenCenter.y * 0.9f - from.y);

        var hand = mouse ? game.MouseDownAt(from) : game.HoldAt(from);
        // One frame registers the press. Place then jumps to the end without running any frame, so
        // with framesUp at 0 the next frame sees the finger already lifted.
        game.Frames(1);
        hand.Place(to);
        game.Frames(framesUp);
        hand.Lift();
        game.Seconds(1);

        Assert.False(thing.IsInTray, $"{name} stayed in the tray");
        Assert.InRange(game.ToScreen(thing.pos.XY).x, to.x - 150, to.x + 150);
    }

    /// <summary>A point of the card of a thing's case, in its lower left corner, away from the thing, its heart and its count.</summary>
    static Vec2 BesideOnItsCard(Play game, BagBanGoods thing)
    {
        // The point lies 12 percent in from the left and 15 percent up from the bottom of the
        // card, and the check below makes sure that a touch there does not reach the thing itself.
        var card = thing.CaseOf().Get<Sprite>()!.Bounds.Rect;
        var point = game.ToScreen(new Vec2(Maths.Lerp(card.XMin, card.XMax, 0.12f), Maths.Lerp(card.YMin, card.YMax, 0.15f)));
        Assert.NotEqual(thing.Node, Reach.TakerAt(point));
        return point;
    }

    [Fact]
    public void No_tab_starts_empty_and_a_sideways_drag_only_scrolls()
    {
        using var game = Ward.Open();
        // The number is checked for every tab, so a new tab needs at least six things as well.
        Assert.All(game.Tray.titleItems, tab => Assert.True(game.InTray(tab.titleType).Count >= 6));
        var burger = (Food)game.ShowInTray("burger");
        var (camera, before) = (game.ToWorld(game.ScreenCenter).x, burger.pos.x);

        // Two units sideways against half a unit up makes this a scroll, although the finger
        // started on the burger.
        game.Hold(burger).MoveBy((-2, 0.5f)).Stay(0.3f).Lift();

        Assert.True(burger.IsInTray);
        Assert.True(burger.pos.x < before - 1);
        // Compared exactly, as the room behind must not move at all while the row scrolls.
        Assert.Equal(camera, game.ToWorld(game.ScreenCenter).x);
    }

    [Fact]
    public void An_apple_flies_to_the_food_tab_stacks_with_the_next_and_is_there_after_a_restart()
    {
        using var game = Ward.Open();
        game.PutInTray("apple");
        Assert.Equal(BagBanTitleType.food, game.Tray.selectTitle.titleType);

        // The second apple is the one of the other building. Both must then share one case, which
        // shows a 2.
        game.CloseTray().Enter(RoomNameType.EmergencyRoom, building: "2").PutInTray("apple").Restart();

        var apple = (Food)Assert.Single(game.InTray(BagBanTitleType.food), goods => goods.Name == "apple");
        Assert.Equal("2", apple.CaseOf().Node.FindDeep("text")!.Get<Label>()!.Text);
        Assert.False(game.PullFromTray<Food>("apple").IsInTray);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_food_that_started_in_the_tray_is_back_there_once_after_it_is_eaten(bool windowClosed)
    {
        using var game = Ward.Open();
        var dog = game.Invite((-1, -4));
        game.Drag(game.PullFromTray<Food>("pizza", (2, -4)), onto: dog.mouthVessel).Seconds(7);
        // Null means that no pizza exists at this point, so whatever the visits below find was put
        // back by them.
        Assert.Null(SpawnManager.Instance.GetUsingCacheBaseId(Foods.Pizza.Id));

        // Two rounds, because a return that is repeated at each load would be right the first time
        // and show 2 the second.
        for (var visit = 0; visit < 2; visit++)
        {
            _ = windowClosed ? game.Restart() : game.Revisit();
            Assert.Equal(1, OnlyPizza(game).stuffData.count);
        }
        Assert.False(game.PullFromTray<Food>("pizza").IsInTray);
    }

    [Fact]
    public void A_binned_tray_food_waits_while_another_of_its_kind_has_its_place()
    {
        using var game = Ward.Open();
        game.PullFromTray<Food>("pizza").InTrash();
        // This second pizza fills the place in the tray before the binned one can come back to it.
        game.PutInTray(game.Lay<Food>(Foods.Pizza)).CloseTray();

        // The returning pizza must hold back both on a visit and on a restart, or the count would
        // be 2.
        Assert.Equal(1, OnlyPizza(game.Revisit().Restart()).stuffData.count);

        var other = game.PullFromTray<Food>("pizza");
        other.InTrash(isRebuild: false);
        // With the other pizza gone too, the place is free, and one pizza must be back, neither
        // none nor two.
        Assert.Equal(1, OnlyPizza(game.Revisit()).stuffData.count);
    }

    [Fact]
    public void A_thing_can_be_seen_on_its_flight_to_its_tab()
    {
        using var game = Ward.Open();
        var pear = game.Lay<Food>(Foods.Pear);

        game.OpenTray().Hold(pear).MoveOnScreen((900, 100)).Lift();
        // After 0.2 seconds the pear is in mid-flight: already a child of the tray's content, but
        // still at a size that can be seen.
        game.Seconds(0.2f);

        Assert.Same(game.Tray.contentPar, pear.Node.Parent);
        Assert.InRange(pear.Node.WorldScale.x, 0.5f, 1.2f);
    }

    [Fact]
    public void Outfits_that_pass_through_the_tray_leave_neither_their_heart_nor_their_size_to_the_next()
    {
        using var game = Ward.Open().OpenTray(BagBanTitleType.clothes);
        var liked = (BagBanGoods)game.InTray(BagBanTitleType.clothes)[0];
        // The liked outfit is taken out after its heart is set, so its case becomes free for
        // another outfit.
        game.TapHeart(liked).LiftFromTray(liked).MoveBy((0, 2)).Lift();
        game.Lay<UndressedClothes>(ClothesKinds.Folded, 3).SetClothes(Outfits.Hero.Name);
        // The outfit just laid is the last in the list of those in use, hence the index from the
        // end.
        var folded = SpawnManager.Instance.GetUsingCacheBaseId(MyConst.floorClothesId)![^1].obj;

        game.PutInTray(folded);

        // No case may still be liked, or the heart would have passed to an outfit that nobody
        // chose.
        Assert.DoesNotContain(game.InTray(BagBanTitleType.clothes), outfit => ((BagBanGoods)outfit).CaseOf().isLike);
        // An outfit made after one has gone into the tray must have its full size and not the one
        // used there.
        Assert.Equal(1, SpawnManager.Instance.CreateObject(MyConst.floorClothesId, game.RoomRoot).obj.WorldScale.x, 0.01f);
    }

    [Fact]
    public void The_count_shows_on_the_right_case_when_the_stack_moves_during_the_flight()
    {
        using var game = Ward.Open();
        var copy = game.Lay<Food>(Foods.Pizza);
        var pizza = (Food)game.ShowInTray("pizza");

        game.Hold(copy).MoveOnScreen((600, 100)).Lift();
        // The heart moves the pizza's case to the front while the copy is still flying towards it,
        // so the copy must find the stack at its new place.
        game.TapHeart(pizza);

        Assert.Equal("2", pizza.CaseOf().Node.FindDeep("text")!.Get<Label>()!.Text);
    }

    [Fact]
    public void Leaving_while_a_thing_flies_to_its_tab_loses_nothing()
    {
        using var game = Ward.Open();
        var pear = game.Lay<Food>(Foods.Pear);
        game.OpenTray().Hold(pear).MoveOnScreen((900, 100)).Lift();

        // No time is allowed between the release and the restart, so the pear has to be saved
        // while it is still on its way.
        game.Restart();

        Assert.False(game.PullFromTray<Food>("pear").IsInTray);
    }

    [Fact]
    public void A_liked_fairy_goes_first_stays_first_and_still_returns_to_its_room()
    {
        using var game = Ward.Open();
        game.TapHeart((BagBanGoods)game.ShowInTray("dragonFairy")).Restart();
        // The order is read after the restart, so the heart must have been saved.
        Assert.Equal("dragonFairy", game.Names(BagBanTitleType.fairy)[0]);

        game.PullFromTray<BagBanGoods>("dragonFairy");

        // Being liked must not pull the fairy back into the tray once it has been left in the
        // room.
        Assert.False(game.Revisit().Find<BagBanGoods>("dragonFairy").IsInTray);
    }

    [Fact]
    public void A_fairy_stays_with_a_character_and_a_wand_leaves_a_trail()
    {
        using var game = Ward.Open();
        var dog = game.Invite((-1, -4));
        // The fairy is let go beside the head, 0.8 across and 2.2 up from the dog's position, and
        // the character's pet vessel takes it.
        var fairy = game.PullFromTray<BagBanGoods>("starFairy", dog.pos.XY + (0.8f, 2.2f));
        Assert.IsType<CharaPetFairyVessel>(fairy.parentVessel);

        var wand = game.ShowInTray("starWand");
        Assert.Equal(0, wand.GetInChildren<Particles>()!.Count);
        // The finger is not lifted, as the trail is checked while the wand is still being carried.
        game.LiftFromTray(wand).MoveBy((3, 3));
        Assert.NotEqual(0, wand.GetInChildren<Particles>()!.Count);
    }

    [Fact]
    public void Characters_that_are_not_won_wait_as_shadows_and_neighbours_are_revealed_together()
    {
        using var game = Ward.Open().OpenTray();
        const int OwnedAtFirst = 6;
        // The characters already owned come first in the row, so counting up to the first shadow
        // gives their number, and the same number is the index of that shadow.
        Assert.Equal(OwnedAtFirst, game.Names(BagBanTitleType.chara).TakeWhile(name => name != "shadow").Count());

        var shadow = (BanShadowChara)game.InTray(BagBanTitleType.chara)[OwnedAtFirst];
        game.LiftFromTray(shadow).Lift();
        // A shadow can be grabbed but not taken out: it must be back in the tray as soon as it is
        // let go.
        Assert.True(shadow.IsInTray);

        Prizes.Grant(CardNameType.chara_mao, CardNameType.chara_shizi, CardNameType.chara_niao);
        Prizes.Save();
        game.Restart();

        Assert.Equal(OwnedAtFirst + 3, game.InTray(BagBanTitleType.chara).OfType<Character>().Count());
        // The total stays the size of the cast, so each new character takes the place of a shadow
        // and is not added beside it.
        Assert.Equal(Cast.All.Count, game.InTray(BagBanTitleType.chara).Count);
        Assert.Equal(1, game.PullFromTray("human_mao").Node.WorldScale.x, 0.01f);
    }

    [Fact]
    public void A_locked_case_keeps_its_item_until_it_is_unlocked()
    {
        using var game = Ward.Open();
        var pizza = (Food)game.ShowInTray("pizza");
        var padlock = new BanGoodsLockConfigModel { tarBaseId = Foods.Pizza.Id, lockType = BanLockType.lockByDiamond, diamondPrice = 30 };
        var unlocks = 0;
        // The lock is entered in the saved list as well as on the case, so that the test can see
        // unlocking remove it from there.
        SaveManager.Instance.DataInfo.banLockGoodsList.Add(padlock);
        EventManager.Instance.Register(EventID.onBagBanCaseUnlocked, () => unlocks++);

        pizza.CaseOf().LockThis(padlock);
        game.Tap("caseLock");
        Assert.Equal("30", game.Find<Label>("price").Text);
        Assert.False(pizza.canTouch);

        pizza.CaseOf().UnlockThis(true);
        // The second call is deliberate: unlocking an open case must not send the event again.
        pizza.CaseOf().UnlockThis(true);
        Assert.Empty(SaveManager.Instance.DataInfo.banLockGoodsList);
        Assert.Equal(1, unlocks);
        Assert.False(game.Seconds(1).PullFromTray<Food>("pizza").IsInTray);
    }

    [Fact]
    public void An_advert_lock_opens_only_when_the_advert_is_watched_to_its_end()
    {
        using var game = Ward.Open();
        var pizza = (Food)game.ShowInTray("pizza");
        pizza.CaseOf().LockThis(new BanGoodsLockConfigModel { tarBaseId = Foods.Pizza.Id, lockType = BanLockType.lockByAds });

        game.Tap("caseLock").Frames(2).CloseAdvert();
        // An advert closed early leaves the lock as it was, and the same lock can be tapped again.
        Assert.True(pizza.CaseOf().IsLocked());

        game.Tap("caseLock").WatchAdvert().Seconds(1);
        // The advert must not cost the child the open tray.
        Assert.True(game.Tray.isBanShiOpen);
        Assert.False(game.PullFromTray<Food>("pizza").IsInTray);
    }

    [Fact]
    public void The_like_row_fills_the_nearest_free_case_and_refuses_when_all_are_taken()
    {
        using var game = Ward.Open();
        var row = new Node("likes", game.RoomRoot).Add<BagBanContentVessel_Case_Like>();
        // Taking the middle of the screen as 0, the foods lie at 3, 3.5 and 0, and the cases at -1
        // and 4. The first food takes the case at 4, which is 1 away. The second would be nearer
        // to that one but finds it taken and gets -1. The third finds none free and is refused.
        var foods = new[] { 3f, 3.5f, 0 }.Select(aside => game.Lay<Food>(Foods.Pear, aside)).ToList();
        foreach (var x in new[] { -4, 1 })
            row.childCases_unlock.Add(row.Node.Child("case", foods[0].pos.WithX(foods[0].pos.x + x)).Add<BagBanCase_Like>(free => free.downPoint = free.Node));

        Assert.Equal([true, true, false], foods.ConvertAll(row.OnLikeStuff));
        Assert.Equal([foods[1], foods[0]], row.childCases_unlock.Select(taken => taken.tarStuff));
    }

    /// <summary>The one pizza that exists anywhere, which must lie in the tray.</summary>
    static Food OnlyPizza(Play game)
    {
        game.Seconds(1);
        // The cache gives null when no pizza is in use; the empty list turns that into a plain
        // failure of Single.
        var pizza = Assert.Single(SpawnManager.Instance.GetUsingCacheBaseId(Foods.Pizza.Id) ?? []).Get<Food>();
        Assert.Contains(pizza, game.InTray(BagBanTitleType.food));
        return pizza;
    }
}
