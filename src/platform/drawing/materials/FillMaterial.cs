namespace Lumo.Platform;

/// <summary>Shows only a part of what is drawn, like the mercury in a thermometer.</summary>
public sealed class FillMaterial : Material
{
    /// <summary>From 0 (empty) to 1 (full).</summary>
    public float Amount { get; set; } = 1;

    public FillDirection Direction { get; set; }

    internal override void Paint(Renderer renderer, Painter painter)
    {
        painter.UseSpaceOf(renderer.Node);
        using var clip = painter.Clip(Direction.PartOf(renderer.LocalBounds, Amount));
        painter.Paint(renderer);
    }
}
