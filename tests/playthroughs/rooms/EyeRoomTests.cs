/*
 * Checks the eye clinic's sight chart, model heads, eye model and blinking sign. LitSigns and
 * HeadAt turn the room's nodes into values that are easy to compare: names of lit signs, and a
 * head picked by its place from the left. The chart starts afresh when the room is entered again,
 * whereas glasses put on heads are kept over a restart.
 */
namespace Lumo.Tests;

/// <summary>Playing in the eye clinic.</summary>
public class EyeRoomTests
{
    const RoomNameType Clinic = RoomNameType.EyeRoom;

    /// <summary>
    /// A sign counts as lit when its sprite is enabled. The caller's taps run first, because they
    /// are in the argument, and the filter runs when the assertion reads the sequence.
    /// </summary>
    static IEnumerable<string> LitSigns(Play game) =>
        game.Find<Ey_VisualChart>().chartList.Where(sign => sign.Get<Sprite>()!.Enabled).Select(sign => sign.Node.Name);

    /// <summary>
    /// Counts from zero and sorts by x, so the result doesn't depend on the order of the models in
    /// the scene. An index past the last model throws.
    /// </summary>
    static Vessel HeadAt(Play game, int fromTheLeft) =>
        game.RoomRoot.GetAllInChildren<RenModel>().OrderBy(model => model.Node.Position.x).ElementAt(fromTheLeft).GetInChildren<ModelTouVessel>()!;

    [Fact]
    public void Only_the_sign_tapped_last_is_lit_and_the_chart_forgets_it()
    {
        using var game = Play.InRoom(Clinic);

        // Two taps on the same sign leave it lit, so a tap selects and doesn't toggle.
        Assert.Equal(["duckSign"], LitSigns(game.Tap("duckSign").Tap("duckSign")));
        Assert.Equal(["appleSign"], LitSigns(game.Tap("appleSign")));
        // After leaving and returning, the fish sign is lit although it was not tapped and the
        // apple sign was the last choice.
        Assert.Equal(["fishSign"], LitSigns(game.GoBack().Enter(Clinic)));
    }

    [Fact]
    public void Glasses_go_from_a_model_head_to_a_patient_and_others_take_their_place()
    {
        using var game = Play.InRoom(Clinic);
        var patient = game.PanTo(-12).PullFromTray("human_gou");
        game.CloseTray().Drag(patient, to: (-11.5f, -3.4f));
        var head = patient.childCharaVesselDic[_MyTitleEnum.characters_Tou][0];

        game.Drag("flowerGlasses", onto: head).Drag("heartGlasses", onto: HeadAt(game, 2));
        Assert.Same(head, game.Find<TouShi>("flowerGlasses").parentVessel);

        game.CloseWindowAndRestart().Enter(Clinic);
        // Single throws unless a head holds exactly one pair, so this also shows that no head is
        // left bare or holds two after the restart.
        Assert.Equal(["catGlasses", "squareGlasses", "heartGlasses"], Enumerable.Range(0, 3).Select(i => HeadAt(game, i).childGoodss.Single().Name));
    }

    [Fact]
    public void The_model_takes_another_eye_but_no_toy()
    {
        using var game = Play.InRoom(Clinic);
        var socket = game.Find<Ey_EyeToyVessel>();
        var eye = socket.childGoodss.Single();

        // The eye is taken out first, so the toy meets an empty socket and is refused for its
        // sort, not for lack of room.
        game.Drag(eye, to: (6, -4)).Drag("kaleidoscope", onto: socket);
        Assert.Empty(socket.childGoodss);
        game.Drag(eye, onto: socket);
        Assert.Equal([eye], socket.childGoodss);
    }

    [Fact]
    public void The_sign_blinks_and_opens_its_eyes_again()
    {
        using var game = Play.InRoom(Clinic);
        var eyes = game.Find<EyeBlink>().eye_SR;

        // Allows up to 4.5 seconds for a blink to begin. The eyes must then be open again 0.3
        // seconds after they were seen shut.
        game.WaitUntil(() => eyes.Picture!.Name == "eyesShut", seconds: 4.5f).Seconds(0.3f);

        Assert.Equal("eyesOpen", eyes.Picture!.Name);
    }
}
