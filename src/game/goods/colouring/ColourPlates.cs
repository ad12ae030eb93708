namespace Lumo.Game.Items;

/// <summary>A colour plate of the colouring board. It stays raised until another one is tapped.</summary>
public class ChangeColorBan : Component
{
    const float Raise = 0.2f;

    public int brushSize;
    public Color32 color;

    /// <summary>The board that it serves.</summary>
    public Lab_PaintIng aAA = null!;
    public MyCollButton collButton = null!;

    Vec3 startLocalPos;

    public bool isChoosed { get; private set; }

    protected override void Start()
    {
        startLocalPos = Node.LocalPosition;
        collButton.onTouchClick += TouchClick;
    }

    protected override void OnDestroy() => collButton.onTouchClick -= TouchClick;

    public virtual void TouchClick() => Dip(brushSize, color);

    public virtual void SetChoose(bool choosed)
    {
        isChoosed = choosed;
        Node.LocalPosition = choosed ? startLocalPos + Vec3.Up * Raise : startLocalPos;
    }

    protected void Dip(int size, Color32 colour)
    {
        aAA.colorBan?.SetChoose(false);
        SetChoose(true);
        aAA.colorBan = this;
        aAA.SetBrushSize(size);
        aAA.paintColor = colour;
    }
}

/// <summary>The rainbow plate: every tap gives a thin brush in a surprise colour.</summary>
public class ColorBrush_SR : ChangeColorBan
{
    const int ThinBrush = 10;

    public List<Color> colors = [];

    public override void TouchClick() => Dip(ThinBrush, Chance.Pick(colors));
}
