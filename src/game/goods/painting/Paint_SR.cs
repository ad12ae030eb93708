namespace Lumo.Game.Items;

/// <summary>The drawing board whose canvas is a sprite in the room, as large as its box collider; its sizes are in world units.</summary>
public class Paint_SR : StampBoard
{
    const int TexelsPerUnit = 100;

    public Sprite SR = null!;
    public float brushSize = 0.01f;

    Vec2 size;

    protected override void Awake()
    {
        size = Get<BoxCollider>()!.Size;
        MyTex = new PixelTexture((int)(size.x * TexelsPerUnit), (int)(size.y * TexelsPerUnit));
        SR.Picture = MyTex.ToPicture();
    }

    protected override void StampAt(Vec3 world)
    {
        var centre = SR.Node.ToLocal(world).XY;
        if (Math.Abs(centre.x) >= size.x / 2 || Math.Abs(centre.y) >= size.y / 2)
            return;
        var middle = (centre + size / 2) * TexelsPerUnit;
        var radius = Maths.RoundToInt(brushSize * TexelsPerUnit);
        for (var x = -radius; x < radius; x++)
        {
            for (var y = -radius; y < radius; y++)
            {
                if (x * x + y * y <= radius * radius)
                    PaintTexel((int)middle.x + x, (int)middle.y + y);
            }
        }
    }
}
