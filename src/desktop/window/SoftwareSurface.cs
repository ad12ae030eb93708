using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Drawing with the processor alone, into memory that is then copied to the window.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SoftwareSurface(SDL_Window* window)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
        Window = window != null ? window : throw new StartFailure(Refusal.NoDrawing, $"neither OpenGL nor drawing in memory could open a window: {SDL_GetError()}");
        if (SDL_GetWindowSurface(Window) is null)
            throw new StartFailure(Refusal.NoDrawing, $"there is no OpenGL, and the window takes no picture drawn in memory: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public SKCanvas? Begin()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return null;
        if (pixels is null || pixels->w != target->w || pixels->h != target->h)
        {
            Dispose();
            pixels = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
