namespace Lumo.Platform;

/// <summary>How a renderer meets the sprite masks of the scene.</summary>
public enum MaskInteraction
{
    None,

    /// <summary>Seen only where a mask covers it.</summary>
    Inside,

    /// <summary>Seen only where no mask covers it.</summary>
    Outside,
}

/// <summary>The base of everything that is seen: it has a place in the drawing order and paints itself.</summary>
public abstract class Renderer : Component
{
    /// <summary>A higher layer is in front, whatever the orders are.</summary>
    public int SortingLayer;

    /// <summary>A higher order is in front; among equals, the smaller z.</summary>
    public int Order;

    public MaskInteraction MaskInteraction;

    /// <summary>A special look, or null for the plain one.</summary>
    public Material? Material;

    /// <summary>The box around what is drawn, in the node's coordinates.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright box around what is drawn, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Node.FlatMatrix().Map(LocalBounds.ToSkia());
            return new Bounds(new Vec3(box.MidX, box.MidY, Node.Position.z), new Vec3(box.Width, box.Height, 0));
        }
    }

    /// <summary>Draws in the node's coordinates. It may be called more than once in a frame, or not at all.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Where the renderer lay in the drawing order of the frame before the one that the survey last found.</summary>
    internal (ScreenChanges? By, int Finding, int Place) PlaceBefore;

    /// <summary>How the survey of the screen last found this renderer, and all that it found it from.</summary>
    internal (SurveyBasis Basis, ScreenChanges.Seen Seen) SurveyedAs;

    /// <summary>
    /// Sums up all of the renderer's own that its drawing depends on, besides its node's place, what lies around it and the atlas, so
    /// that the survey can tell that it looks as it did without painting it again: <paramref name="state"/> for its values, and
    /// <paramref name="drawn"/> for what it draws from, which is compared as itself. False for a renderer whose drawing depends on more
    /// than that, which is then painted at every survey.
    /// </summary>
    internal virtual bool SumUp(out ulong state, out object? drawn)
    {
        (state, drawn) = (0, null);
        return false;
    }

    internal static ulong Sum(ulong sum, ulong value) => (System.Numerics.BitOperations.RotateLeft(sum, 5) ^ value) * 0x100000001B3UL;

    internal static ulong Sum(ulong sum, float a, float b) =>
        Sum(sum, BitConverter.SingleToUInt32Bits(a) | ((ulong)BitConverter.SingleToUInt32Bits(b) << 32));

    internal static ulong Sum(ulong sum, Color color) => Sum(Sum(sum, color.r, color.g), color.b, color.a);
}
