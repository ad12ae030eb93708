namespace Lumo.Content;

/// <summary>Puts a fixed text into the label beside it, in the game's language.</summary>
public sealed class LocalizedText : Component
{
    public LocalizationKey key;

    protected override void Awake() => Get<Label>()!.Show(key);
}
