using SDL;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>A way to get pictures into a window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Whether the canvas still holds the last frame at the next one, so that only what changed needs drawing.</summary>
    bool KeepsPixels { get; }

    /// <summary>A canvas of the window's present size in pixels; null when there is nothing to draw on.</summary>
    SKCanvas? Begin();

    /// <summary>Whether the canvas that <see cref="Begin"/> gave is new, and holds nothing yet.</summary>
    bool IsFresh { get; }

    /// <summary>Puts on the screen the areas drawn since the last time, in pixels of the window.</summary>
    void Present(IReadOnlyList<SKRectI> areas);
}
