namespace Lumo.Content;

public static partial class Kit
{
    const float RoundSize = 132;

    /// <summary>A round button with an icon, the child "icon".</summary>
    public static Node RoundButton(this Node parent, string name, string icon, Vec2 at, string colour = "sun", float size = RoundSize)
    {
        var scale = size / RoundSize;
        var button = parent.Drawing(name, Part("round", colour), at, scale).Pressable();
        button.Drawing("icon", IconAddress(icon, colour), (0, 5 * scale), scale);
        return button;
    }

    /// <summary>The red cross on a window's top right corner.</summary>
    public static Node CloseButton(this Node window, string name = "closeBtn") =>
        window.RoundButton(name, "close", (-28, -28), "coral", size: 116).From((1, 1));

    /// <summary>A wide button with an icon, a label or both. The label is the child named by <paramref name="caption"/>.</summary>
    public static Node PillButton(
        this Node parent, string name, string? icon, Vec2 at, string colour = "leaf", float width = 340, string? caption = null)
    {
        const float Height = 134, Middle = 9, IconRoom = 80, EndRoom = 46;
        var button = parent.Sliced(name, Part("pill", colour), at, (width, Height)).Pressable();
        var (iconX, iconScale) = caption is null ? (0f, 1.15f) : (EndRoom + (IconRoom - width) / 2, 1f);
        if (icon is not null)
            button.Drawing("icon", IconAddress(icon, colour), (iconX, Middle), iconScale);
        if (caption is not null)
        {
            var taken = icon is null ? 0 : IconRoom;
            button.Text(caption, (taken / 2, Middle), (width - taken - 2 * EndRoom, 84), fontSize: 46).OnColour(colour);
        }
        return button;
    }

    /// <summary>Makes a button of any picture: it swells under the finger and clicks.</summary>
    public static Node Pressable(this Node node)
    {
        node.Get<Image>()?.CatchesPointer = true;
        node.Add<Button>();
        return node.Add<PressFeedback>().Node;
    }

    /// <summary>Takes the click from a button whose action has a sound of its own.</summary>
    public static Node Quiet(this Node button)
    {
        button.Get<PressFeedback>()!.clicks = false;
        return button;
    }

    /// <summary>Lets fingers stop at a node, which needs no picture, and tells its <see cref="UIHandler"/> of them.</summary>
    public static Node Touchable(this Node node)
    {
        (node.Get<Image>() ?? node.Add<Image>(image => image.Color = Color.Clear)).CatchesPointer = true;
        return node.Add<UIHandler>().Node;
    }
}
