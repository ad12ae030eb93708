namespace Lumo.StandIns;

/// <summary>The device's alerts, shown as a dialog over the game.</summary>
sealed class AlertStandIn : IAlertPlugin
{
    public void ShowAlertView(string[] strings, MyAlert.AlertViewCallback callback) => Dialog.Show(
        title: strings[0],
        message: strings[1],
        cancel: strings[2],
        confirm: strings.ElementAtOrDefault(3),
        confirmed => callback.onButtonTapped(confirmed ? MyAlert.android_confirm : MyAlert.android_cancel));
}
