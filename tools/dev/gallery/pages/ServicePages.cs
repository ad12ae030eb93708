/*
 * Builds gallery pages by playing the game up to a certain screen and handing it back at that
 * moment. OnTitle starts the game, runs one action that opens a screen and lets time pass;
 * Settings and Video go into a room first; Trial launches a trial scene and taps its buttons. The
 * actions work on static and singleton objects, so they are passed as delegates and run only after
 * their own game has started.
 */
using Lumo.Content.Services;

namespace Lumo.Dev;

/// <summary>The screens of the outside services and of their stand-ins.</summary>
sealed class ServicePages : IGalleryPages
{
    /// <summary>
    /// Some pages open the same screen and differ just in the wait: advert-rewarded stops after 1.5
    /// seconds and advert-earned after 4, and the video pages wait 8, 10 and 17 seconds, the second
    /// then tapping skipBtn.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        OnTitle("advert-interstitial", () => AdMobInterstitialAds.Instance.ShowAds(() => { })),
        OnTitle("advert-rewarded", () => AdMobRewardedAds.Instance.ShowAds(() => { })),
        OnTitle("advert-earned", () => AdMobRewardedAds.Instance.ShowAds(() => { }), seconds: 4),
        OnTitle("alert", MyVersionChecker.RemindUpdate),
        OnTitle("update-hint", LumoUtils.ShowUpdateHint),
        OnTitle("consent", () => UMPController.Instance.ShowPrivacyOptionsForm()),
        OnTitle("promotion", () => { }),
        OnTitle("store-notice", () => LumoUtils.OpenInStore(AppIdentity.Current.StorePage), seconds: 1),
        OnTitle("for-parents", () => CPManager.Instance.ShowParent()),
        OnTitle("parental-gate", () => CPManager.Instance.ShowParentVerify(_ => { })),
        OnTitle("privacy", LumoUser.ShowPrivacy),
        OnTitle("user-centre", LumoUser.ShowUC),
        OnTitle("terms", LumoUser.ShowProtocol),
        OnTitle("busy", LumoUtils.ShowLoading),
        GalleryPage.OfPlay("screen-settings", Settings),
        GalleryPage.OfPlay("screen-video-skippable", options => Video(options).Seconds(8)),
        GalleryPage.OfPlay("screen-video-question", options => Video(options).Seconds(10).Tap("skipBtn").Seconds(0.5f)),
        GalleryPage.OfPlay("screen-video-finished", options => Video(options).Seconds(17)),
        Trial(TrialScenes.Saving, "Read all"),
        Trial(TrialScenes.Tweens, "Cycle colours", "执行"),
        Trial(TrialScenes.Tiles, "Lay a tile", "Build on it", "Next cell", "Lay a tile", "Build on it", "Next cell", "Lay a tile", "Tint it"),
        Trial(TrialScenes.Friends, "As a guest", "Refresh", "Upload the map"),
        Trial(TrialScenes.Promotion, "开始测试", "开场", "转场"),
        Trial(TrialScenes.Store),
        GalleryPage.OfSheet("other-games", sheet =>
        {
            foreach (var (key, _) in OtherGames.All)
                sheet.Add(Picture.Load(OtherGames.Icon(key)));
        }),
    ];

    /// <summary>
    /// Aggregate hands the game from one tap to the next in the order given, so a button may be one
    /// that an earlier tap brought up. With no buttons, as for TrialScenes.Store, the scene is
    /// pictured after two frames and 1.2 seconds.
    /// </summary>
    static GalleryPage Trial(TrialScene scene, params string[] buttons) => GalleryPage.OfPlay($"trial-{scene.Name}", options =>
        buttons.Aggregate(Play.Launch(options with { Scene = scene.Name }).Frames(2), (game, button) => game.Tap(button)).Seconds(1.2f));

    static Play Settings(PlayOptions options)
    {
        var game = Play.InRoom(RoomNameType.SelectRoom, options);
        // Set once the game is running but before the tap, so that the settings open with the
        // option already required.
        UMPController.Instance.PrivacyOptionRequired = true;
        return game.Tap("settingBtn").Seconds(0.6f);
    }

    static Play Video(PlayOptions options)
    {
        var game = Play.InRoom(RoomNameType.EmergencyRoom, options);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_InsideRewardAd);
        return game;
    }

    static GalleryPage OnTitle(string name, Action open, float seconds = 1.5f) => GalleryPage.OfPlay($"screen-{name}", options =>
    {
        var game = Play.Start(options);
        open();
        return game.Seconds(seconds);
    });
}
