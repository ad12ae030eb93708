using System.Numerics;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>An upright, orthographic view of the world, centred on its node. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight = 5.4f;

    /// <summary>A camera of higher depth draws over one of lower depth.</summary>
    public float Depth;

    /// <summary>One bit for each node layer that this camera draws.</summary>
    public int CullingMask = AllLayers;

    /// <summary>The colour that the view is cleared to; null keeps what the cameras before it drew.</summary>
    public Color? Background;

    /// <summary>The camera's share of the screen, from 0 to 1.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Among things of one order, draws the higher on screen behind. The parts within a sorting group still go by z.</summary>
    public bool SortsByY;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first that shows the default layer on screen.</summary>
    public static Camera? Main =>
        EnabledCameras.Find(camera => camera.Node.Tag == MainTag) ?? EnabledCameras.Find(camera => camera.DrawsToScreen && camera.Sees(0));

    public float Aspect => PixelArea.Width / PixelArea.Height;

    public float HalfWidth => HalfHeight * Aspect;

    internal bool DrawsToScreen => Get<RenderTexture>() is null;

    static List<Camera> EnabledCameras => Runtime.Current.State<Registry>().Cameras;

    SKRect PixelArea => SKRect.Create(
        Viewport.x * Screen.Width, Viewport.y * Screen.Height, Viewport.width * Screen.Width, Viewport.height * Screen.Height);

    float PixelsPerUnit => PixelArea.Height / (2 * HalfHeight);

    /// <summary>The world point under a screen point, whose z is the distance from the camera.</summary>
    public Vec3 ScreenToWorld(Vec3 point) =>
        Node.Position + new Vec3((point.x - PixelArea.MidX) / PixelsPerUnit, (point.y - PixelArea.MidY) / PixelsPerUnit, point.z);

    public Vec3 WorldToScreen(Vec3 point)
    {
        var offset = point - Node.Position;
        return new Vec3(PixelArea.MidX + offset.x * PixelsPerUnit, PixelArea.MidY + offset.y * PixelsPerUnit, offset.z);
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>A snapshot of what the camera sees now, in a new texture.</summary>
    public PixelTexture RenderToTexture(int width, int height)
    {
        var texture = new PixelTexture(width, height);
        using var bitmap = new SKBitmap(texture.Format.WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // A texture's rows run from the bottom up.
        canvas.Scale(1, -1, 0, height / 2f);
        Runtime.Current.State<CameraPass>().Draw(this, canvas, SKRect.Create(width, height));

        using var drawn = bitmap.PeekPixels();
        using var texels = new SKBitmap(texture.Format);
        drawn.ReadPixels(texture.Format, texels.GetPixels(), texels.RowBytes);
        texels.GetPixelSpan().CopyTo(texture.Bytes);
        return texture;
    }

    /// <summary>The enabled cameras in drawing order; those of equal depth stay in the order in which they were enabled.</summary>
    internal static List<Camera> ByDepth()
    {
        var sorted = Runtime.Current.State<Registry>().ByDepth;
        sorted.Clear();
        foreach (var camera in EnabledCameras)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Depth > camera.Depth)
                place--;
            sorted.Insert(place, camera);
        }

        return sorted;
    }

    /// <summary>The viewport within a target whose y runs down.</summary>
    internal SKRect AreaOn(SKRect target) => SKRect.Create(
        Viewport.x * target.Width, (1 - Viewport.YMax) * target.Height, Viewport.width * target.Width, Viewport.height * target.Height);

    internal Matrix3x2 ViewInto(SKRect area)
    {
        var scale = area.Height / (2 * HalfHeight);
        var centre = Node.Position;
        return new Matrix3x2(scale, 0, 0, -scale, area.MidX - centre.x * scale, area.MidY + centre.y * scale);
    }

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);

    /// <summary>The cameras of this run.</summary>
    sealed class Registry
    {
        public List<Camera> Cameras { get; } = [];

        public List<Camera> ByDepth { get; } = [];
    }
}
