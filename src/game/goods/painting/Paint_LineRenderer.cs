/*
 * Gives each stroke a Line node of its own under the board. BeginStroke creates it with the
 * colour, width and material of that moment, so later changes of brush leave earlier strokes
 * alone. ContinueStroke then adds points to the newest line.
 */
namespace Lumo.Game.Items;

/// <summary>The drawing board that keeps each stroke as a line, every new one above the earlier ones.</summary>
public class Paint_LineRenderer : DrawingBoard
{
    const float PointSpacing = 0.1f;

    public float brushSize = 0.1f;
    public Material? material;

    /// <summary>One of these loops while a stroke is drawn.</summary>
    public List<SoundType> sounds = [];

    readonly List<Node> LineObjs = [];
    Line ren = null!;
    /// <summary>
    /// Rises with each stroke and is not set back by CleanAllLine.
    /// </summary>
    int sortingOrder;

    protected override SoundType? StrokeSound => sounds.Count > 0 ? Chance.Pick(sounds) : null;

    public void CreateANewLine()
    {
        var stroke = new Node("stroke", Node);
        LineObjs.Add(stroke);
        ren = stroke.Add<Line>();
        ren.WorldSpace = true;
        ren.Order = ++sortingOrder;
        ren.Material = material;
        ren.Color = choosedColor;
        ren.Width = brushSize;
    }

    public Vec3 GetMousePos() => SceneProperty.Instance.MainCam.ScreenToWorld(pointer).WithZ(Node.Position.z);

    public void CleanAllLine()
    {
        LineObjs.ForEach(stroke => stroke.Destroy());
        LineObjs.Clear();
    }

    protected override void BeginStroke()
    {
        CreateANewLine();
        ren.Points.Add(GetMousePos());
    }

    protected override void ContinueStroke()
    {
        var point = GetMousePos();
        // Measured from the last point kept, so slow movement still adds up: positions 0.06 and
        // then 0.12 away give one new point, at the second. BeginStroke has already added the
        // first point, so the list isn't empty here.
        if (Vec2.Distance(ren.Points[^1].XY, point.XY) > PointSpacing)
            ren.Points.Add(point);
    }
}
