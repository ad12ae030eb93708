namespace Lumo.StandIns;

/// <summary>The device's dialog: a title, a message and one or two buttons.</summary>
static class Dialog
{
    /// <param name="answer">Hears whether it was the confirming button.</param>
    public static SystemScreen Show(string title, string message, string? cancel, string? confirm, Action<bool>? answer = null)
    {
        var screen = SystemScreen.Open("dialog");
        screen.Write("title", title);
        screen.Write("message", message);

        // A button that stands alone only acknowledges, and so looks like a yes.
        if (confirm is null)
        {
            Offer("dialogYes", cancel, false);
        }
        else
        {
            Offer("dialogNo", cancel, false);
            Offer("dialogYes", confirm, true);
        }
        return screen;

        void Offer(string button, string? label, bool confirms)
        {
            screen.Part(button).SetActive(label is not null);
            screen.Write(button, label ?? "");
            screen.CloseOn(button, () => answer?.Invoke(confirms));
        }
    }
}
