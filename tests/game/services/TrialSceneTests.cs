/*
 * Opens the developers' scenes by name and works their buttons, to show that each still does its
 * job. Open launches straight into a scene and runs two frames before the first tap. Results are
 * read from the scene's nodes, from what the servers were sent or from the links opened.
 */
namespace Lumo.Tests;

/// <summary>Each of the developers' scenes does what it is there to try.</summary>
public class TrialSceneTests
{
    [Fact]
    public void A_room_can_be_read_filled_saved_and_read_again()
    {
        using var game = Open("saving").Tap("Read all").Seconds(1);
        // Taken after the saved balls are read, so that the later count is measured from what was
        // there before.
        var balls = game.FindAll("ball").Count;

        TouchScreen.Current.Move(0, game.ScreenCenter);
        TouchScreen.Current.IsSecondaryHeld = true;
        // Holding the secondary touch adds one ball a frame, so three frames give the three extra
        // balls. Saving then clears the scene, and the balls seen at the end come from the save.
        game.Frames(3);
        TouchScreen.Current.IsSecondaryHeld = false;
        Assert.False(game.Seconds(1).Tap("Save").Seconds(1).Has("ball"));

        Assert.Equal(balls + 3, game.Tap("Read room").Seconds(1).FindAll("ball").Count);
    }

    [Fact]
    public void A_slot_sweeps_the_rainbow_and_a_tween_takes_its_new_end()
    {
        using var game = Open("tweens");
        var slot = game.Find<Skeleton>("shield").FindSlot("shenti")!;
        var resting = slot.Color;

        // After 5/3 of a second the slot is pure green, a third of the way round the hues. The f
        // matters: 5 / 3 in whole numbers would be 1.
        game.Tap("执行").Tap("Cycle colours").Seconds(5 / 3f);
        Assert.True(slot.Color is { r: < 0.1f, g: 1, b: < 0.1f });
        game.Tap("Stop colours").Seconds(6);

        // Stopping puts back the colour that the slot had before the sweep, while the tween runs
        // on to its end at 10.
        Assert.Equal(resting, slot.Color);
        Assert.Equal(10, game.Find("lumo").Position.x, 0.01);
    }

    [Fact]
    public void A_building_stands_in_the_middle_of_its_tile()
    {
        using var game = Open("tiles").Tap("Next cell").Tap("Lay a tile").Tap("Tint it").Tap("Build on it");

        // The tile lies in cell (1, 0, 0), and the house must take the middle of that cell, not
        // its corner.
        Assert.Equal(new Vec3(3.5f, -0.5f, 0), game.Find("house").Position);
        Assert.NotNull(game.Find<TileLayer>().GetTile(new(1, 0, 0)));
    }

    [Fact]
    public void A_guest_can_log_in_and_send_a_nick_and_a_map()
    {
        using var game = Open("friends").Tap("As a guest").Tap("Refresh");
        Assert.Equal($"{Player.Instance.uid}", game.Find<Label>("uid").Text);

        game.Tap("Save the nick field").Tap("Save the nick").Tap("Upload the map").Frames(5);

        // The nick travels as two numbers in one text, and the last update sent is the one that
        // counts.
        Assert.Equal("12,14", (string?)game.Servers.Sent(ReqAction.update_info)[^1]["data"]!["nick"]);
        Assert.Equal("""{"test":"map json data"}""", game.Await(Player.Instance.LoadMapData(Player.Instance.uid)));
        Assert.Matches(@"^\d\d \d\d \d\d:\d\d:\d\d$", game.Find<Label>("Upload the map field/text").Text);
    }

    [Fact]
    public void Pages_that_open_before_the_reply_fill_when_it_comes()
    {
        using var game = Open("promotion").Tap("开场").Tap("转场");
        // Both pages are open but no reply has been asked for yet, so they are empty; the next
        // button starts the request.
        Assert.False(game.Has("featured") || game.Has("recdetail"));

        game.Tap("开始测试").Seconds(1).Tap("featured").AnswerGate().Tap("loadingPage/promotion/promotedGame").AnswerGate();

        Assert.Equal(["market://details?id=city.lumo.harbor", "market://details?id=city.lumo.space"], game.Links);
    }

    [Fact]
    public void The_store_buttons_open_their_pages_and_the_poster_goes_round()
    {
        using var game = Open("store");
        MyFlurry.Instance.InitFirebase();

        game.Tap("Review page").AnswerGate().Tap("star").AnswerGate().Tap("Next game").Tap("poster").AnswerGate();
        for (var shown = 0; shown < 5; shown++)
            game.Tap("Next game");
        game.Tap("poster").AnswerGate().Tap("User centre").Tap("dialogYes").Tap("Link").AnswerGate();

        // The text after the last dot tells the links apart. Only the first four are compared,
        // because the Link button adds its own after them.
        Assert.Equal(["game&showAllReviews=true", "game&showAllReviews=true", "farm", "harbor"], game.Links[..4].Select(link => link.Split('.')[^1]));
        Assert.True(game.Has("closePrivacy"));
        // The tap lands on the star's place on the screen, but the privacy page lies over it, so
        // the one star event is still the earlier one.
        game.TapAt(game.ToScreen(game.Find("star").Position));
        Assert.Equal(["star"], game.Analytics);
    }

    static Play Open(string scene) => Play.Launch(new() { Scene = scene }).Frames(2);
}
