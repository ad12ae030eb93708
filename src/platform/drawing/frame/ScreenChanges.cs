using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>How a renderer is drawn in a pass over the backdrop or into it.</summary>
enum BackdropShare
{
    None,
    Whole,
    InsideUnsettled,
    OutsideUnsettled,
}

/// <summary>
/// Finds where the screen changed since the last frame, without drawing either: the painter sums up how each renderer looks, and which
/// pixels it covers, and the two frames' renderers are compared in drawing order. A screen at rest then costs only what moves on it.
/// </summary>
sealed class ScreenChanges : IDisposable
{
    /// <summary>Beyond this many separate areas, the two that waste the least when joined are joined.</summary>
    const int MostAreas = 8;

    /// <summary>Areas this near are shown as one.</summary>
    const int Nearness = 8;

    /// <summary>When the areas to show cover more than this share of the screen, showing all of it costs no more.</summary>
    const float WholeShare = 0.6f;

    /// <summary>A renderer that has looked the same for this many frames goes into the backdrop, where nothing that moves lies under it.</summary>
    internal const int StillFrames = 15;

    ulong unseenLooks;

    /// <summary>How far the largest still drawing moved with its anchor in this frame; the backdrop moves along with it.</summary>
    SKPointI following;
    SKRegion? running;
    SKPointI passOffset;

    readonly Painter painter = new();
    readonly List<DrawList> lists = [];

    /// <summary>Counts the frames found, so that a renderer can tell where it lay in the last one.</summary>
    int finding;

    /// <summary>Exactly the pixels that changed; the areas hold them in a few rectangles, for showing.</summary>
    readonly SKRegion changed = new();
    readonly SKRegion placed = new();

    /// <summary>The pixels of the renderers that are not in the backdrop, as the backdrop is chosen.</summary>
    readonly RectSet unsettled = new();
    List<Seen> before = [];
    List<Seen> now = [];
    SKNoDrawCanvas? nowhere;
    SKRectI screen;
    ulong screenLook;
    bool isForgotten = true;

    /// <summary>What changed, in pixels of the screen; empty when nothing did.</summary>
    public List<SKRectI> Areas { get; } = [];

    /// <summary>
    /// The cameras that draw on the screen, in drawing order, with what each one sees in this frame and the place of its first renderer
    /// in the frame's drawing order.
    /// </summary>
    public List<(Camera Camera, DrawList List, SKRect Area, int First)> Views { get; } = [];

    /// <summary>The screen of the last frame found.</summary>
    public SKRect Screen => screen;

    /// <summary>The renderers of the last frame found, in drawing order, and how each one looked.</summary>
    internal List<Seen> Current => before;

    /// <summary>What stays still in the last frame found, drawn beforehand; while it is in use, the frame draws only what lies over it.</summary>
    internal Backdrop Backdrop { get; } = new();

    /// <summary>What stays still on the screen over a backdrop that moves, drawn beforehand and laid over the rest.</summary>
    internal Overlay Overlay { get; } = new();

    /// <summary>Whether this frame has renderers laid over the rest from the overlay.</summary>
    internal bool HasOverlay { get; private set; }

    /// <summary>Whether the last frame found is new as a whole, as after forgetting or with new cameras, and none of it can be kept.</summary>
    internal bool IsAfresh { get; private set; }

    /// <summary>Whether this frame's renderers can be parted into a backdrop and what is drawn over it.</summary>
    internal bool HasBackdrop { get; private set; }

    /// <summary>Makes the next frame count as changed everywhere, as when the pixels of the last one are gone.</summary>
    public void Forget() => isForgotten = true;

    /// <summary>Finds the areas that changed; with <paramref name="whole"/>, the whole screen when anything did.</summary>
    public void Find(int width, int height, bool whole)
    {
        var look = Survey(width, height);
        Areas.Clear();
        changed.SetEmpty();
        IsAfresh = isForgotten || look != screenLook;
        if (IsAfresh)
            Areas.Add(screen);
        else
            Compare();
        if (Areas.Count > 0 && (whole || isForgotten || look != screenLook))
        {
            Areas.Clear();
            Areas.Add(screen);
            changed.SetRect(screen);
        }

        CountStill();
        HasBackdrop = Areas.Count > 0 && ChooseBackdrop();
        HasOverlay = HasBackdrop && ChooseOverlay();
        (screenLook, isForgotten, before, now) = (look, false, now, before);
    }

    /// <summary>Whether the renderer at this place in the last frame's drawing order covers any of the pixels that changed.</summary>
    public bool Touches(int place) => before[place].Reach is { IsEmpty: false } reach && changed.Intersects(reach);

    /// <summary>Confines a canvas, whose matrix moves the screen to its place, to the pixels that changed.</summary>
    public void ClipToChanges(SKCanvas canvas)
    {
        var offset = canvas.TotalMatrix;
        placed.SetRegion(changed);
        placed.Translate((int)offset.TransX, (int)offset.TransY);
        canvas.ClipRegion(placed);
    }

    public void Dispose()
    {
        painter.Dispose();
        nowhere?.Dispose();
        changed.Dispose();
        placed.Dispose();
        unsettled.Dispose();
        running?.Dispose();
        Backdrop.Dispose();
        Overlay.Dispose();
    }

    static ulong Mix(ulong look, ulong value) => (BitOperations.RotateLeft(look, 5) ^ value) * 0x100000001B3UL;

    static ulong Mix(ulong look, float a, float b) =>
        Mix(look, BitConverter.SingleToUInt32Bits(a) | ((ulong)BitConverter.SingleToUInt32Bits(b) << 32));

    static SKRect Flat(Bounds bounds) => SKRect.Create(bounds.Min.x, bounds.Min.y, bounds.Size.x, bounds.Size.y);

    /// <summary>Sums up every camera and renderer of the frame, and gives the look of the screen as a whole: its size and cameras.</summary>
    ulong Survey(int width, int height)
    {
        if (screen.Width != width || screen.Height != height || nowhere is null)
        {
            nowhere?.Dispose();
            nowhere = new SKNoDrawCanvas(width, height);
            screen = SKRectI.Create(width, height);
            isForgotten = true;
        }

        Views.Clear();
        now.Clear();
        var look = Mix(0, width, height);
        var whole = SKRect.Create(width, height);
        foreach (var camera in Camera.ByDepth())
        {
            if (!camera.DrawsToScreen)
                continue;
            var area = camera.AreaOn(whole);
            var background = camera.Background ?? Color.Clear;
            look = Mix(Mix(Mix(look, (ulong)RuntimeHelpers.GetHashCode(camera)), area.Left, area.Top), area.Right, area.Bottom);
            look = Mix(Mix(Mix(look, camera.Background is null ? 0 : 1UL), background.r, background.g), background.b, background.a);
            if (lists.Count == Views.Count)
                lists.Add(new DrawList());
            var list = lists[Views.Count];
            list.Gather(camera);
            Views.Add((camera, list, area, now.Count));
            Survey(camera, list, area);
        }

        return look;
    }

    void Survey(Camera camera, DrawList list, SKRect area)
    {
        var canvas = nowhere!;
        var whole = canvas.Save();
        canvas.ClipRect(area);
        painter.BeginSurvey(canvas, camera.ViewInto(area));
        try
        {
            var view = painter.View;
            var masks = SurveyMasks(list);
            var unscoped = canvas.SaveCount;
            int? scope = null;
            ulong scopeLook = 0;
            foreach (var item in list.Items)
            {
                if (item.Scope != scope)
                {
                    canvas.RestoreToCount(unscoped);
                    painter.View = view;
                    scope = item.Scope;
                    scopeLook = Enter(list, item.Scope);
                }

                now.Add(Survey(item.Renderer, scopeLook, masks));
            }
        }
        finally
        {
            painter.EndSurvey();
            canvas.RestoreToCount(whole);
        }
    }

    ulong SurveyMasks(DrawList list)
    {
        painter.Alpha = 1;
        painter.BeginLook(0);
        foreach (var mask in list.Masks)
        {
            painter.UseSpaceOf(mask.Node);
            mask.Paint(painter);
        }

        return painter.EndLook().Look;
    }

    /// <summary>Enters a scope as the drawing does, and gives the look of its clips.</summary>
    ulong Enter(DrawList list, int scope)
    {
        painter.Alpha = list.AlphaOf(scope);
        painter.BeginLook(0);
        for (var i = scope; i != DrawList.NoScope; i = list.Scopes[i].Outer)
        {
            if (list.Scopes[i] is { Clip: { } clip, Node: var node })
            {
                painter.UseSpaceOf(node);
                painter.Clip(clip);
            }
        }

        return painter.EndLook().Look;
    }

    Seen Survey(Renderer renderer, ulong scopeLook, ulong masks)
    {
        // A renderer that sums itself up as before, on the same grounds and with the atlas as it was, looks as it did without painting.
        if (renderer.Material is { IsFixed: false } || !renderer.SumUp(out var state, out var drawn))
            return Painted(renderer, scopeLook, masks);
        var view = painter.View;
        var grounds = painter.GroundsOf(renderer.Node);
        painter.View = view;
        var masked = renderer.MaskInteraction == MaskInteraction.None ? 0 : masks ^ (ulong)renderer.MaskInteraction;
        var basis = new SurveyBasis(this, state, drawn, renderer.Material, masked, scopeLook, grounds, painter.AtlasVersion);
        if (renderer.SurveyedAs.Basis == basis)
            return renderer.SurveyedAs.Seen;
        var seen = Painted(renderer, scopeLook, masks);

        // What can't be seen into, or failed, counts as changed at every frame.
        renderer.SurveyedAs = seen.Look == unseenLooks ? default : (basis, seen);
        return seen;
    }

    Seen Painted(Renderer renderer, ulong scopeLook, ulong masks)
    {
        var (view, alpha) = (painter.View, painter.Alpha);
        painter.BeginLook(scopeLook);
        var failed = false;
        try
        {
            if (renderer.MaskInteraction != MaskInteraction.None)
                painter.Mix(masks ^ (ulong)renderer.MaskInteraction);
            if (renderer.Material is { } material)
                material.Paint(renderer, painter);
            else
                painter.Paint(renderer);
        }
        catch (Exception)
        {
            // The drawing itself tells of the failure.
            failed = true;
        }

        var (look, reach) = painter.EndLook();
        var shift = painter.Shift;
        if (failed || painter.IsUnseen)
        {
            // On an anchor, the drawing lies up to half a pixel from its bounds.
            look = ++unseenLooks;
            var box = SKRectI.Inflate(SKRectI.Ceiling(view.Map(Flat(renderer.Bounds)), outwards: true), 1, 1);
            reach = reach.IsEmpty ? box : SKRectI.Union(reach, box);
        }

        (painter.View, painter.Alpha, painter.Filter) = (view, alpha, null);
        return new Seen(renderer, look, reach, shift);
    }

    /// <summary>
    /// How many frames each renderer has looked as it does now, up to <see cref="StillFrames"/>, wherever it comes in the drawing order. One
    /// that has only moved with its anchor by whole pixels looks as it did.
    /// </summary>
    void CountStill()
    {
        finding++;
        for (var place = 0; place < before.Count; place++)
        {
            var renderer = before[place].Renderer;
            if (renderer.PlaceBefore.Finding != finding || renderer.PlaceBefore.By != this)
                renderer.PlaceBefore = (this, finding, place);
        }

        (following, var followed) = (default(SKPointI), 0L);
        for (var place = 0; place < now.Count; place++)
        {
            if (!TryFindBefore(now[place].Renderer, out var was))
                continue;
            var seen = now[place] = Still(before[was], now[place]);
            if (seen.Still == StillFrames && Size(seen.Reach) > followed)
                (following, followed) = (seen.Shift - before[was].Shift, Size(seen.Reach));
        }

        static Seen Still(Seen old, Seen fresh) =>
            old.Look == fresh.Look && (old.Reach == fresh.Reach || old.Shift != fresh.Shift)
                ? fresh with { Still = Math.Min(old.Still + 1, StillFrames) }
                : fresh;
    }

    /// <summary>
    /// Puts into the backdrop each renderer that has stayed still for a while and moved, if at all, as the largest still drawing did,
    /// wherever no renderer before it that is still changing covers it; so that the backdrop drawn first and the rest over it, each in
    /// order, give the very pixels that drawing every renderer in order gives. A camera that fills its area with a colour over something
    /// that changes leaves the backdrop out of use.
    /// </summary>
    bool ChooseBackdrop()
    {
        if (!now.Exists(seen => seen.Still == StillFrames))
            return false;
        unsettled.Clear();
        var any = false;
        for (var view = 0; view < Views.Count; view++)
        {
            var (camera, _, area, first) = Views[view];
            if (camera.Background is not null && unsettled.Intersects(SKRectI.Ceiling(area, outwards: true)))
                return false;
            var end = view + 1 < Views.Count ? Views[view + 1].First : now.Count;
            for (var place = first; place < end; place++)
            {
                var seen = now[place];
                if (seen.Reach.IsEmpty)
                    continue;
                if (seen.Still == StillFrames && seen.Shift - ShiftBefore(seen) == following)
                    now[place] = seen with { InBackdrop = any = true };
                else
                    unsettled.Add(seen.Reach);
            }
        }

        return any;
    }

    SKPointI ShiftBefore(Seen seen) => TryFindBefore(seen.Renderer, out var was) ? before[was].Shift : seen.Shift;

    /// <summary>Where the renderer first lay in the last frame's drawing order, if it was there.</summary>
    bool TryFindBefore(Renderer renderer, out int place)
    {
        var (by, found, at) = renderer.PlaceBefore;
        place = at;
        return by == this && found == finding;
    }

    /// <summary>
    /// Lays over the rest each renderer that stays where it is on the screen while the backdrop under it moves, as a button over a map
    /// that is being panned, where nothing drawn after it that is not laid over too covers it, nor a camera's colour.
    /// </summary>
    bool ChooseOverlay()
    {
        unsettled.Clear();
        var any = false;
        for (var view = Views.Count - 1; view >= 0; view--)
        {
            var (camera, _, area, first) = Views[view];
            var end = view + 1 < Views.Count ? Views[view + 1].First : now.Count;
            for (var place = end - 1; place >= first; place--)
            {
                var seen = now[place];
                if (seen.Reach.IsEmpty)
                    continue;
                if (!seen.InBackdrop && seen.Still == StillFrames && seen.Shift == ShiftBefore(seen) && !unsettled.Intersects(seen.Reach))
                    now[place] = seen with { OnTop = any = true };
                else
                    unsettled.Add(seen.Reach);
            }

            if (camera.Background is not null)
                unsettled.Add(SKRectI.Ceiling(area, outwards: true));
        }

        return any;
    }

    /// <summary>Whether the renderer at this place in the last frame's drawing order is laid over the rest and covers any stale pixels.</summary>
    internal bool IsOnTop(int place, SKRegion stale) => before[place] is { OnTop: true, Reach: var reach } && stale.Intersects(reach);

    /// <summary>Starts a pass through the frame's renderers in order, on a canvas whose pixels lie that far from the screen's.</summary>
    internal void BeginPass(SKPointI offset)
    {
        (passOffset, running) = (offset, running ?? new SKRegion());
        running.SetEmpty();
    }

    /// <summary>
    /// How a pass that draws over the backdrop, or one that draws the backdrop where it is <paramref name="stale"/>, draws the renderer at
    /// this place; the places must come in order. A renderer in the backdrop is drawn over it only where a renderer before it changes, and
    /// into it only where none does: <see cref="Unsettled"/> then holds those pixels.
    /// </summary>
    internal BackdropShare ShareOf(int place, SKRegion? stale)
    {
        var seen = before[place];
        if (seen.Reach.IsEmpty || seen.OnTop)
            return BackdropShare.None;
        var reach = seen.Reach;
        reach.Offset(passOffset.X, passOffset.Y);
        if (!seen.InBackdrop)
        {
            var isDrawn = stale is null && Touches(place);
            running!.Op(reach, SKRegionOperation.Union);
            return isDrawn ? BackdropShare.Whole : BackdropShare.None;
        }

        var isUnder = running!.Intersects(reach);
        if (stale is not null)
            return !stale.Intersects(seen.Reach) ? BackdropShare.None : isUnder ? BackdropShare.OutsideUnsettled : BackdropShare.Whole;
        return isUnder && Touches(place) ? BackdropShare.InsideUnsettled : BackdropShare.None;
    }

    /// <summary>In a pass, the pixels of the renderers so far that are not in the backdrop, where the canvas has them.</summary>
    internal SKRegion Unsettled => running!;

    void Compare()
    {
        var (old, fresh) = (before, now);
        var shared = Math.Min(old.Count, fresh.Count);
        var start = 0;
        while (start < shared && old[start].Renderer == fresh[start].Renderer)
            start++;
        var end = 0;
        while (end < shared - start && old[^(end + 1)].Renderer == fresh[^(end + 1)].Renderer)
            end++;

        // Where the order changed, everything in between counts as changed, both where it was and where it is.
        for (var i = start; i < old.Count - end; i++)
            Add(old[i].Reach);
        for (var i = start; i < fresh.Count - end; i++)
            Add(fresh[i].Reach);
        for (var i = 0; i < start; i++)
            AddIfChanged(old[i], fresh[i]);
        for (var i = 1; i <= end; i++)
            AddIfChanged(old[^i], fresh[^i]);

        while (Areas.Count > MostAreas)
            JoinLeastWasteful();
        long covered = 0;
        foreach (var area in Areas)
            covered += (long)area.Width * area.Height;
        if (covered > WholeShare * screen.Width * screen.Height)
        {
            Areas.Clear();
            Areas.Add(screen);
        }
    }

    void AddIfChanged(Seen old, Seen fresh)
    {
        if (old.Look == fresh.Look && old.Reach == fresh.Reach && old.Shift == fresh.Shift)
            return;
        Add(old.Reach);
        Add(fresh.Reach);
    }

    void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, screen);
        if (area.IsEmpty)
            return;
        changed.Op(area, SKRegionOperation.Union);
        Join(area);
    }

    /// <summary>Adds an area to the areas to show, joined with those near it.</summary>
    void Join(SKRectI area)
    {
        for (var i = 0; i < Areas.Count; i++)
        {
            var near = SKRectI.Inflate(Areas[i], Nearness, Nearness);
            if (near.IntersectsWith(area))
            {
                area = SKRectI.Union(area, Areas[i]);
                Areas.RemoveAt(i);
                i = -1;
            }
        }

        Areas.Add(area);
    }

    void JoinLeastWasteful()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < Areas.Count; i++)
        {
            for (var j = i + 1; j < Areas.Count; j++)
            {
                var joined = SKRectI.Union(Areas[i], Areas[j]);
                var extra = Size(joined) - Size(Areas[i]) - Size(Areas[j]);
                if (extra < waste)
                    (first, second, waste) = (i, j, extra);
            }
        }

        var union = SKRectI.Union(Areas[first], Areas[second]);
        Areas.RemoveAt(second);
        Areas.RemoveAt(first);
        Join(union);
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>
    /// A renderer as it was summed up in one frame: its look and reach, and the shift of its anchor that both include; for how many frames
    /// before it looked the same, and whether it is in the backdrop or laid over the rest.
    /// </summary>
    internal readonly record struct Seen(
        Renderer Renderer, ulong Look, SKRectI Reach, SKPointI Shift, int Still = 0, bool InBackdrop = false, bool OnTop = false);
}

/// <summary>All that a renderer's look in a survey depends on: its own state, what it draws from, and all that lies around it.</summary>
readonly record struct SurveyBasis(
    ScreenChanges By, ulong State, object? Drawn, Material? Material, ulong Masks, ulong ScopeLook, SurveyGrounds Grounds, int Atlas);

/// <summary>Where a renderer is painted: its node's place and whole-pixel shift on the target, the clip, the target and the fading.</summary>
readonly record struct SurveyGrounds(Matrix3x2 Place, SKPointI Shift, SKRectI Clip, SKRectI Target, float Alpha);
