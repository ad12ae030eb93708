using Lumo.Content.Panels;
using Lumo.Content.Services;

namespace Lumo.Content;

/// <summary>The one scene of the game: its cameras, its managers, the UI that stays, and the intro. Rooms come and go inside it.</summary>
public static class StartScene
{
    const float CameraDistance = 100;

    static readonly Template MainCamera = new("Main Camera", root =>
    {
        root.Tag = Camera.MainTag;
        root.SetLocalPosZ(-CameraDistance);
        root.Add<Camera>(camera => (camera.Background, camera.CullingMask) = (Color.Hex("#FFF6E5"), ~(1 << SelectRoom.layer_seleRoom)));
        root.Add<CamMatchWidth>().isExpand = true;

        // It sees no layer: it draws only the canvases that are handed to it, over the world.
        var uiCamera = root.Child("UI Camera");
        uiCamera.Add<Camera>(camera => (camera.CullingMask, camera.Depth) = (0, 1));
        uiCamera.Add<CamMatchWidth>().isExpand = true;
    });

    static readonly Template RoomState = new("MyGlobal", root => root.Add<MyGlobal>().activeRoomType = RoomNameType.StartRoom);

    static readonly Template Darkness = new("MyGlobalLight", root => root.Add<MyGlobalLight>().darkSpr = Picture.Load("start/darkness/dark"));

    static readonly Template Managers = new("Managers", root =>
    {
        root.Add<DontDestory>();
        root.Add<SpawnManager>();
        root.Add<TouchFrame>();
        root.Add<MoveCam>();
        root.Add<ModuleManager>();
    });

    /// <param name="boot">False sets the scene up without starting the game, for laying out rooms.</param>
    public static void Open(bool boot = true)
    {
        SceneProperty.Instance.MainCam = MainCamera.Instantiate().Get<Camera>()!;
        RoomState.Instantiate();
        Darkness.Instantiate();
        Managers.Instantiate();
        var ui = GameUiRoot.Template.Instantiate();
        if (boot)
        {
            PromotionPages.Manager.Instantiate();
            Intro.Template.Instantiate();
            var starter = new Node("Boot");
            starter.Add<Start_Anim>().upCanvas = ui.Get<Canvas>()!;
            starter.Add<ExitSave>();
            ZuzuFMKUtils.Init();
            LumoUser.DoInit();
        }
    }
}
