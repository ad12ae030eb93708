namespace Lumo.Platform;

/// <summary>A component that clips or fades everything drawn at and below its node, while it is enabled.</summary>
public interface IDrawScope
{
    /// <summary>The window that things show through, in the node's coordinates; null for none.</summary>
    Rect? Clip { get; }

    float Alpha { get; }
}
