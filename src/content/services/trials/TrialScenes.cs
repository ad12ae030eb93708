/*
 * Sets up small scenes for trying services by hand: saving, colour tweens, tiles, friends,
 * promotions and store links. Each scene is a name and a lambda that is given a bench; the lambda
 * adds components to the bench's world or canvas, fills their public fields and ties buttons to
 * their methods. What changes between taps lives in those components and nodes, not in this static
 * class. The friends scene also relies on two helpers, which build the columns for signing in and
 * for the signed-in player and give them to one chooser.
 */
using Lumo.Content.Panels;

namespace Lumo.Content.Services;

/// <summary>The scenes in which developers try one part of the game by hand.</summary>
public static class TrialScenes
{
    /// <summary>
    /// Fixed, so the login panel is given the same guest on each run and not a new one.
    /// </summary>
    const string GuestId = "00000000-0000-4000-8000-000000000001";

    /// <summary>
    /// The part is called "shenti" but draws the picture "shield", so the picture can be swapped
    /// without touching code that asks for the part by name.
    /// </summary>
    static readonly Rig Tintable = new("services/signs", rig => rig.Part("shenti", picture: "shield").Scaled(5));

    public static readonly TrialScene Saving = new("saving", bench =>
    {
        var panel = bench.World.Add<SaveTestPanel>();
        (panel.enterRoomType, panel.panelType) = (RoomNameType.SelectRoom, UIPanelEnum.UI_BadNetwork);
        (panel.readAllBtn, panel.readRoomBtn, panel.saveBtn) = (bench.Button("Read all"), bench.Button("Read room"), bench.Button("Save"));
        // Any speed below 1 goes back to 1, and anything else drops to 0.25, so repeated taps
        // alternate between the two.
        bench.Button("Slow or normal", () => panel.GameSpeed = panel.GameSpeed < 1 ? 1 : 0.25f);
        bench.Button("Enter the town", panel.EnterRoom);
        bench.Button("Show a panel", panel.ShowUI);
        bench.World.Add<TestCreate>().baseId = Playthings.Ball.Id;
    });

    public static readonly TrialScene Tweens = new("tweens", bench =>
    {
        // The colour test is added to the node that carries the skeleton, so both sit on one node,
        // and the buttons below act on that one component.
        var colours = bench.World.Child("shield", (1, 1.5f, 0)).AddSkeleton(Tintable).Node.Add<SkeletonColorTest>();
        colours.col2 = Palette.Tone("mint-fill");
        bench.Button("Cycle colours", colours.DOColorAnim);
        bench.Button("Stop colours", colours.KillColorAnim);
        var mover = bench.World.Child("lumo", (-3, -3, 0)).AddPicture("panels/common/pictures/lumo").Node.Add<LoadingAsync>();
        bench.Button("执行", mover.Run);
    });

    public static readonly TrialScene Tiles = new("tiles", bench =>
    {
        var eye = bench.World.Child("camera", (0, 0, -100));
        eye.Add<Camera>(camera => (camera.Depth, camera.Background) = (0.5f, Palette.Tone("leaf-light")));
        var grid = bench.World.Child("grid", (2, -2, 0)).Add<TileGrid>(grid => grid.CellSize = (3, 1.5f));
        var trial = eye.Add<Test_CamSort>();
        // The layer hangs under the grid's node, so it moves with the grid and takes its place at
        // (2, -2) from it.
        trial.tilemap = grid.Node.Child("tiles").Add<TileLayer>(layer => layer.Order = -1);
        (trial.tile, trial.spr) = (Picture.Load("services/trials/ground/tile"), Picture.Load("services/trials/ground/house"));
        bench.Button("Lay a tile", trial.CreatTile);
        bench.Button("Tint it", trial.GetTileTest);
        bench.Button("Build on it", trial.CreatBuilding);
        // Walks a block of three by three cells row by row. The integer division adds 1 to y only
        // when x wraps: (1, 0) gives (2, 0), (2, 0) gives (0, 1), and (2, 2) comes back to (0, 0).
        bench.Button("Next cell", () => trial.cellPos = new((trial.cellPos.x + 1) % 3, (trial.cellPos.y + (trial.cellPos.x + 1) / 3) % 3, 0));
    });

    public static readonly TrialScene Friends = new("friends", bench =>
    {
        bench.World.Add<Test_SeleRoomInit>();
        var chooser = bench.World.Add<LumoCityTest>();
        (chooser.loginPanel, chooser.playerPanel) = (LoginPanel(bench), PlayerPanel(bench));
        // Sends the present status through the handler that a change of status would use, so the
        // chooser can be refreshed without the status having to change.
        bench.Button("Refresh", () => chooser.OnPlayerStatusChanged(chooser, Player.Instance.Status.Value));
    });

    public static readonly TrialScene Promotion = new("promotion", bench =>
    {
        PromotionPages.Manager.Instantiate(bench.World);
        var demo = bench.World.Add<CPDemo>();
        demo.cPStartPage = bench.Canvas.AddStartPromotion(at: (700, -600));
        // Both promotion pages start hidden, so the scene opens on its buttons, and the two at the
        // end call the demo to bring the pages up.
        demo.cPStartPage.Node.Hidden();
        demo.loadingPage = bench.Canvas.Box("loadingPage", (0, -100), (560, 400)).Hidden();
        demo.loadingPage.AddLoadingPromotion();
        bench.Button("开始测试", () =>
        {
            CPNSData.OnLogEvent += MyFlurry.LogEvent;
            demo.StartDownloads();
        });
        bench.Button("开场", demo.ShowStartPage);
        bench.Button("转场", demo.ToggleLoadingPage);
    });

    public static readonly TrialScene Store = new("store", bench =>
    {
        // Its links wait at the gate, as they do in the game.
        PromotionPages.Manager.Instantiate(bench.World);
        bench.Button("Review page").Node.Add<HighPraiseBtn>();
        bench.Button("Ask to rate", GetHighPraise.HighPraise);
        bench.Button("User centre").Node.Add<LumoUCBtn>();
        bench.Button("Link").Node.Add<LinkButton>().link = new ServiceHosts().Privacy;

        // Shows the "waiting" icon until the component puts one of the listed games in its place.
        var poster = bench.Canvas.Slot("poster", (100, 100), (448, 448), OtherGames.Icon("waiting")).Pressable();
        poster.Add<Game_Unlock_BigImg>().imgInfo =
            [.. OtherGames.All.Select(game => new Game_Unlock_BigImg.ImgInfo(game.Name, Picture.Load(OtherGames.Icon(game.Key))))];
        // Switches the poster off and on again within one tap, so that its components are enabled
        // afresh.
        bench.Button("Next game", () => poster.Hidden().SetActive(true));

        var star = bench.World.Child("star", (6, 1, 0));
        star.AddPicture("panels/common/pictures/lumo");
        // The star stands in the world and not on the canvas, so it needs a collider for taps to
        // hit. The two components after it share this one area.
        star.Add<CircleCollider>().Radius = 1;
        star.Add<HaoPingBtn>();
        star.Add<FirebaseAreaClick>().click_firebaseStr = "star";
    });

    /// <summary>
    /// Its column stands at the same x as the one from PlayerPanel, so the two are meant to take
    /// turns. This one starts visible and the other hidden.
    /// </summary>
    static Node LoginPanel(TrialScene.Bench bench)
    {
        var column = bench.Column("loginPanel", x: 960);
        var panel = column.Add<TestLoginPanel>();
        (panel.loginAsGuest, panel.loginUseID) = (bench.Button("As a guest", column: column), bench.Button("Sign in", column: column));
        (panel.activityIndicator, panel.guestId) = (column.BusyMark("waiting").Hidden(), GuestId);
        return column;
    }

    static Node PlayerPanel(TrialScene.Bench bench)
    {
        var column = bench.Column("playerPanel", x: 960).Hidden();
        var panel = column.Add<TestUserPanel>();
        panel.idTxt = column.Text("uid", default, (420, 80)).Get<Label>()!;
        // Row returns the label inside the field, so the panel holds the very label that a tap on
        // the field changes.
        panel.nickTxt = Row("Save the nick", panel.SaveNick, "12,14", "20,31");
        panel.avatarTxt = Row("Save the avatar", panel.SaveAvatar, "headIcon_2", "headIcon_3");
        panel.mapInfo = Row("Upload the map", panel.UploadMapData);
        panel.userDataInfo = Row("Upload the data", panel.UploadUserData);
        return column;

        // The game takes no typing, so a tap on a field puts the next of its values into it.
        Label Row(string label, Action action, params string[] values)
        {
            var row = column.Box("row", size: (880, 140)).InRow();
            var field = row.Plate($"{label} field", default, (420, 90));
            var text = field.Text("text", default, (380, 70), fontSize: 40).Get<Label>()!;
            // A text that is not among the values has index -1, so the first tap puts in value 0;
            // with two values the next taps give 1, then 0 again. Rows without values skip this,
            // as the remainder by a length of zero would throw.
            if (values.Length > 0)
                field.Pressable().Get<Button>()!.Clicked += () => text.Text = values[(Array.IndexOf(values, text.Text) + 1) % values.Length];
            bench.Button(label, action, row);
            return text;
        }
    }
}
