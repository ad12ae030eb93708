namespace Lumo.Game.Services;

/// <summary>The way to the game's review page in the store.</summary>
public static class GetHighPraise
{
    /// <summary>The values are the alert's confirm codes, so that its answer names the platform.</summary>
    public enum Paltform
    {
        ios = MyAlert.ios_confirm,
        android = MyAlert.android_confirm,
    }

    public static void HighPraise()
    {
        Log.Info("求好评");
        LocalizationKey[] texts =
        [
            LocalizationKey.RateThisGame_title, LocalizationKey.RateThisGame_detail,
            LocalizationKey.RateThisGame_remindMeLater, LocalizationKey.RateThisGame_rateItNow,
        ];
        MyAlert.Show(texts, code => OpenAppStore((Paltform)code));
    }

    public static void OpenHighPraise() => OpenAppStore(Paltform.android);

    public static void OpenAppStore(Paltform paltform)
    {
        if (paltform == Paltform.android)
            Links.Open(AppIdentity.Current.ReviewPage);
        else if (paltform == Paltform.ios)
            Links.Open(MyVersionChecker.IosStorePage + "?mt=8&action=write-review");
    }
}
