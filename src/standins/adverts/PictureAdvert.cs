/*
 * Shows one advert on a SystemScreen and reports its course through events. An advert can be shown
 * once: Show or Destroy spends it, and after that Show only reports a failure. For a rewarded
 * advert a routine on the screen fills the bar, reveals the prize and then raises RewardEarned.
 */
namespace Lumo.StandIns;

/// <summary>An advert that can be closed at once. A rewarded one pays when its bar has filled.</summary>
sealed class PictureAdvert(AdvertKind kind, Func<bool> isAvailable) : IAdvert
{
    const float SecondsToReward = 3;

    bool isSpent;

    public event Action? Opened;
    public event Action<AdvertReward>? RewardEarned;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow => !isSpent && isAvailable();
    public string ResponseInfo => "the game's own picture";

    public void Show()
    {
        if (!CanShow)
        {
            Runtime.Current.Post(() => FailedToShow?.Invoke("The advert is no longer good."));
            return;
        }
        isSpent = true;
        var screen = SystemScreen.Open("advert");
        // Both buttons raise Closed, but only once in all, since CloseOn ignores a click when the
        // screen is no longer active.
        screen.CloseOn("advertClose", () => Closed?.Invoke());
        screen.CloseOn("advertDone", () => Closed?.Invoke());
        if (kind == AdvertKind.Rewarded)
            screen.StartRoutine(EarnReward(screen));
        Runtime.Current.Post(() => Opened?.Invoke());
    }

    /// <summary>
    /// Prevents a later Show, but leaves a screen that is already open as it is.
    /// </summary>
    public void Destroy() => isSpent = true;

    IEnumerator<Wait> EarnReward(SystemScreen screen)
    {
        var (progress, bar, done) = (screen.Part("progress"), screen.Part("bar").Get<Image>()!, screen.Part("advertDone"));
        progress.SetActive(true);
        // Until the reward is due, advertClose is the only way out.
        done.SetActive(false);
        // Counts the game's frame time: after 1.5 seconds the bar is half full, and at 3 the loop
        // ends and the bar's part is hidden.
        for (var watched = 0f; watched < SecondsToReward; watched += Clock.Delta)
        {
            bar.Fill = watched / SecondsToReward;
            yield return Wait.NextFrame;
        }
        progress.SetActive(false);
        screen.Part("prize").SetActive(true);
        done.SetActive(true);
        done.ScaleTo(0, 0.35f).From().SetEase(Ease.OutBack);
        RewardEarned?.Invoke(new AdvertReward("reward", 1));
    }
}
