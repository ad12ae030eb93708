namespace Lumo.Content;

/// <summary>A pop-up panel: its row in the UI table, and a template whose root covers the screen.</summary>
public sealed class PanelKind : Kind
{
    const int FirstId = 3500;

    PanelKind(UIPanelEnum type, Action<Node> build, Func<object?[]>? example)
        : base(new UIConfigModel { baseId = FirstId + (int)type, name = type.ToString(), panelType = type }, build)
    {
        Type = type;
        ExampleArguments = example ?? (() => []);
    }

    public UIPanelEnum Type { get; }

    /// <summary>What the gallery and the audit open it with.</summary>
    public Func<object?[]> ExampleArguments { get; }

    /// <summary>A panel that is run by a <typeparamref name="T"/> on its root.</summary>
    public static PanelKind Of<T>(UIPanelEnum type, Action<Node> build, Func<object?[]>? example = null) where T : UIBase, new()
    {
        return new PanelKind(type, BuildRoot, example);

        void BuildRoot(Node root)
        {
            root.Rect().Stretch();
            root.Add<T>();
            build(root);
        }
    }
}
