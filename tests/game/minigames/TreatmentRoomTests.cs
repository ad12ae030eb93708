/*
 * Checks what surrounds a treatment: which disease is drawn, when the start button comes, how a
 * player gets in and out, and whether the picture fits other screens. Tests that need a given
 * disease enter through Play.InTreatment, the others come from the town or the guide. The tables
 * at the end are built from Doctor.Scripts, so a newly scripted disease gets its rows without a
 * change here.
 */
namespace Lumo.Tests;

/// <summary>How a patient and a disease are chosen, arrive and leave.</summary>
public sealed class TreatmentRoomTests
{
    [Fact]
    public void A_new_disease_comes_once_and_then_only_those_of_the_level()
    {
        using var game = Play.InTreatment(TreatSickType.fracture);
        var room = game.Doctor.Room;

        // ToHashSet makes all 40 draws at once, before lastTreatSick is set below. That many draws
        // leave next to no chance that one of the two diseases fails to turn up.
        var drawn = Enumerable.Range(0, 40).Select(_ => room.RandomSickType()).ToHashSet();
        SaveManager.Instance.DataInfo.lastTreatSick = TreatSickType.cold;

        Assert.Equal(TreatSickType.fracture, room.theIllType);
        Assert.Equal([TreatSickType.cold, TreatSickType.sprain], drawn.Order());
        // With cold noted as the last disease the draw must give sprain, and this one draw also
        // uses the note up, which is why it reads none afterwards.
        Assert.Equal(TreatSickType.sprain, room.RandomSickType());
        Assert.Equal(TreatSickType.none, SaveManager.Instance.DataInfo.lastTreatSick);
    }

    [Theory]
    [InlineData(TreatSickType.cold, 5.89f)]
    [InlineData(TreatSickType.sprain, 9.16f)]
    public void The_start_button_comes_when_the_patient_has_walked_or_limped_in(TreatSickType disease, float seconds)
    {
        using var game = Play.InTreatment(disease);

        // The two checks bracket the moment: for cold the button is missing at 5.59 s and there at
        // 6.09 s, for sprain at 8.86 s and 9.36 s. A change to the length of the walk has to be
        // followed by the numbers above.
        Assert.False(game.Seconds(seconds - 0.3f).Has("clickBtn"));
        Assert.True(game.Seconds(0.5f).Has("clickBtn"));
    }

    [Fact]
    public void The_towns_button_leads_to_a_patient_and_its_cure_back_to_the_reward()
    {
        using var game = Play.Start().Enter(RoomNameType.SelectRoom);

        game.Tap(game.Find<Se_MiniGameBtn>().Node.RequireChild("btn")).WaitForRoom(RoomNameType.MiniGame).Doctor.CureAndLeave();

        Assert.True(game.IsShowing(UIPanelEnum.UI_MiniGameReward));
    }

    [Fact]
    public void There_is_no_way_back_while_the_guide_leads()
    {
        using var game = Play.InGuide();

        Assert.False(game.Enter(RoomNameType.MiniGame).Has(GameUI.Instance.backBtn));
    }

    [Fact]
    public void Two_taps_on_the_start_button_make_one_game()
    {
        using var game = Play.InTreatment(TreatSickType.cold);

        // The three seconds give a second game time to appear under MiniGamePos, so that the count
        // below would catch it.
        game.WaitUntil(() => game.Has("clickBtn")).Tap("clickBtn").Tap("clickBtn").Seconds(3);

        Assert.Single(game.Doctor.Room.MiniGamePos.Children);
    }

    [Fact]
    public void A_developer_can_end_a_game_early_and_throw_it_away()
    {
        using var game = Play.InTreatment(TreatSickType.cold);
        var room = game.Doctor.Begin().Room;

        room.GetInChildren<Test_MiniGameBtn>(includeInactive: true)!.EndGame();
        // The finish button is shown before it takes taps: still locked at 2.3 s, open at 2.7 s.
        Assert.False(game.Seconds(2.3f).Find<OverBtn>().canClick);
        Assert.True(game.Seconds(0.4f).Find<OverBtn>().canClick);

        room.TestOverGameFun();
        Assert.Null(game.Frames(2).Doctor.Treatment);
        Assert.Same(room.moveObj, room.rwTool.Node.Parent);
    }

    public static TheoryData<TreatSickType> Games => [.. Doctor.Scripts.Select(script => script.Disease)];

    /// <summary>The corner behind a game runs 360 px beyond the sides of a 16:9 screen and 180 px beyond its top and bottom.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_s_own_corner_reaches_beyond_every_shape_of_screen(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);
        var treatment = game.Doctor.Begin().Game.Seconds(0.5f).Doctor.Treatment!;

        // Single also fails when a game has no such picture or more than one, so each game needs
        // exactly one renderer named backdrop or bg1.
        var corner = treatment.Node.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer.Node.Name is "backdrop" or "bg1").Select(renderer => renderer.Bounds.Rect).Single();

        // At 5.4 units for half of 1080 px, 100 px make one unit. Half a 16:9 screen is 9.6 by 5.4
        // units, and the extra 360 and 180 px bring that to 13.2 by 7.2.
        var middle = Camera.Main!.Node.Position.XY;
        Assert.True(corner.Contains(middle + (-13.2f, -7.2f)) && corner.Contains(middle + (13.2f, 7.2f)), $"The corner covers only {corner}");
    }

    /// <summary>Every game on a screen of 4:3 and of 21:9, with the half height of the view that each shape gives.</summary>
    public static IEnumerable<object[]> GamesOnOtherShapes =>
        Doctor.Scripts.SelectMany(_ => new[] { (1440, 1080, 7.2f), (2520, 1080, 5.4f) }, (script, shape) => new object[] { script.Disease, shape.Item1, shape.Item2, shape.Item3 });

    [Theory]
    [MemberData(nameof(GamesOnOtherShapes))]
    public void A_game_is_played_to_its_finish_button_on_other_shapes_of_screen(TreatSickType disease, int width, int height, float halfHeight)
    {
        using var game = Play.InTreatment(disease, options: new() { ScreenSize = (width, height) });
        // A 4:3 screen keeps the 16:9 half width of 9.6 and so sees 7.2 units up and down; 21:9
        // keeps 5.4 and sees 12.6 to each side.
        Assert.Equal(halfHeight, Camera.Main!.HalfHeight, 0.01f);

        game.Doctor.CureAndLeave();

        Assert.Contains("小游戏完成按钮点击次数", game.Analytics);
    }
}
