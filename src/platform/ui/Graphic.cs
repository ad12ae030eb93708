namespace Lumo.Platform;

/// <summary>Something drawn in a UI rectangle.</summary>
public abstract class Graphic : Renderer, ITintable
{
    /// <summary>Whether a pointer stops here, however transparent the graphic is.</summary>
    public bool CatchesPointer = true;

    UiRect? rect;

    public Color Color { get; set; } = Color.White;

    public UiRect Rect => rect ??= Node.Rect();

    public override Rect LocalBounds => Rect.Area;

    protected override void Reset() => rect = Node.Rect();

    protected override void Awake() => rect = Node.Rect();
}
