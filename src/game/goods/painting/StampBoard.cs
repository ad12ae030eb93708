namespace Lumo.Game.Items;

/// <summary>A drawing board that paints round stamps into a texture. A brush of see-through white is the eraser.</summary>
public abstract class StampBoard : DrawingBoard
{
    public static readonly Color EraserColour = Color.White.WithAlpha(0);

    /// <summary>The gap, in screen pixels, between the stamps that fill a fast stroke.</summary>
    public float _brushLerpSize = 0.5f;

    Vec2 lastPos;

    public PixelTexture MyTex { get; protected set; } = null!;

    protected override SoundType? StrokeSound => choosedColor == EraserColour ? SoundType.eraser : null;

    /// <summary>Stamps the brush at a point of the screen.</summary>
    public void CheckPoint(Vec2 pScreenPos)
    {
        Stamp(pScreenPos);
        MyTex.Apply();
    }

    protected abstract void StampAt(Vec3 world);

    protected override void BeginStroke()
    {
        lastPos = pointer;
        CheckPoint(pointer);
    }

    protected override void ContinueStroke()
    {
        var stamps = (int)(Vec2.Distance(lastPos, pointer) / _brushLerpSize);
        var step = (pointer - lastPos).Normalized * _brushLerpSize;
        for (var count = 1; count <= stamps; count++)
            Stamp(lastPos + step * count);
        CheckPoint(pointer);
        lastPos = pointer;
    }

    protected void PaintTexel(int x, int y)
    {
        if (x >= 0 && y >= 0 && x < MyTex.Width && y < MyTex.Height)
            MyTex.SetPixel(x, y, choosedColor);
    }

    void Stamp(Vec2 screenPos) => StampAt(SceneProperty.Instance.MainCam.ScreenToWorld(screenPos));
}
