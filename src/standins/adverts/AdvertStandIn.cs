namespace Lumo.StandIns;

/// <summary>An advert service that sells nothing and needs no network: each of its adverts is the same calm picture.</summary>
/// <param name="consent">Withdrawing it stops even the adverts that are loaded already.</param>
public sealed class AdvertStandIn(ConsentStandIn consent) : IAdvertService
{
    /// <summary>Long enough for a consent step that shows no form to finish first.</summary>
    const int LoadFrames = 5;

    bool isStarted;

    /// <summary>The kinds that can be loaded and shown just now.</summary>
    public HashSet<AdvertKind> Available { get; } = [AdvertKind.Interstitial, AdvertKind.Rewarded];

    public void Start() => isStarted = true;

    public void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> answer) => LoadSoon(kind, answer).Forget();

    async Task LoadSoon(AdvertKind kind, Action<IAdvert?, string?> answer)
    {
        await Wait.Frames(LoadFrames);
        if (!isStarted)
            answer(null, "The advert service has not been started.");
        else if (!Available.Contains(kind))
            answer(null, "No advert is available.");
        else
            answer(new PictureAdvert(kind, () => Available.Contains(kind) && !consent.IsRefused), null);
    }
}
