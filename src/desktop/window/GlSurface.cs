using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>Drawing on the graphics card, through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const int FramesBetweenPurges = 20;
    const uint RendererName = 0x1F01;

    /// <summary>Parts of the names that OpenGL drivers give when they draw with the processor.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    readonly SDL_GLContextState* glContext;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI size;
    int framesShown;

    GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia)
    {
        Window = window;
        this.glContext = glContext;
        this.skia = skia;
    }

    public delegate SDL_Window* Opener(SDL_WindowFlags flags);

    public SDL_Window* Window { get; }

    /// <summary>The libraries that OpenGL brought into the process when the window was opened for it.</summary>
    public IReadOnlySet<string> DriverLibraries { get; private init; } = new HashSet<string>();

    /// <summary>What draws the pictures, by the driver's own name.</summary>
    public string Renderer { get; private init; } = "";

    /// <summary>Whether the OpenGL at hand draws with the processor, and so may cost more than drawing without it.</summary>
    public bool IsSoftware => SoftwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>What was on the screen is lost when the next picture is put there.</summary>
    public bool KeepsPixels => false;

    public bool IsFresh { get; private set; } = true;

    /// <summary>
    /// Opens a window for OpenGL, still hidden, and learns what draws there; null when the machine has no OpenGL that will do. The window
    /// is shown by whoever draws first.
    /// </summary>
    public static GlSurface? TryOpen(Opener open)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Unasked, macOS gives OpenGL 2.1; anything newer it has only as the forward-compatible core profile.
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
        var before = NativeHeap.MappedLibraries();
        var window = open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        if (TryOnto(window) is { } surface)
        {
            var brought = NativeHeap.MappedLibraries();
            brought.ExceptWith(before);
            return new GlSurface(window, surface.glContext, surface.skia) { Renderer = surface.Renderer, DriverLibraries = brought };
        }
        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Draws with OpenGL in a window that was opened for it; null when that is not to be had.</summary>
    public static GlSurface? TryOnto(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext != null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, glContext, skia) { Renderer = NameOfRenderer() };
        }
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas? Begin()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (size != new SKSizeI(width, height))
        {
            size = new(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            IsFresh = true;
        }
        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> areas)
    {
        IsFresh = false;
        skia.Flush();
        SDL_GL_SwapWindow(Window);

        // The textures of atlas pages that were replaced or freed would otherwise stay until Skia's cache is full.
        if (++framesShown % FramesBetweenPurges == 0)
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    static string NameOfRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    // X11 answers for any name at all, and calling what it gives for an "egl" one crashes.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
