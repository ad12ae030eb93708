namespace Lumo.StandIns;

/// <summary>Something that the device lays over the game. It takes all touches, even while the game's own buttons are switched off.</summary>
public sealed class SystemScreen : Component
{
    UiInput? wokenInput;

    /// <param name="look">The name of its template among the content's system screens.</param>
    public static SystemScreen Open(string look) => Make(look).Add<SystemScreen>();

    /// <summary>A look alone, for something that takes no touches.</summary>
    public static Node Make(string look) => MyAddressables.Load<Template>($"system/{look}")!.Instantiate();

    /// <summary>The device's own texts are English in every language, so the direction follows the text and not the game.</summary>
    public static void Write(Node part, string text)
    {
        var label = part.GetInChildren<Label>(includeInactive: true)!;
        label.RightToLeft = LocalizationConfig.IsRightToLeft && text.Any(letter => letter is >= '\u0600' and <= '\u06FF');
        label.Text = text;
    }

    public Node Part(string name) => Node.RequireChild(name);

    public void Write(string part, string text) => Write(Part(part), text);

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
