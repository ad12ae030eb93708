namespace Lumo.Game.Services;

/// <summary>Whether an advert comes between two actions, or is watched for a prize.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

/// <summary>What the advert service says was earned. The game decides the real prize.</summary>
public sealed record AdvertReward(string Type, int Amount);

/// <summary>Where full-screen adverts come from. It answers, and its adverts raise their events, on the main thread.</summary>
public interface IAdvertService
{
    void Start();

    /// <param name="answer">Gets the advert, or none and the reason.</param>
    void Load(AdvertKind kind, string unitId, Action<IAdvert?, string?> answer);
}

/// <summary>One loaded advert, good for one showing.</summary>
public interface IAdvert
{
    event Action? Opened;
    event Action<AdvertReward>? RewardEarned;
    event Action? Closed;
    event Action<string>? FailedToShow;

    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}
