/*
 * Holds back the title's start button while an account or its town is on the way. FetchTown,
 * sign-in and the start button end in AwaitAccount, which closes the shared allowShowStart gate
 * and goes on once it is true again. Deletion borrows only the waiting display and leaves the gate
 * alone.
 */
namespace Lumo.Game.Core;

public sealed partial class StartRoom
{
    /// <summary>Has the account's town downloaded if it is still owed. Only ever on the title: elsewhere it would change under the child.</summary>
    public static void FetchTown()
    {
        // A closed gate means a wait is already running, so no second one starts.
        if (IsShowing && allowShowStart && LocalDataManager.Instance.AreUploadsHeld)
            ((StartRoom)Instance!).AwaitTown();
    }

    void AwaitTown(Action? then = null)
    {
        // Closing the gate must come before the event: a handler that opened it at once would
        // otherwise be overruled and the wait left hanging.
        AwaitAccount(then);
        EventManager.Instance.Send(EventID.readDataFromServer);
    }

    void StartSignIn()
    {
        SignIn.Instance.Login();
        AwaitAccount();
    }

    void AwaitAccount(Action? then = null)
    {
        allowShowStart = false;
        ShowWaiting(true);
        this.ThisDelayUntilCall(() => allowShowStart, () =>
        {
            ShowWaiting(false);
            then?.Invoke();
        });
    }

    void ShowWaiting(bool isWaiting)
    {
        startLoadingTf.SetActive(isWaiting);
        startBtn.Node.SetActive(!isWaiting);
        loginBtn.Interactable = delAccBtn.Interactable = !isWaiting;
    }

    void AskAboutDeletion() => GameUI.Instance.ShowUI(UIPanelEnum.UI_ConfirmDelAcc, (bool isConfirmed) =>
    {
        if (isConfirmed)
            DeleteAccount().Forget();
    });

    async Task DeleteAccount()
    {
        ShowWaiting(true);
        try
        {
            if (await AccountDeletion.Run())
            {
                FollowPlayer();
                NoticeUIManager.Instance.Show(LocalizationConfig.Instance.Get(LocalizationKey.accountDeleted));
            }
        }
        finally
        {
            ShowWaiting(false);
        }
    }
}
