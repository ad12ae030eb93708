namespace Lumo.StandIns;

/// <summary>The maker's app manager, with no account behind it. It borrows the game's own gate and pages.</summary>
sealed class AppManagerStandIn(PrivacyPage privacy) : IAppManager
{
    public object GetAccount() => "guest";

    /// <summary>Its only report is the passed gate, which names its client each time.</summary>
    public void ChangeActivity(IRemoteClient client)
    {
    }

    public void ShowUserCentre() => Dialog.Show("User centre", "You need no account with the maker to play.", "OK", confirm: null);

    public void ShowPrivacy() => privacy.Show();

    public void ShowTerms() => Dialog.Show("Terms of use", "The game asks you to agree to no terms of its own.", "OK", confirm: null);

    public void NeedParentVerify(IRemoteClient client) => CPManager.Instance.ShowParentVerify(passed =>
    {
        if (passed)
            client.onParentVerified();
    });

    public bool NeedLogin() => false;

    public void ShowFirstSetting() => CPManager.Instance.ShowParent();
}
