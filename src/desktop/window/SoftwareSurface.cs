using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>
/// Drawing with the processor alone, into the window's own memory where it holds pixels of the kind that Skia draws, and otherwise into
/// memory of that kind that is then copied there.
/// </summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    /// <summary>Null while drawing straight into the window's memory.</summary>
    SDL_Surface* pixels;
    SDL_Surface* shownOn;
    nint shownPixels;
    SKSurface? surface;
    SDL_Rect[] rects = [];

    public SoftwareSurface(SDL_Window* window)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
        Window = window != null ? window : throw new StartFailure(Refusal.NoDrawing, $"neither OpenGL nor drawing in memory could open a window: {SDL_GetError()}");
        if (SDL_GetWindowSurface(Window) is null)
            throw new StartFailure(Refusal.NoDrawing, $"there is no OpenGL, and the window takes no picture drawn in memory: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public bool KeepsPixels => true;

    /// <summary>Whether the pixels or the window's own surface are new, so that all of it has to be drawn and shown.</summary>
    public bool IsFresh { get; private set; } = true;

    public SKCanvas? Begin()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return null;
        if (surface is null || target != shownOn || target->pixels != shownPixels || target->w != surface.Canvas.DeviceClipBounds.Width)
        {
            FreePixels();
            var isDirect = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            pixels = isDirect ? null : SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var into = isDirect ? target : pixels;
            surface = SKSurface.Create(new SKImageInfo(into->w, into->h, SKColorType.Bgra8888), into->pixels, into->pitch);
            shownOn = target;
            (shownPixels, IsFresh) = (target->pixels, true);
        }
        return surface?.Canvas;
    }

    /// <summary>Has only the areas sent to the screen.</summary>
    public void Present(IReadOnlyList<SKRectI> areas)
    {
        IsFresh = false;
        if (rects.Length < areas.Count)
            rects = new SDL_Rect[areas.Count];
        fixed (SDL_Rect* shown = rects)
        {
            for (var i = 0; i < areas.Count; i++)
            {
                var area = areas[i];
                shown[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
                if (pixels is not null)
                    SDL_BlitSurface(pixels, &shown[i], shownOn, &shown[i]);
            }

            SDL_UpdateWindowSurfaceRects(Window, shown, areas.Count);
        }
    }

    /// <summary>Also gives the window back its own surface, so that it can be drawn on another way.</summary>
    public void Dispose()
    {
        FreePixels();
        SDL_DestroyWindowSurface(Window);
    }

    void FreePixels()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
