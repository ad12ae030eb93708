namespace Lumo.StandIns;

/// <summary>Something that the device lays over the game. It takes all touches, even while the game's own buttons are switched off.</summary>
public sealed class SystemScreen : Component
{
    /// <summary>Stands in while the game's input is off. That one is left alone, as the game may switch it back on at any time.</summary>
    UiInput spareInput = null!;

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
        Node.SetActive(false);
        Node.Destroy();
    }

    protected override void Awake() => spareInput = Node.Add<UiInput>(input => input.Enabled = false);

    protected override void Update() => spareInput.Enabled = !GameUI.Instance.eventSystem.IsActiveAndEnabled;
}
