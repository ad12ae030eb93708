/*
 * Paints discs of texels into a texture that Awake makes as large as the image's rectangle, one
 * texel to each unit of its size.
 */
namespace Lumo.Game.Items;

/// <summary>The drawing board whose canvas is an image of the interface; its sizes are in texels.</summary>
public class Paint : StampBoard
{
    public RawImage uiTex = null!;
    public int brushSize = 50;

    protected override void Awake()
    {
        var size = Get<UiRect>()!.Size;
        MyTex = new PixelTexture((int)size.x, (int)size.y);
        uiTex.Texture = MyTex;
    }

    protected override void StampAt(Vec3 world)
    {
        var centre = uiTex.Node.ToLocal(world).XY;
        var (halfWidth, halfHeight) = (MyTex.Width / 2, MyTex.Height / 2);
        // A stamp centred outside the canvas is dropped whole; one centred just inside is cut off
        // at the edge by PaintTexel.
        if (Math.Abs(centre.x) >= halfWidth || Math.Abs(centre.y) >= halfHeight)
            return;
        for (var x = (int)centre.x - brushSize; x < (int)centre.x + brushSize; x++)
        {
            for (var y = (int)centre.y - brushSize; y < (int)centre.y + brushSize; y++)
            {
                // Local points count from the middle and texels from a corner, hence the shift: on
                // a canvas 200 wide, x = -30 is texel 70.
                if ((new Vec2(x, y) - centre).LengthSquared <= brushSize * brushSize)
                    PaintTexel(x + halfWidth, y + halfHeight);
            }
        }
    }
}
