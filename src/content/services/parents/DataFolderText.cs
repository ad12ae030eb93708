namespace Lumo.Content.Services;

/// <summary>Puts the path of the player's folder into the label beside it.</summary>
public sealed class DataFolderText : Component
{
    public string format = "{0}";

    protected override void Awake() => Get<Label>()!.Text = string.Format(format, DataFolder.Current.Root);
}
