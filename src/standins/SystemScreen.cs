namespace Lumo.StandIns;

/// <summary>Something that the device lays over the game. It takes all touches, even while the game's own buttons are switched off.</summary>
public sealed class SystemScreen : Component
{
    UiInput? wokenInput;

    /// <param name="look">The name of its template among the content's system screens.</param>
    public static SystemScreen Open(string look) => MyAddressables.Load<Template>($"system/{look}")!.Instantiate().Add<SystemScreen>();

    public Node Part(string name) => Node.RequireChild(name);

    public void Write(string label, string text) => Part(label).GetInChildren<Label>(includeInactive: true)!.ShowLocalized(text);

    /// <summary>Makes a button close the screen and then answer.</summary>
    public void CloseOn(string button, Action? answer = null) => Part(button).Get<Button>()!.Clicked += () =>
    {
        if (!Node.ActiveSelf)
            return;
        Close();
        answer?.Invoke();
    };

    public void Close()
    {
        wokenInput.OrNull()?.Enabled = false;
        Node.SetActive(false);
        Node.Destroy();
    }

    protected override void Update()
    {
        if (Scene.Find<UiInput>() is { Enabled: false } input)
            (wokenInput, input.Enabled) = (input, true);
    }
}
