namespace Lumo.StandIns;

/// <summary>Splash and app-open adverts, shown as the same calm picture as every other advert.</summary>
sealed class AdvertExtensionStandIn : IAdvertExtension
{
    IAdvertExtensionListener listener = null!;
    bool hasOpenAd;

    public bool IsAppBackground { get; private set; }
    public bool IsFromBackground { get; private set; }

    public void Init(IAdvertExtensionListener listener)
    {
        this.listener = listener;
        new Node(nameof(BackgroundWatch)).Add<BackgroundWatch>().Changed = inBackground =>
        {
            IsAppBackground = inBackground;
            IsFromBackground |= inBackground;
        };
    }

    /// <summary>The picture needs no preparing.</summary>
    public void InitSplash(string adId)
    {
    }

    public void ShowSplash(float timeoutInSeconds) => Show(listener.OnSplashComplete);

    public void CacheOpenAds(string adId, int count)
    {
        hasOpenAd = count > 0;
        if (hasOpenAd)
            listener.OnOpenAdLoaded();
    }

    public void ShowOpenAd()
    {
        IsFromBackground = false;
        if (!hasOpenAd)
        {
            listener.OnOpenAdFailed("No advert has been cached.");
            return;
        }
        Show(listener.OnOpenAdComplete);
        listener.OnOpenAdShowed();
    }

    /// <summary>Every device gets the same picture.</summary>
    public void AddTestDevice(string device)
    {
    }

    static void Show(Action closed)
    {
        var advert = new PictureAdvert(AdvertKind.Interstitial, isAvailable: () => true);
        advert.Closed += closed;
        advert.Show();
    }

    /// <summary>Tells when the game goes to the background and comes back.</summary>
    sealed class BackgroundWatch : Component
    {
        public Action<bool>? Changed;

        protected override void OnPause(bool paused) => Changed?.Invoke(paused);
    }
}
