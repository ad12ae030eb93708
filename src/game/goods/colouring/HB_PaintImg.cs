/*
 * Turns pointer drags into paint by writing RGBA bytes into a texture with one texel per unit of
 * the area's size. Pressing only records a point; each drag event then draws from the last point
 * to the new one through DrawLine, DrawCircle and PaintTexel. Those three change bytes only, so
 * whoever calls them directly must call UpdateTexture afterwards, as OnDrag does.
 */
namespace Lumo.Game.Items;

/// <summary>A colouring board: a finger dragged over its image leaves a line of round stamps in a buffer of bytes.</summary>
public class HB_PaintImg : Component, IPointerDownHandler, IDragHandler
{
    const int LargestBrush = 999;
    const int BytesPerTexel = 4;
    const float alphaLerpVal = 0.1f;

    public Color32 paintColor = new(255, 0, 0, 255);
    public int brushSize = 24;
    public bool canDraw = true;

    /// <summary>Stamps every point of a line; otherwise only one in every quarter of the brush's radius.</summary>
    public bool hiQualityBrush;
    public bool useAdditiveColors;

    Vec2 pixelUVOld;

    public PixelTexture drawingTexture { get; private set; } = null!;

    UiRect Area => Get<UiRect>()!;

    /// <summary>
    /// The cast drops the fraction: going from 0 towards 255 by 0.1 gives 25, and the next step
    /// gives 48.
    /// </summary>
    public static byte ByteLerp(byte value1, byte value2, float amount) => (byte)(value1 + (value2 - value1) * amount);

    public static byte[] ReadTenture(PixelTexture texture) => [.. texture.Bytes];

    protected override void Awake()
    {
        drawingTexture = new PixelTexture((int)Area.Size.x, (int)Area.Size.y);
        Get<RawImage>()!.Texture = drawingTexture;
        SetBrushSize(brushSize);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => pixelUVOld = TexelUnder(pointer);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!canDraw)
            return;
        var pixelUV = TexelUnder(pointer);
        DrawLine(pixelUVOld, pixelUV);
        pixelUVOld = pixelUV;
        UpdateTexture();
    }

    public void SetBrushSize(int newSize) => brushSize = Math.Clamp(newSize, 1, LargestBrush);

    public void SetCanDraw(bool draws) => canDraw = draws;

    public void SetPaintColor(Color32 colour) => paintColor = colour;

    public PixelTexture GetCanvasAsTexture() => drawingTexture;

    public void UpdateTexture() => drawingTexture.Apply();

    public void ClearImage()
    {
        drawingTexture.Bytes.AsSpan().Clear();
        UpdateTexture();
    }

    public void SetCanvasImage(PixelTexture newTexture)
    {
        // Equal byte counts would not be enough: a 20 by 10 picture fits a 10 by 20 canvas, but
        // its rows would be scrambled.
        if ((newTexture.Width, newTexture.Height) != (drawingTexture.Width, drawingTexture.Height))
            throw new ArgumentException("The picture must be as large as the canvas.", nameof(newTexture));
        ReadTenture(newTexture).CopyTo(drawingTexture.Bytes.AsSpan());
        UpdateTexture();
    }

    public void DrawLine(Vec2 start, Vec2 end) => DrawLine((int)start.x, (int)start.y, (int)end.x, (int)end.y);

    /// <summary>Walks from start to end one texel at a time, sideways or up and down but never both at once.</summary>
    public void DrawLine(int startX, int startY, int endX, int endY)
    {
        var (x, y) = (startX, startY);
        var (across, up) = (Math.Abs(endX - x), Math.Abs(endY - y));
        var error = across - up;
        // Brush 24 gives 24 / 4 + 1 = 7, so points 7, 14 and 21 are stamped; the added 1 keeps
        // brushes under 4 from causing a remainder by zero.
        var stampEvery = hiQualityBrush ? 1 : brushSize / 4 + 1;
        for (var point = 1; point <= across + up + 1; point++)
        {
            if (point % stampEvery == 0)
                DrawCircle(x, y);
            // From (0,0) to (2,1) the error runs 1, 0, -1 and the walk visits (0,0), (1,0), (2,0),
            // (2,1), which is across + up + 1 = 4 points.
            if (2 * error > -up && x != endX)
                (error, x) = (error - up, x + Math.Sign(endX - startX));
            else
                (error, y) = (error + across, y + Math.Sign(endY - startY));
        }
    }

    public void DrawCircle(int x, int y)
    {
        for (var up = -brushSize; up < brushSize; up++)
        {
            for (var across = -brushSize; across < brushSize; across++)
            {
                // brushSize is a radius: 24 makes a stamp 48 texels wide, from -24 to 23.
                if (across * across + up * up <= brushSize * brushSize)
                    PaintTexel(x + across, y + up);
            }
        }
    }

    Vec2 TexelUnder(PointerEvent pointer) => Area.ScreenToLocal(pointer.Position) + Area.Size / 2;

    void PaintTexel(int x, int y)
    {
        // Stamps may hang over the edge; without this test x = -1 would paint the last texel of
        // the previous row.
        if (x < 0 || y < 0 || x >= drawingTexture.Width || y >= drawingTexture.Height)
            return;
        var texel = drawingTexture.Bytes.AsSpan(BytesPerTexel * (y * drawingTexture.Width + x), BytesPerTexel);
        (texel[0], texel[1], texel[2]) = (paintColor.r, paintColor.g, paintColor.b);
        // Additive mode builds up only the alpha, a tenth of the way per stamp; the colour is
        // replaced outright.
        texel[3] = useAdditiveColors ? ByteLerp(texel[3], paintColor.a, alphaLerpVal) : paintColor.a;
    }
}

/// <summary>The laboratory's colouring board, which knows the colour plate that was tapped last.</summary>
public class Lab_PaintIng : HB_PaintImg
{
    /// <summary>
    /// Null until a plate is tapped; the next plate uses it to lower this one before taking its
    /// place.
    /// </summary>
    public ChangeColorBan? colorBan;
}
