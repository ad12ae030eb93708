using Lumo.StandIns;

namespace Lumo.Driver;

public sealed partial class Play
{
    const string LinkMark = "Link: ";

    public AdvertStandIn Adverts => (AdvertStandIn)Runtime.Service<IAdvertService>();

    public bool IsAdvertShowing => Has("advertClose");

    /// <summary>The names of the analytics events of this run, oldest first.</summary>
    public List<string> Analytics => [.. ((AnalyticsStandIn)Runtime.Service<IAnalyticsService>()).Events.Select(sent => sent.Name)];

    /// <summary>Every link that the game has opened, whether or not it left the machine.</summary>
    public List<string> Links =>
        [.. Log.Select(entry => entry.Message).Where(line => line.StartsWith(LinkMark)).Select(line => line[LinkMark.Length..])];

    /// <summary>Watches the advert to its end and closes it, which earns its reward.</summary>
    public Play WatchAdvert() => WaitUntil(() => Has("advertDone"), what: "the end of an advert").Seconds(0.4f).Dismiss("advertDone");

    /// <summary>Opens the locked room that has just been entered, by watching its advert.</summary>
    public Play UnlockRoom() => Seconds(1).Tap("lockBtn").WatchAdvert().Seconds(1);

    /// <summary>Closes the advert at once, before any reward.</summary>
    public Play CloseAdvert() => Dismiss("advertClose");

    /// <summary>Closes the advert that a button may have put in the way.</summary>
    public Play CloseAnyAdvert() => Frames(2).IsAdvertShowing ? CloseAdvert() : this;

    /// <summary>No advert of either kind can be shown for the rest of this run.</summary>
    public Play WithoutAdverts()
    {
        Adverts.Available.Clear();
        return this;
    }

    /// <summary>Waits on until whoever showed the advert has heard, and the next one has loaded.</summary>
    Play Dismiss(string button) => Tap(button).Frames(8);
}
