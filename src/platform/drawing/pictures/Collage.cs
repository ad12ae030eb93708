/*
 * Flattens the sprites below a node into one VectorPicture. Of notes each sprite's picture and
 * place at once, while Record draws them only when the result is first traced or read, so moving
 * the nodes in between changes nothing.
 */
using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>Pastes sprites together into one picture, such as a card with a character on it.</summary>
static class Collage
{
    static readonly Matrix3x2 UnitsToPixels = Matrix3x2.CreateScale(Picture.PixelsPerUnit, -Picture.PixelsPerUnit);
    static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit);

    /// <summary>The sprites of a tree, in the tree's order. The first of them gives the picture its bounds.</summary>
    public static Picture Of(PictureAddress address, Node root)
    {
        var layers = root.GetAllInChildren<Sprite>(includeInactive: true)
            .Where(sprite => sprite.Picture is not null)
            .Select(sprite => (Picture: sprite.Picture!, Place: PlaceOf(sprite)))
            .ToList();
        // At least one sprite must have a picture, or this index throws.
        var ground = layers[0].Picture.Bounds;
        var pixels = SKRect.Create(ground.x, -ground.YMax, ground.width, ground.height);
        var bounds = layers[0].Place.ToSkia().MapRect(SKMatrix.CreateScale(Picture.PixelsPerUnit, Picture.PixelsPerUnit).MapRect(pixels));
        return new VectorPicture(address, bounds, new Dictionary<string, Rect>(), extent => Record(layers, bounds, extent));
    }

    static Matrix3x2 PlaceOf(Sprite sprite)
    {
        var origin = sprite.Node.ToWorld(Vec3.Zero);
        var right = sprite.Node.ToWorld(sprite.FlipX ? Vec3.Left : Vec3.Right) - origin;
        var up = sprite.Node.ToWorld(sprite.FlipY ? Vec3.Down : Vec3.Up) - origin;
        // Read from left to right: sheet pixels (y down) become units (y up), pass through the
        // node's axes and origin, and turn back into pixels.
        return PixelsToUnits * new Matrix3x2(right.x, right.y, up.x, up.y, origin.x, origin.y) * UnitsToPixels;
    }

    static SKPicture Record(List<(Picture Picture, Matrix3x2 Place)> layers, SKRect bounds, SKRect extent)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(extent.Size));
        // Set before any layer's matrix, the clip stays put and cuts off what reaches beyond the
        // first sprite's bounds. With a left edge at -50 the extent starts at -52, so the clip
        // starts at 2.
        canvas.ClipRect(SKRect.Create(bounds.Left - extent.Left, bounds.Top - extent.Top, bounds.Width, bounds.Height));
        foreach (var (picture, place) in layers)
        {
            canvas.SetMatrix((place * Matrix3x2.CreateTranslation(-extent.Left, -extent.Top)).ToSkia());
            picture.Trace(canvas);
        }
        return recorder.EndRecording();
    }
}
