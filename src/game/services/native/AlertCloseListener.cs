namespace Lumo.Game.Services;

/// <summary>Hears which button of a two-button alert was chosen.</summary>
public interface IAlertCloseListener
{
    /// <summary>Called on the plug-in's thread with the index of the chosen button.</summary>
    void OnClosed(int index);
}

/// <summary>Hears an alert's answer for whoever showed the latest alert.</summary>
public sealed class AlertCloseListener : IAlertCloseListener
{
    public volatile Action<int>? OnClosedCallback;

    readonly CloseRelay relay = new Node(nameof(AlertCloseListener)).Add<CloseRelay>();

    public void OnClosed(int index) => relay.InvokeCallback(OnClosedCallback, index);

    /// <summary>Brings the answer to the main thread.</summary>
    public sealed class CloseRelay : MainThreadRelay
    {
        public void InvokeCallback(Action<int>? action, int index) => HandOver(() => action?.Invoke(index));
    }
}
