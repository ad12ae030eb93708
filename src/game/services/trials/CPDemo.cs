/*
 * Gives a developer separate triggers for the promotion downloads and pages; the start page may be
 * shown before the downloads finish, as it waits for the configuration itself.
 */
namespace Lumo.Game.Services;

/// <summary>A developer's harness for the promotion pages.</summary>
public sealed class CPDemo : Component
{
    public CPStartPage cPStartPage = null!;
    public Node loadingPage = null!;

    public void StartDownloads()
    {
        CPManager.Instance.DoInit();
        LoadingCpManager.Instance.DoInit();
    }

    public void ShowStartPage() => cPStartPage.Node.SetActive(true);

    public void ToggleLoadingPage() => loadingPage.SetActive(!loadingPage.ActiveSelf);

    public void OnPrivacyComplete()
    {
        Log.Info("进入游戏吧");
        ShowStartPage();
    }
}
