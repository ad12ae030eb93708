/*
 * Opens each panel kind in the catalog over the town, so a new kind gets its page without a change
 * here. The loading screens are caught by starting a change of room and stopping partway, and the
 * notices page shows two messages and a highlight at once.
 */
using Lumo.Content;

namespace Lumo.Dev;

/// <summary>Every pop-up panel over the town, and the screens that come between rooms.</summary>
sealed class PanelPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        .. Catalog.Game.All<PanelKind>().Select(panel => GalleryPage.OfPlay($"panel-{panel.Type}", options => Open(panel, options))),
        GalleryPage.OfPlay("screen-intro", options => Play.Launch(options).Seconds(2.9f)),
        GalleryPage.OfPlay("screen-loading-special", options => HalfwayTo(RoomNameType.SelectRoom, Play.Start(options))),
        GalleryPage.OfPlay("screen-loading-default", options => HalfwayTo(RoomNameType.StartRoom, InTown(options))),
        GalleryPage.OfPlay("screen-notices", Notices),
    ];

    static Play InTown(PlayOptions options) => Play.InRoom(RoomNameType.SelectRoom, options);

    static Play Open(PanelKind panel, PlayOptions options)
    {
        var game = InTown(options);
        // Clears the interface that the town has already put up, so that the panel is seen without
        // it.
        GameUI.Instance.HideAllUI();
        GameUI.Instance.ShowUI(panel.Type, panel.ExampleArguments());
        return game.Seconds(1.5f);
    }

    static Play HalfwayTo(RoomNameType room, Play game)
    {
        DontDestory.Instance.LoadScene(room, true);
        // Stops the play soon after the change begins, for the loading screen and not the room is
        // wanted.
        return game.Seconds(1.2f);
    }

    static Play Notices(PlayOptions options)
    {
        var game = InTown(options);
        NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Get(LocalizationKey.accountDeleted));
        NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Get(LocalizationKey.connectError_title));
        var highlight = SpawnManager.Instance.CreateObject_Temp(MyConst.coinShowSpecial, GameUI.Instance.Node, new Vec3(0, -3, 0));
        // The interface is laid out in pixels and the highlight in world units, hence the scaling.
        highlight.obj.LocalScale = Vec3.One * Picture.PixelsPerUnit;
        // The duration must outlast the 1.5 seconds that pass before the picture.
        highlight.Get<LumoEffect.ShowSpecial>().Show(null, Vec3.Zero, null, duration: 10, null);
        return game.Seconds(1.5f);
    }
}
