using SDL;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>A way to get pictures into a window.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>A canvas of the window's present size in pixels; null when there is nothing to draw on.</summary>
    SKCanvas? Begin();

    void Present();
}
