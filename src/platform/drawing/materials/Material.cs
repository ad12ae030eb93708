using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A special look that any renderer can be given. Several renderers may share one, and then change together.</summary>
public abstract class Material
{
    /// <summary>Without colour, for what is used up or out of reach.</summary>
    public static Material Grey { get; } = new GreyMaterial();

    internal abstract void Paint(Renderer renderer, Painter painter);

    /// <summary>Whether the look stays the same for good, so that a renderer that has it and stays as it was looks as it did.</summary>
    internal virtual bool IsFixed => false;

    /// <summary>Draws in shades of grey.</summary>
    sealed class GreyMaterial : Material
    {
        internal override bool IsFixed => true;

        readonly SKColorFilter brightnessOnly = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]);

        internal override void Paint(Renderer renderer, Painter painter)
        {
            painter.Filter = brightnessOnly;
            painter.Paint(renderer);
            painter.Filter = null;
        }
    }
}
