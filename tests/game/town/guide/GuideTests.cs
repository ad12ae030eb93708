using static Lumo.Game.Town.NoobGuideCtrl;
using static Lumo.Game.Town.NoobGuideCtrl.NoobGuideEnum;

namespace Lumo.Tests;

/// <summary>The first-run guide, followed, interrupted and ignored.</summary>
public sealed class GuideTests
{
    /// <summary>The glove's outline begins at the two corners of its fingertip, which rest on what is pointed at.</summary>
    const int FingertipCorners = 2;

    [Theory]
    [InlineData(OverBuildingBtn, 2, "confirmBtn")]
    [InlineData(OverRecycleBuilding, 2, "backBanBtn")]
    [InlineData(OverSelectPlayerHead, 2, "confirmBtn")]
    public void The_hand_rests_on_its_buttons_rim_and_leaves_the_button_in_sight(NoobGuideEnum step, int moves, string name)
    {
        using var game = Play.InGuide(new() { ScreenSize = (1280, 720) });
        game.Pupil.FollowTo(step);
        for (var move = 0; move < moves; move++)
            game.Pupil.Move();
        game.WaitUntil(() => game.Pupil.SeesHand && game.Guide.hintHand.IsTapping, seconds: 5).Seconds(0.6f);

        var hand = game.Guide.hintHand;
        var button = game.FindAll(name).First(node => Reach.AreaOf(node) is { width: > 0 } area && Vec2.Distance(area.Center, hand.pos.XY) < area.width);
        var area = Reach.AreaOf(button);
        var (tip, wrist) = (hand.pos.XY, hand.hand_Tf.Position.XY);
        var (middle, way) = (area.Center, (tip - area.Center).Normalized);
        // The rim of the oval that fills the button, as round buttons and pills are drawn.
        var radius = 1 / MathF.Sqrt(MathF.Pow(way.x / (area.width / 2), 2) + MathF.Pow(way.y / (area.height / 2), 2));

        Assert.InRange(Vec2.Distance(tip, middle) / radius, 0.85f, 1.15f);
        Assert.True(Vec2.Distance(wrist, middle) > Vec2.Distance(tip, middle) + radius, "the hand lies over the button");
    }

    /// <summary>The first tab of the tray, at the foot of the screen: the hand comes from the side where it lies over no other tab.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_hand_at_the_building_tab_lies_over_neither_of_the_other_tabs(int width, int height)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height) });
        game.WaitUntil(() => game.Pupil.SeesHand && game.Guide.hintHand.IsTapping, seconds: 10).Seconds(0.6f);

        var glove = game.Guide.hintHand.Outline.ToList();
        foreach (var tab in SelectRoom.Current!.cardBan.cardBanTitles.Skip(1))
            Assert.DoesNotContain(glove, point => Reach.AreaOf(tab.Node).Contains(point));
        Assert.All(glove, point => Assert.True(Reach.ScreenArea.Contains(game.ToScreen(point)), $"the hand is cut off at {game.ToScreen(point)}"));
    }

    /// <summary>
    /// The tabs that the guide taps, of the tray at the foot of the town and of the friends panel, the name and the avatar on the
    /// child's card, the bag's button in the room, the recycle button of a building and the yes of the visit: the hand, pressed,
    /// raised and on its way between, lies over no other button in sight, such as the first-aid kit beside the tray's tabs, the level
    /// row beside the name and the avatar, the child's card beside a building near the top left or the other tabs of the panel; beyond its fingertip it leaves the button's own picture and words in sight, and the ring of its
    /// tap goes round the button rather than over it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "en")]
    [InlineData(2560, 1080, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1024, 768, "de")]
    [InlineData(1680, 720, "ar")]
    public void The_hand_at_a_button_points_at_its_middle_and_hides_neither_it_nor_any_other(int width, int height, string language)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height), Language = language });
        var hand = game.Guide.hintHand;
        string[] friendsTabs = [UI_FriendPanel.FriendsTab, UI_FriendPanel.SearchTab, UI_FriendPanel.RequestTab];
        string[] buttons = ["name", "head", "Open_Btn", "backBanBtn", "ok", "avatarbg"];
        var (covered, seen) = (new SortedSet<string>(), new HashSet<string>());
        for (var moves = 0; !game.Pupil.IsDone; moves++)
        {
            Assert.True(moves < 200, "the guide never ended");
            game.WaitUntil(() => game.Pupil.SeesHand || game.Pupil.IsDone || game.Guide.noobMask is { Node.ActiveSelf: false }, seconds: 30).Seconds(0.3f);
            // The town is built anew on the way back from a room.
            var trayTabs = SelectRoom.Current?.cardBan.cardBanTitles.ConvertAll(tab => tab.Node) ?? [];
            // The confirm of a picker panel stands under the names or faces to choose from.
            var isPickerConfirm = game.Guide.tappedButton is { Name: "confirmBtn" } confirm && confirm.Get<UiRect>() is not null;
            if (game.Pupil.SeesHand && hand.IsTapping && game.Guide.tappedButton is { } button
                && (trayTabs.Contains(button) || friendsTabs.Contains(button.Name) || buttons.Contains(button.Name) || isPickerConfirm))
            {
                seen.Add(button.Name);
                var area = Reach.AreaOf(button);
                // Among the panel's own buttons, the other tabs and its close, the search field and the friends' cards.
                var others = friendsTabs.Contains(button.Name)
                    ? [.. button.Parent!.Children.Where(other => other != button), game.Find("UI_FriendPanel").FindDeep("close")!, .. OtherButtons(button)]
                    : OtherButtons(button).ToList();
                // What a child reads there: the friends' names on the cards, the names on the wheels above a confirm.
                var read = button.Name == "avatarbg" ? Words(button.Parent!.Parent!).ToList()
                    : isPickerConfirm ? [.. new[] { "scrollRect_adjective", "scrollRect_noun" }.Where(wheel => game.Has(wheel)).Select(wheel => Reach.AreaOf(game.Find(wheel)))]
                    : [];
                if (!(hand.TapRing.Contains(area.Min) && hand.TapRing.Contains(area.Max)))
                    covered.Add($"the ring of the tap lies over {button.Name}");
                // Until the hand goes, as it does when a picker's confirm wakes.
                for (var time = 0f; time < 2.4f && game.Pupil.SeesHand && hand.IsTapping; time += 0.1f)
                {
                    var glove = hand.Outline.ToList();
                    foreach (var other in others.Where(other => glove.Any(Reach.AreaOf(other).Contains)))
                        covered.Add($"{button.Name} hides {other.Name}");
                    if (glove.Skip(FingertipCorners).Any(point => IsOnPill(area, point)))
                        covered.Add($"the hand lies over {button.Name}");
                    if (Words(button).Concat(read).Where(words => glove.Any(words.Contains)).Cast<Rect?>().FirstOrDefault() is { } hidden)
                        covered.Add($"the hand lies over the words of {button.Name} at {hidden}");

                    // Only the portrait answers on a friend's card: the fingertip rests on it, where a tap at the fingertip opens the
                    // visit, and the hand leaves the count of friends under the cards in sight.
                    if (button.Name == "avatarbg" && !area.Contains(hand.pos.XY))
                        covered.Add($"the fingertip rests at {hand.pos.XY}, off {button.Name} {area}");
                    if (button.Name == "avatarbg" && Words(game.Find("friendCountText")).Any(words => glove.Any(words.Contains)))
                        covered.Add("the hand lies over the count of friends");

                    // Pressed, raised and between, the finger points at the button's middle, from outside it, and across no other
                    // button on the way there: a child who follows the finger would press that one.
                    var (knuckle, fingertip) = hand.Finger;
                    var between = Enumerable.Range(0, 40).Select(step => Vec2.Lerp(fingertip, area.Center, step / 40f)).TakeWhile(point => !area.Contains(point)).ToList();
                    foreach (var other in others.Where(other => between.Any(Reach.AreaOf(other).Contains)))
                        covered.Add($"the finger at {button.Name} points across {other.Name}");
                    var (way, toMiddle) = ((fingertip - knuckle).Normalized, area.Center - fingertip);
                    var aside = MathF.Abs((way.x * toMiddle.y) - (way.y * toMiddle.x));
                    if (Vec2.Dot(way, toMiddle) <= 0 || aside > 0.25f * Math.Min(area.width, area.height) / 2)
                        covered.Add($"the finger points {aside:0.00} beside the middle of {button.Name}");
                    game.Seconds(0.1f);
                }
            }
            game.Pupil.Move();
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
        string[] all = ["avatarbg", "backBanBtn", "buildingTab", "characterTab", "confirmBtn", UI_FriendPanel.FriendsTab, "head", "name", "ok", "Open_Btn", UI_FriendPanel.RequestTab, UI_FriendPanel.SearchTab];
        Assert.True(seen.SetEquals(all), $"the hand taps at {string.Join(", ", seen)}");

        // What else can be pressed on the same screen: the HUD around a button of the HUD, the rest of a panel around a button of
        // the panel, or the buttons beside one that stands in the world, such as a building's.
        IEnumerable<Node> OtherButtons(Node button)
        {
            var panel = button.GetInParent<UIBase>()?.Node;
            var tray = SelectRoom.Current?.cardBan.banScrollRect.Node;
            var hud = (panel ?? SelectRoom.Current?.cardBan.Node.Root ?? button.Root).SelfAndDescendants().Where(other => other.Get<UiRect>() is not null
                && (panel is not null || other.GetInParent<UIBase>() is null) && (tray is null || !other.IsChildOf(tray)));
            var around = button.Get<UiRect>() is null ? button.Parent!.Children.Concat(hud) : hud;
            return around.Where(other => other != button && other.ActiveInHierarchy && Reach.TakesTouches(other) && !button.IsChildOf(other)
                && !other.IsChildOf(button) && Reach.AreaOf(other) is { width: > 0 } drawn && IsSmall(drawn) && IsInView(other, drawn));
        }

        // Not scrolled out of a list's sight.
        static bool IsInView(Node other, Rect drawn) => other.GetInParent<ScrollView>() is not { } list || Reach.AreaOf(list.Viewport.Node).Contains(drawn.Center);

        bool IsSmall(Rect drawn)
        {
            var size = game.ToScreen(drawn.Max) - game.ToScreen(drawn.Min);
            return MathF.Abs(size.x * size.y) < width * height / 4f;
        }
    }

    /// <summary>Where the words on a button are written, or the name that stands under it.</summary>
    static IEnumerable<Rect> Words(Node button) =>
        from node in button.SelfAndDescendants()
        where node.ActiveInHierarchy && node.Get<Label>() is { Enabled: true, Text.Length: > 0 }
        let layout = node.Get<Label>()!.Layout
        from placed in layout.Runs
        let a = node.ToWorld(placed.Origin).XY
        let b = node.ToWorld(placed.Origin + (new Vec2(placed.Run.Width, placed.Run.Size * TextLayout.CapitalHeight) * layout.FontSize)).XY
        select Rect.Between(Vec2.Min(a, b), Vec2.Max(a, b));

    /// <summary>Whether a point lies on a button drawn as a pill, or as a disc when it is as high as it is wide.</summary>
    static bool IsOnPill(Rect area, Vec2 point)
    {
        var radius = Math.Min(area.width, area.height) / 2;
        var (across, up) = ((area.width / 2) - radius, (area.height / 2) - radius);
        var fromMiddle = point - area.Center;
        var nearest = new Vec2(Maths.Clamp(fromMiddle.x, -across, across), Maths.Clamp(fromMiddle.y, -up, up));
        return Vec2.Distance(fromMiddle, nearest) < radius;
    }

    /// <summary>
    /// A card out of the tray, the dog out of the bag, a character card into the town and the first corner of its walk: the hand
    /// takes a likeness of the thing along, so that the child sees the thing itself travel to where it is to go.
    /// </summary>
    [Theory]
    [InlineData(OverBuildingBtn, 1)]
    [InlineData(OverRoomBack, 2)]
    [InlineData(OverPutCharacter, 1)]
    [InlineData(OverPutCharacter, 2)]
    public void A_drag_hint_carries_the_thing_along_with_the_hand(NoobGuideEnum step, int moves)
    {
        using var game = Play.InGuide(new() { ScreenSize = (1280, 720) });
        game.Pupil.FollowTo(step);
        for (var move = 0; move < moves; move++)
            game.Pupil.Move();
        var hand = game.Guide.hintHand;
        game.WaitUntil(() => game.Pupil.SeesHand && !hand.IsTapping && !hand.IsHolding, seconds: 5);

        // How far the hand went, and how far of that with the likeness under it.
        var (start, handWent, carriedWent, pictures) = (hand.pos.XY, 0f, 0f, 0);
        for (var frame = 0; frame < 150; frame++, game.Frames(1))
        {
            if (!hand.Node.ActiveInHierarchy)
                continue;
            var went = Vec2.Distance(hand.pos.XY, start);
            handWent = Math.Max(handWent, went);
            if (hand.Node.Find("carried") is not { ActiveInHierarchy: true } carried)
                continue;
            pictures = Math.Max(pictures, carried.GetAllInChildren<Sprite>().Count(sprite => sprite.Picture is not null));
            carriedWent = Math.Max(carriedWent, went);
        }

        Assert.True(pictures > 0, "the hand carries nothing");
        Assert.True(handWent > 0.5f && carriedWent > handWent * 0.9f, $"the hand went {handWent}, the thing only {carriedWent}");
    }

    /// <summary>Through the friends panel: each tab, the friend's card with its arrow, the visit's yes, the like and the way home.</summary>
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2560, 1080)]
    [InlineData(4, 1280, 720)]
    [InlineData(4, 1024, 768)]
    [InlineData(5, 2560, 1080)]
    [InlineData(6, 1280, 720)]
    [InlineData(7, 1024, 768)]
    public void On_the_way_to_a_friend_the_hand_points_into_each_button_from_outside_it(int moves, int width, int height)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height) });
        game.Pupil.FollowTo(OverVisitFriend);
        for (var move = 0; move < moves; move++)
            game.Pupil.Move();
        game.WaitUntil(() => game.Pupil.SeesHand && game.Guide.hintHand.IsTapping && game.Guide.noobMask?.executeRectTf is not null, seconds: 5)
            .Seconds(0.6f);

        var hand = game.Guide.hintHand;
        var button = game.Guide.noobMask!.executeRectTf!.Node;
        var area = Reach.AreaOf(button);
        var (tip, wrist) = (hand.pos.XY, hand.hand_Tf.Position.XY);
        // On the button, or pointing into it from a little further off along the finger.
        var pointing = (tip - wrist).Normalized;
        Assert.True(Enumerable.Range(0, 13).Any(step => area.Contains(tip + (pointing * (step / 4f)))), $"the finger at {tip} points past {button.Name} {area}");
        var marks = button.Children.Where(mark => mark.ActiveInHierarchy && Reach.AreaOf(mark) is { width: > 0 } drawn
            && drawn.width * drawn.height < area.width * area.height / 4).Select(Reach.AreaOf).Prepend(area).ToList();
        var along = Enumerable.Range(3, 10).Select(step => tip + ((wrist - tip) * (step / 12f)));
        Assert.False(along.Any(point => marks.Any(mark => mark.Contains(point))), $"the hand lies over {button.Name} or what is drawn on it");
    }

    /// <summary>A building framed at the right edge: the hand cannot come from the right, and must not lie over the buttons beside the confirm.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void At_the_right_edge_the_hand_reaches_for_the_confirm_without_lying_over_the_buttons_beside_it(int width, int height)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height) });
        game.Pupil.FollowTo(OverBuildingBtn);
        game.Pupil.Move();
        game.LiftCard(CardNameType.building_EmergencyRoom).MoveTo(game.ToWorld(new Vec2(width * 0.95f, height * 0.55f))).Stay(0.2f).Lift();
        game.WaitUntil(() => game.Pupil.SeesHand && game.Guide.hintHand.IsTapping, seconds: 5).Seconds(0.6f);

        var hand = game.Guide.hintHand;
        var (tip, wrist) = (hand.pos.XY, hand.hand_Tf.Position.XY);
        var confirm = Reach.AreaOf(game.Find("editBtnPar/confirmBtn"));
        Assert.InRange(Vec2.Distance(tip, confirm.Center) / (Math.Min(confirm.width, confirm.height) / 2), 0.85f, 1.15f);
        Assert.True(game.ToScreen(wrist).x < width, "the hand comes from off the screen");
        foreach (var name in new[] { "flipBtn", "cancelBtn", "backBanBtn" })
        {
            var area = Reach.AreaOf(game.Find("editBtnPar/" + name));
            Assert.False(Enumerable.Range(0, 11).Any(step => area.Contains(tip + ((wrist - tip) * (step / 10f)))), $"the hand lies over {name}: tip {tip} wrist {wrist} {area} confirm {confirm} screen {game.ToScreen(tip)} {game.ToScreen(wrist)}");
        }
    }

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2400, 1080, true)]
    public void Doing_what_the_hand_does_finishes_the_guide_for_good(int width, int height, bool hasMouse)
    {
        using var game = Play.InGuide(new() { ScreenSize = (width, height) });

        new Pupil(game) { HasMouse = hasMouse }.FinishGuide();

        Assert.Equal(Enumerable.Range(0, 11), game.TownData.playSaveData.finNoobGuide);
        Assert.Single(game.Analytics, "完成新手引导的人数");
        AssertIsFree(game.Tap("close"));

        game.KillAndRestart().PressStart().Seconds(3);

        AssertIsFree(game);
        Assert.Equal([CardNameType.building_BabyRoom], game.Map.buildingCtrl.childBuildings.Select(building => building.nameType));
        Assert.NotEmpty(Assert.Single(game.Map.charaCtrl.childCharas).walkPath);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_as_each_step_ends_and_another_in_the_middle_of_the_next_lose_no_step(bool isKilled)
    {
        using var game = Play.InGuide();
        foreach (var step in Enum.GetValues<NoobGuideEnum>())
        {
            game.Pupil.FollowUntil(() => game.Pupil.Step >= step);
            Restart();
            Assert.Equal(step, game.Pupil.Step);
            game.Pupil.Move();
            if (game.Pupil.Step == step)
                Restart();
        }

        game.Pupil.FinishGuide();

        Assert.Equal(11, game.TownData.playSaveData.finNoobGuide.Count);

        void Restart() => (isKilled ? game.KillAndRestart() : game.CloseWindowAndRestart()).PressStart();
    }

    [Fact]
    public void Confirming_with_one_finger_while_another_lets_go_of_the_building_goes_on()
    {
        using var game = Play.InGuide();
        game.Pupil.Move().Move();
        game.WaitUntil(() => game.Pupil.SeesHand).HoldAt(game.Pupil.Fingertip);
        game.Hold(game.Map.buildingCtrl.editBuildingMenu.tarBuilding!);

        TouchScreen.Current.LiftAll();

        game.Seconds(1);
        Assert.Equal(OverRoomBack, game.Pupil.Step);
        game.Pupil.FollowTo(OverMiniGame);
    }

    [Fact]
    public void Touching_at_random_between_the_hands_moves_still_finishes_it()
    {
        using var game = Play.Start(new() { Guided = true });

        GuidePlayground.PlayThrough(new Monkey(game, seed: 1), minutes: 6);

        Assert.Equal(11, game.TownData.playSaveData.finNoobGuide.Count);
    }

    [Fact]
    public void Nothing_answers_but_what_the_hand_points_at()
    {
        using var game = Play.InGuide();
        var view = game.Map.Node.Position;

        foreach (var button in new[] { "decorTab", "drawCardBtn", "miniGame/btn", "backBtn", "friendBtn" })
            game.TapAt(ScreenPointOf(game, button)).Seconds(0.5f);
        game.Swipe(game.ScreenCenter, Vec2.One * 300).Pinch(game.ScreenCenter, 1.5f).Wheel(game.ScreenCenter, 3);

        Assert.False(game.Town.cardBan.isOpened || Loading.IsShowing);
        Assert.Empty(GameUI.Instance.uiIns_List);
        Assert.Equal((view, Vec3.One), (game.Map.Node.Position, game.Map.Node.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_building_dropped_on_red_cells_is_dragged_on_or_asked_for_again(bool tapsIt)
    {
        using var game = Play.InTown(
            data => data.mapSaveData.buildingSaveDataList = [new() { nameType = CardNameType.decor_Seat, cellPos = new(-8, -4, 0) }],
            new() { Guided = true });
        var seat = game.Map.buildingCtrl.childBuildings[0];
        game.Pupil.Move().FollowUntil(() => game.Pupil.SeesHand).Seconds(0.5f);

        game.HoldAt(game.Pupil.Fingertip).MoveBy((0, 1.5f)).MoveTo(seat.pos.XY).Stay(0.3f).Lift();
        var building = game.Seconds(1).Map.buildingCtrl.editBuildingMenu.tarBuilding!;
        Assert.False(building.CanPut);
        if (tapsIt)
            Assert.Equal(1, game.TapAt(game.ToScreen(building.pos.XY + Vec2.Up * 2.5f)).CardsInTray(CardNameType.building_EmergencyRoom));
        game.Pupil.FollowTo(OverRoomBack);

        Assert.Equal([CardNameType.decor_Seat, CardNameType.building_EmergencyRoom], game.Map.buildingCtrl.childBuildings.Select(piece => piece.nameType));
    }

    [Fact]
    public void The_dog_must_be_let_go_outside_the_bag()
    {
        using var game = Play.InGuide();
        game.Pupil.FollowUntil(() => game.Tray.isBanShiOpen).Seconds(12);

        game.Hold("human_gou").MoveBy((0, 2)).MoveOnScreen(game.ScreenCenter.WithY(100)).Lift();

        Assert.Equal(OverRoomBack, game.Seconds(1).Pupil.Step);
        game.Pupil.FollowTo(OverMiniGame);
    }

    [Fact]
    public void A_tap_that_only_hurries_the_drawn_card_does_not_start_the_next_step()
    {
        using var game = InGuideAt(OverBuildingChouJiang, coins: 100);
        game.Pupil.Move().Move();

        game.Seconds(0.6f).TapAt(game.Pupil.Fingertip).Seconds(2);
        Assert.True(game.IsShowing(UIPanelEnum.UI_Draw1Card) && game.Guide.hintHand.IsTapping);

        game.TapAt(game.Pupil.Fingertip).Frames(3);
        Assert.True(!game.IsShowing(UIPanelEnum.UI_Draw1Card) && game.Guide.hintHand.IsHolding);
    }

    [Fact]
    public void A_zoom_reaches_the_map_through_the_mask_but_not_through_a_panel()
    {
        using var game = InGuideAt(OverSetScale);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnough);
        Assert.Equal(OverSetScale, game.Pinch(game.ScreenCenter, 1.3f).Wheel(game.ScreenCenter, 1).Pupil.Step);

        GameUI.Instance.HideAllUI();

        Assert.Equal(OverPutCharacter, game.Frames(1).Pinch(game.ScreenCenter, 1.3f).Pupil.Step);
    }

    [Theory]
    [InlineData(OverBuildingBtn, 2)]
    [InlineData(OverRecycleBuilding, 1)]
    [InlineData(OverPutCharacter, 2)]
    public void A_save_that_ends_the_guided_edit_leaves_a_way_on(NoobGuideEnum step, int movesIntoEdit)
    {
        using var game = InGuideAt(step);
        for (var move = 0; move < movesIntoEdit; move++)
            game.Pupil.Move();

        game.TownData.SaveAllData();

        game.Pupil.FollowTo(step + 1);
    }

    /// <summary>Zoomed in, the screen may show no free ground; zoomed out, the building may have been carried far out over the grass.</summary>
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    public void A_drawn_building_let_go_where_it_cannot_stand_is_led_to_free_ground(bool isZoomedIn, float aside)
    {
        using var game = InGuideAt(OverPutNewBuilding);
        game.Pupil.FollowUntil(() => game.Town.cardBan.isOpened);
        var pinch = game.Map.mapPinch.clampScale;
        game.Map.Node.LocalScale = Vec3.One * (isZoomedIn ? pinch.y : pinch.x);
        game.Map.Node.Position += new Vec3(aside, 0, 0);

        game.LiftCard(CardNameType.building_BabyRoom).MoveTo(game.ToWorld(game.ScreenCenter)).Lift();

        game.Pupil.FollowTo(OverPutNewBuilding + 1);
        Assert.Empty(game.TakeErrors());
        Assert.Contains(CardNameType.building_BabyRoom, game.Map.buildingCtrl.childBuildings.Select(building => building.nameType));
    }

    [Fact]
    public void Without_coins_for_the_draw_the_guide_gives_up_for_this_run_and_frees_the_map()
    {
        using var game = InGuideAt(OverBuildingChouJiang, coins: 99);

        game.Pupil.FinishGuide();
        GameUI.Instance.HideAllUI();

        Assert.Equal("新手引导出错--未找到抽卡奖励页面", Assert.Single(game.TakeErrors()).Message);
        AssertIsFree(game);
        Assert.True(game.CloseWindowAndRestart().PressStart().Pupil.SeesHand);
        Assert.Equal(OverBuildingChouJiang, game.Pupil.Step);
    }

    [Fact]
    public void The_guide_goes_on_when_the_treatment_brings_no_new_level()
    {
        using var game = InGuideAt(OverMiniGame, coins: 100);
        game.Player.Level.Value = 2;

        game.Pupil.FollowTo(OverRecycleBuilding);

        Assert.Equal((2, 10), (game.Player.Level.Value, game.Player.Exp.Value));
    }

    /// <summary>Wherever the town's camera has gone and however far it has zoomed, the hand swipes over the middle of the picker's wheels.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-4, 2, 1.5f)]
    [InlineData(3, -2.5f, -1)]
    public void The_swipe_on_the_name_wheels_stays_over_them_wherever_the_camera_is(float notches, float aside, float up)
    {
        using var game = Play.InGuide(new() { ScreenSize = (1280, 720) });
        game.Pupil.FollowTo(OverSelectPlayerName);
        game.Wheel(game.ScreenCenter, notches).Seconds(1);
        SceneProperty.Instance.MainCam.Node.Position += new Vec3(aside, up, 0);
        game.Pupil.Move();
        game.WaitUntil(() => game.Pupil.SeesHand && !game.Guide.hintHand.IsTapping && game.IsShowing(UIPanelEnum.UI_SeleNamePanel), seconds: 5);

        var (adjectives, nouns) = (Reach.AreaOf(game.Find("scrollRect_adjective")), Reach.AreaOf(game.Find("scrollRect_noun")));
        var wheels = Rect.Between(Vec2.Min(adjectives.Min, nouns.Min), Vec2.Max(adjectives.Max, nouns.Max));
        var seen = new List<Vec2>();
        for (var frame = 0; frame < 150 && !game.Guide.hintHand.IsTapping; frame++, game.Frames(1))
        {
            if (game.Pupil.SeesHand)
                seen.Add(game.Guide.hintHand.pos.XY);
        }
        Assert.NotEmpty(seen);
        Assert.All(seen, tip => Assert.True(wheels.Contains(tip), $"the hand at {tip} is off the wheels {wheels}"));
        Assert.True(seen.Max(tip => tip.y) - seen.Min(tip => tip.y) > wheels.height / 3, "the hand hardly swipes");
    }

    [Fact]
    public void The_built_in_friend_is_brought_back_into_view_past_new_friends()
    {
        using var game = InGuideAt(OverVisitFriend);
        for (var friends = 0; friends < 8; friends++)
            new Neighbour(game).Befriend();

        game.PullNews().Pupil.FinishGuide();

        Assert.Equal(11, game.TownData.playSaveData.finNoobGuide.Count);
    }

    [Fact]
    public void The_name_cannot_be_confirmed_or_closed_before_the_hand_has_shown_the_wheels()
    {
        using var game = InGuideAt(OverSelectPlayerName);
        game.Pupil.Move();

        game.Seconds(1).TapAt(ScreenPointOf(game, "panel/confirmBtn")).Seconds(4).TapAt(ScreenPointOf(game, "panel/closeBtn"));
        Assert.Equal(OverSelectPlayerName, game.Pupil.Step);

        Assert.Equal(OverSelectPlayerHead, game.Tap("panel/confirmBtn").Pupil.Step);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visit_that_is_turned_back_finishes_the_guide(bool isMapUnreadable)
    {
        using var game = InGuideAt(OverVisitFriend);
        game.Pupil.FollowUntil(() => game.IsShowing(UIPanelEnum.UI_AlertPanel));
        var turnedBack = isMapUnreadable ? HttpReply.Ok("""{"buildingSaveDataList":[{"cellPos":""") : HttpReply.Failed("unreachable");
        game.Servers.Fault = action => action == ReqAction.load ? turnedBack : null;

        game.Pupil.FinishGuide();
        if (isMapUnreadable)
            Assert.NotEmpty(game.TakeErrors());

        Assert.False(game.TownData.isInFriendMap || game.Has("maskUI"));
        Assert.Equal(11, game.TownData.playSaveData.finNoobGuide.Count);
        Assert.False(game.Tap("confirmBtn").Seconds(0.5f).IsShowing(UIPanelEnum.UI_VisitFailed));
    }

    [Fact]
    public void Whoever_starts_afresh_after_deleting_the_account_is_guided_again()
    {
        using var game = Play.Start(new() { Guided = true }).SignInAs(1).PressStart();
        game.Pupil.FinishGuide().Tap("close").Enter(RoomNameType.StartRoom);

        game.Tap("delAccBtn").Seconds(1).Tap("ok").Seconds(1).PressStart();

        Assert.Equal(OverBuildingBtn, game.Pupil.Step);
        game.Pupil.FollowTo(OverRoomBack);
    }

    [Fact]
    public void The_circle_hint_carries_the_hand_upright_around_its_pivot()
    {
        using var game = Play.InGuide();
        var hand = game.Guide.hintHand.Node;

        game.Guide.StartCircleDragHint((1, 1, 0), (2, 0, 0), startAngle: 0, endAngle: 90, duration: 1);
        game.Seconds(1.8f);

        Assert.True(Vec2.Distance(hand.Position.XY, (1, 3)) < 0.01f);
        Assert.True(Vec2.Distance(hand.ToWorld(Vec2.Up).XY, (1, 4)) < 0.01f);
        game.Guide.EndCircleDragHint();
        Assert.False(game.Seconds(3).Pupil.SeesHand);
    }

    /// <summary>A child who had done the earlier steps in another run.</summary>
    static Play InGuideAt(NoobGuideEnum step, int coins = 0) => Play.InTown(data =>
    {
        (data.playSaveData.finNoobGuide, data.playSaveData.coin) = ([.. Enumerable.Range(0, (int)step)], coins);
        data.playSaveData.banBuildingCards.Add(new() { nameType = CardNameType.building_BabyRoom, nowCount = 1 });
        if (step == OverBuildingBtn)
            return;
        data.playSaveData.banBuildingCards[0].nowCount = 0;
        data.mapSaveData.buildingSaveDataList = [new() { nameType = CardNameType.building_EmergencyRoom, cellPos = new(-6, -6, 0), indexId = 1 }];
    }, new() { Guided = true });

    static Vec2 ScreenPointOf(Play game, string button) => game.ToScreen(game.Find(button).Position.XY);

    static void AssertIsFree(Play game)
    {
        Assert.False(game.Frames(1).Has("hintHand") || game.Has("maskUI"));
        var (position, scale) = (game.Map.Node.Position, game.Map.Node.LocalScale);
        Assert.NotEqual(position, game.Swipe(game.ScreenCenter * 0.7f, game.ScreenCenter).Map.Node.Position);
        Assert.NotEqual(scale, game.Wheel(game.ScreenCenter, 1).Map.Node.LocalScale);
    }
}
