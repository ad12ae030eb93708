/*
 * Builds one play page per service screen: OnTitle starts a game, opens the screen over it and
 * lets some seconds pass for the picture.
 */
namespace Lumo.Dev;

/// <summary>The screens of the outside services and of their stand-ins.</summary>
sealed class ServicePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        OnTitle("advert-interstitial", () => AdMobInterstitialAds.Instance.ShowAds(() => { })),
        OnTitle("advert-rewarded", () => AdMobRewardedAds.Instance.ShowAds(() => { })),
        OnTitle("advert-earned", () => AdMobRewardedAds.Instance.ShowAds(() => { }), seconds: 4),
        OnTitle("alert", MyVersionChecker.RemindUpdate),
        OnTitle("consent", () => UMPController.Instance.ShowPrivacyOptionsForm()),
    ];

    /// <summary>
    /// The opening is handed over as an action so that it runs, and looks up its Instance, only
    /// after the game has started.
    /// </summary>
    static GalleryPage OnTitle(string name, Action open, float seconds = 1.5f) => GalleryPage.OfPlay($"screen-{name}", options =>
    {
        var game = Play.Start(options);
        open();
        return game.Seconds(seconds);
    });
}
