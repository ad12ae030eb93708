/*
 * Shows the busy mark and the toast as system screens, each held in a field so that there is at
 * most one of it at a time. Alerts go through Dialog and are not tracked here.
 */
namespace Lumo.StandIns;

/// <summary>The device's busy mark, two-button alert and toast.</summary>
sealed class UtilitiesStandIn : IUtilitiesPlugin
{
    const float ShortToastSeconds = 2;
    const float LongToastSeconds = 3.5f;

    SystemScreen? busy;
    Node? toast;

    /// <summary>There is only the one window.</summary>
    public void SetActivity()
    {
    }

    /// <summary>
    /// Calls are not counted: however often this is called, one HideLoading takes the mark away.
    /// </summary>
    public void ShowLoading() => busy ??= SystemScreen.Open("busy");

    public void HideLoading()
    {
        busy?.Close();
        busy = null;
    }

    /// <summary>
    /// A lone button makes Dialog answer false, so the listener hears 0; with two, the second gives
    /// 1. An empty array still shows "OK".
    /// </summary>
    public void ShowAlert(IAlertCloseListener listener, string title, string message, string[] buttons) => Dialog.Show(
        title, message, buttons.FirstOrDefault() ?? "OK", buttons.ElementAtOrDefault(1), second => listener.OnClosed(second ? 1 : 0));

    public void ShowToast(string message, bool isLong)
    {
        // The field still refers to the last toast after its time has run out, hence the check
        // before destroying it.
        toast.OrNull()?.Destroy();
        toast = SystemScreen.Make("toast");
        SystemScreen.Write(toast, message);
        toast.Destroy(isLong ? LongToastSeconds : ShortToastSeconds);
    }

    public void OpenOutsideStore(string url) => Links.Open(url);
}
