using SkiaSharp;

namespace Lumo.Dev;

/// <summary>Photographs things that are made of several pictures, for a contact sheet.</summary>
static class Studio
{
    /// <summary>Builds something at the origin, lets it move for a while and adds the given area around it to the sheet.</summary>
    public static void AddShot(this ContactSheet sheet, string label, Rect area, Action<Node> build, int frames = 1)
    {
        var set = new Node("studio");
        set.Child("camera", (area.Center.x, area.Center.y, -20)).Add<Camera>(camera =>
        {
            camera.HalfHeight = area.height / 2;
            camera.Background = Palette.Tone("mint-light");
        });
        build(set.Child(label));
        for (var frame = 0; frame < frames; frame++)
            Runtime.Current.Step();

        var size = area.Size * Picture.PixelsPerUnit;
        sheet.Add(label, SKImage.FromEncodedData(Frame.ToPng((int)size.x, (int)size.y)));
        set.Destroy();
        Runtime.Current.Step();
    }
}
