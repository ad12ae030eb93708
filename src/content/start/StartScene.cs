namespace Lumo.Content;

/// <summary>The one scene of the game: its cameras, its managers, the UI that stays, and the intro. Rooms come and go inside it.</summary>
public static class StartScene
{
    private const float CameraDistance = 100;
    private const int GameUiOrder = 500;

    private static readonly Template MainCamera = new("Main Camera", root =>
    {
        root.Tag = Camera.MainTag;
        root.SetLocalPosZ(-CameraDistance);
        root.Add<Camera>().Background = Color.Hex("#FFF6E5");
        root.Add<CamMatchWidth>().isExpand = true;

        // Canvases follow the main camera; this one only converts between the screen and their units.
        var uiCamera = root.Child("UI Camera");
        uiCamera.Add<Camera>(camera => (camera.CullingMask, camera.Depth) = (0, 1));
        uiCamera.Add<CamMatchWidth>().isExpand = true;
    });

    private static readonly Template RoomState = new("MyGlobal", root => root.Add<MyGlobal>().activeRoomType = RoomNameType.StartRoom);

    private static readonly Template Darkness = new("MyGlobalLight", root => root.Add<MyGlobalLight>().darkSpr = Picture.Load("start/darkness/dark"));

    private static readonly Template Managers = new("Managers", root =>
    {
        root.Add<DontDestory>();
        root.Add<SpawnManager>();
        root.Add<TouchFrame>();
        root.Add<MoveCam>();
        root.Add<ModuleManager>();
    });

    private static readonly Template Ui = new("GameUI", root =>
    {
        root.Add<Canvas>().Order = GameUiOrder;
        root.Add<GameUI>();
        root.Child("EventSystem").Add<UiInput>();
    });

    /// <param name="boot">False sets the scene up without starting the game, for laying out rooms.</param>
    public static void Open(bool boot = true)
    {
        MainCamera.Instantiate();
        RoomState.Instantiate();
        Darkness.Instantiate();
        Managers.Instantiate();
        var ui = Ui.Instantiate();
        if (boot)
        {
            var starter = new Node("Boot");
            starter.Add<Start_Anim>().upCanvas = ui.Get<Canvas>()!;
            starter.Add<ExitSave>();
        }
    }
}
