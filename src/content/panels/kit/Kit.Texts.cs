namespace Lumo.Content;

public static partial class Kit
{
    /// <summary>A label in ink. Leave its box roomy: other languages are longer than English.</summary>
    public static Node Text(this Node parent, string name, Vec2 at, Vec2 size, float fontSize = 48, TextAlign align = TextAlign.Center) =>
        parent.Box(name, at, size).Add<Label>(label => (label.FontSize, label.Align, label.Color) = (fontSize, align, Palette.Tone("ink"))).Node;

    /// <summary>Makes the label on a node, or the first one below it, show a text in the game's language.</summary>
    public static Node Says(this Node node, LocalizationKey key)
    {
        node.GetInChildren<Label>()!.Node.Add<LocalizedText>(text => text.key = key);
        return node;
    }

    /// <summary>Makes a label white with a line around it, to be read on a colour.</summary>
    public static Node OnColour(this Node text, string colour)
    {
        var label = text.Get<Label>()!;
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Palette.Tone(colour + "-dark"), label.FontSize / 12);
        return text;
    }
}
