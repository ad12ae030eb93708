namespace Lumo.Game.Items;

/// <summary>A brush beside a drawing board. A tap raises it and paints in its colour; a second tap puts it down again.</summary>
public abstract class BoardBrush : Component
{
    protected const float RaiseInRoom = 0.2f;
    protected const float RaiseInUi = 20;

    public BrushChooser myPainter = null!;
    public float brushSize;
    public Color color = Color.White;
    public bool isChoosed;

    Vec3 startLocalPos;

    protected abstract float Raise { get; }

    protected override void Start()
    {
        myPainter.brushes.Add(this);
        startLocalPos = Node.LocalPosition;
        if (Get<MyCollButton>() is { } inRoom)
            inRoom.onTouchClick += OnClick;
        else if (Get<Button>() is { } inUi)
            inUi.Clicked += OnClick;
    }

    public virtual void OnClick() => myPainter.ChooseBrush(this, !isChoosed);

    public virtual void SetChoose(bool choosed)
    {
        isChoosed = choosed;
        Node.LocalPosition = choosed ? startLocalPos + Vec3.Up * Raise : startLocalPos;
    }
}

/// <summary>A brush of a <see cref="MyPainter"/>: a button of the interface, its size in texels.</summary>
public class Brush : BoardBrush
{
    protected override float Raise => RaiseInUi;
}

/// <summary>A brush of a <see cref="MyPainter_SR"/>.</summary>
public class Brush_SR : BoardBrush
{
    protected override float Raise => RaiseInRoom;
}

/// <summary>A pen of a <see cref="MyPaint_Line"/>; it may be chosen from the start.</summary>
public class Brush_Line : BoardBrush
{
    public bool isUI => Get<MyCollButton>() is null;

    protected override float Raise => isUI ? RaiseInUi : RaiseInRoom;

    protected override void Start()
    {
        base.Start();
        if (isChoosed)
            myPainter.ChooseBrush(this, true);
    }
}
