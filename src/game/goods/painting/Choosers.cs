namespace Lumo.Game.Items;

/// <summary>A drawing board's row of brushes: at most one is chosen, and with none the board doesn't draw.</summary>
public abstract class BrushChooser : Component
{
    public List<BoardBrush> brushes { get; } = [];

    protected abstract DrawingBoard Board { get; }

    public void ChooseBrush(BoardBrush choosedBrush, bool canPaint)
    {
        brushes.ForEach(brush => brush.SetChoose(false));
        Board.canDraw = canPaint;
        if (!canPaint)
            return;
        choosedBrush.SetChoose(true);
        Board.choosedColor = choosedBrush.color;
        SetBrushSize(choosedBrush.brushSize);
    }

    protected abstract void SetBrushSize(float size);
}

/// <summary>The brushes of a <see cref="Items.Paint"/> board.</summary>
public class MyPainter : BrushChooser
{
    public Paint Paint => field ??= GetInChildren<Paint>()!;

    protected override DrawingBoard Board => Paint;

    protected override void SetBrushSize(float size) => Paint.brushSize = (int)size;
}

/// <summary>The brushes of a <see cref="Paint_SR"/> board.</summary>
public class MyPainter_SR : BrushChooser
{
    public Paint_SR Paint => field ??= GetInChildren<Paint_SR>()!;

    protected override DrawingBoard Board => Paint;

    protected override void SetBrushSize(float size) => Paint.brushSize = size;
}

/// <summary>The brushes of a <see cref="Paint_LineRenderer"/> board.</summary>
public class MyPaint_Line : BrushChooser
{
    public Paint_LineRenderer Paint => field ??= GetInChildren<Paint_LineRenderer>()!;

    protected override DrawingBoard Board => Paint;

    protected override void SetBrushSize(float size) => Paint.brushSize = size;
}
