using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumo.Desktop;

/// <summary>The window. The view's shape is fixed when it opens; whatever its size later, the view is fitted inside with black bars.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Lumo City";
    const float NarrowestView = 4f / 3;
    const float WidestView = 2.4f;

    /// <summary>Frames from the atlas letting pages go until the heap gives the memory back: by then their textures have gone too.</summary>
    const int FramesBeforeGivingBack = 30;

    /// <summary>
    /// Frames more that the giving back waits for a sound still being made, so as not to miss what the making throws away. The loading
    /// panel stays up for well over a hundred frames after the atlas lets its pages go.
    /// </summary>
    const int MostFramesWaitingForSounds = 60;

    static readonly Vec2Int DesignView = (1920, 1080);

    readonly SDL_Window* window;
    IWindowSurface surface;
    DrawingTrial? trial;

    /// <summary>What OpenGL brought into the process, to be given back when drawing into memory is kept.</summary>
    IReadOnlySet<string>? driverLibraries;
    readonly List<SKRectI> placed = [];
    SKRectI shownArea;
    bool isStale = true;
    int atlasFreeings;
    int framesUntilGivingBack = -1;
    int framesWaitedForSounds;

    public GameWindow(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "city.lumo.game");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoWindow(SDL_GetError());

        var size = options.Size ?? SizeForDisplay();
        var gl = options.Software ? null : GlSurface.TryOpen(flags => Open(size, flags));
        window = gl is null ? Open(size, 0) : gl.Window;
        if (gl is { IsSoftware: true })
        {
            // Through OpenGL on the processor the first picture waits for its shaders to be made; in memory it is there at once.
            driverLibraries = gl.DriverLibraries;
            gl.Dispose();
            gl = null;
            trial = new DrawingTrial();
        }
        surface = gl ?? (IWindowSurface)new SoftwareSurface(window);
        View = ViewFor(options.FullScreen ? DisplaySize() : size);
        Emblem.SetAsIcon(Handle);
        SDL_SetWindowFullscreen(Handle, options.FullScreen);
        SDL_ShowWindow(Handle);
    }

    /// <summary>The screen as the game sees it.</summary>
    public Vec2Int View { get; }

    /// <summary>In the units of the pointer's positions.</summary>
    public Vec2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    SDL_Window* Handle => window;

    /// <summary>
    /// While this holds, the trial of both ways of drawing waits: the intro, in which the game still sets itself up, would spoil its
    /// figures, and a change of way there would be seen.
    /// </summary>
    public Func<bool> TrialWaitsWhile { get; set; } = static () => false;

    /// <summary>How the pictures get to the screen, in a few words.</summary>
    public string WayOfDrawing => surface is GlSurface gl ? $"through OpenGL ({gl.Renderer})" : "with the processor, into memory";

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows something friendly while the game is being set up.</summary>
    public void ShowGreeting()
    {
        if (surface.Begin() is not { } canvas)
            return;
        Emblem.Greet(canvas);
        surface.Present([canvas.DeviceClipBounds]);
        isStale = true;
    }

    /// <summary>Has the next frame drawn and shown whole, as when the screen lost what the window showed.</summary>
    public void Refresh() => isStale = true;

    /// <summary>
    /// Draws what changed in the game since the last frame drawn, and puts that on the screen. When nothing changed, nothing is drawn or
    /// shown, so that a screen at rest costs almost nothing; and one that nobody touches is drawn at every other frame. Whether anything was
    /// put on the screen.
    /// </summary>
    public bool Show()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) || surface.Begin() is not { } canvas)
            return false;
        var pixels = canvas.DeviceClipBounds;
        var area = SKRectI.Round(FitView(new(pixels.Width, pixels.Height)));
        var isWhole = isStale || surface.IsFresh || area != shownArea;
        if (!Runtime.Current.State<RestPace>().IsDrawn(mustDraw: isWhole || trial is not null))
            return false;
        var changes = surface.KeepsPixels
            ? Frame.FindChanges(area.Width, area.Height, forget: isWhole)
            : Frame.FindAnyChange(area.Width, area.Height, forget: isWhole);
        (isStale, shownArea) = (false, area);
        if (changes.Count > 0 && area != pixels && (isWhole || !surface.KeepsPixels))
            canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        Frame.DrawChanges(canvas);
        canvas.Restore();
        if (changes.Count > 0)
            surface.Present(isWhole ? [pixels] : Placed(changes, area));
        GiveBackWhatTheAtlasFreed();
        if (trial is not null && !TrialWaitsWhile() && trial.Shown() is var step and not DrawingTrial.Step.None)
            Take(step);
        return changes.Count > 0;
    }

    /// <summary>A point of the window, from its top left, as a point of the game's screen.</summary>
    public Vec2 ToView(Vec2 point)
    {
        var area = FitView(Size);
        return new((point.x - area.Left) / area.Width * View.x, (area.Bottom - point.y) / area.Height * View.y);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // A display that was found but refused, such as one of 256 colours, can show no window of the game at all.
    static StartFailure NoWindow(string? why) => why is null or "" or "No available video device"
        ? new(Refusal.NoDisplay, $"there is no display to open a window on{(string.IsNullOrEmpty(why) ? "" : $": {why}")}")
        : new(Refusal.NoDrawing, $"the display cannot show the game's window: {why}");

    static SDL_Window* Open(Vec2Int size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.x, size.y, flags);
    }

    static Vec2Int DisplaySize()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) ? (bounds.w, bounds.h) : DesignView;
    }

    static Vec2Int SizeForDisplay()
    {
        const float ShareOfDisplay = 0.8f;
        var display = DisplaySize();
        var scale = ShareOfDisplay * MathF.Min((float)display.x / DesignView.x, (float)display.y / DesignView.y);
        return (Maths.RoundToInt(DesignView.x * scale), Maths.RoundToInt(DesignView.y * scale));
    }

    // The design's view always fits inside, so that a hundred pixels stay one world unit.
    static Vec2Int ViewFor(Vec2Int window)
    {
        var aspect = Maths.Clamp((float)window.x / window.y, NarrowestView, WidestView);
        return (Math.Max(DesignView.x, Maths.RoundToInt(DesignView.y * aspect)), Math.Max(DesignView.y, Maths.RoundToInt(DesignView.x / aspect)));
    }

    void Take(DrawingTrial.Step step)
    {
        IWindowSurface? openGl = null;
        if (step is DrawingTrial.Step.TryOpenGl or DrawingTrial.Step.GoBackToMemory)
        {
            // The atlas's pages and kept squares may live on the graphics card, and go with it.
            surface.Dispose();
            Pictures.FreeAtlas();
            openGl = step == DrawingTrial.Step.TryOpenGl ? GlSurface.TryOnto(window) : null;
            surface = openGl ?? new SoftwareSurface(window);
            isStale = true;
        }

        if (step == DrawingTrial.Step.TryOpenGl && openGl is not null)
            return;
        if (surface is SoftwareSurface && driverLibraries is { } unused)
            NativeHeap.LetGoOfCode(unused);
        var (throughOpenGl, intoMemory) = trial!.Costs;
        Log.Info(step == DrawingTrial.Step.TryOpenGl
            ? $"OpenGL draws with the processor here and could not be started again, so the game draws {WayOfDrawing}."
            : $"OpenGL draws with the processor here: a frame took {throughOpenGl:0.#} ms of processor time through it and {intoMemory:0.#} ms straight into memory, so the game draws {WayOfDrawing}.");
        trial = null;
    }

    List<SKRectI> Placed(IReadOnlyList<SKRectI> changes, SKRectI area)
    {
        placed.Clear();
        foreach (var change in changes)
        {
            var moved = change;
            moved.Offset(area.Left, area.Top);
            placed.Add(moved);
        }

        return placed;
    }

    SKRect FitView(Vec2 space) => SKRect.Create(space.x, space.y).AspectFit(new(View.x, View.y));

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    // A room change frees the atlas behind the loading panel, which stays up for long after; the collection there takes a few frames' time.
    // Without it, what the rooms left behind stays in the process, scattered among what is still in use.
    void GiveBackWhatTheAtlasFreed()
    {
        if (Pictures.AtlasFreeings != atlasFreeings)
            (atlasFreeings, framesUntilGivingBack, framesWaitedForSounds) = (Pictures.AtlasFreeings, FramesBeforeGivingBack, 0);
        if (framesUntilGivingBack == 0 && Speakers.Current.IsPreparing && framesWaitedForSounds++ < MostFramesWaitingForSounds)
            return;
        if (framesUntilGivingBack >= 0 && framesUntilGivingBack-- == 0)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreeMemory();
        }
    }
}
