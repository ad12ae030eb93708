/*
 * Plays fingers on a small interface and checks what the ray hits, when buttons click and how
 * scroll views move. Each test makes its own UiRun, adds boxes to its canvas and then presses,
 * slides and lifts; these helpers run the frames in which the input is handled. The scrolling
 * tests share Scroller, whose content travels from x = 300 at the start to -300 at the end.
 */
using static Lumo.Tests.UiRun;

namespace Lumo.Tests;

/// <summary>Clicks and drags on the interface.</summary>
public class PointerTests
{
    [Fact]
    public void The_ray_lists_what_is_hit_front_first_and_passes_what_is_clipped_hidden_or_not_catching()
    {
        using var run = new UiRun();
        // Made first, this canvas would lie at the back by age; its Order puts it before the run's
        // own.
        var front = new Node("front").Add<Canvas>(canvas => canvas.Order = 5);
        run.Box("over all", (0, 0), (50, 50), front.Node);
        run.Box("child", (0, 0), (50, 50), run.Box("parent", (0, 0), (50, 50)));
        // A fully transparent image still catches the pointer.
        run.Box("later", (0, 0), (50, 50)).Get<Image>()!.Color = Color.Clear;
        run.Box("hidden", (0, 0), (50, 50)).SetActive(false);
        run.Box("scenery", (0, 0), (50, 50)).Get<Image>()!.CatchesPointer = false;
        // The offset of -200 cancels the window's 200, so this box lies under the ray, but its
        // clip spans only x from 175 to 225.
        run.Box("clipped", (-200, 0), (50, 50), run.Box("window", (200, 0), (50, 50)).Add<RectClip>().Node);

        Assert.Equal(["over all", "later", "child", "parent"], UiRaycast.All(OnScreen((0, 0))).Select(hit => hit.Name));
    }

    [Fact]
    public void A_button_clicks_through_its_icon_but_not_when_left_covered_or_switched_off()
    {
        using var run = new UiRun();
        var button = run.Box("button", (0, 0), (200, 200)).Add<Button>();
        run.Box("icon", (0, 0), (50, 50), button.Node);
        // Covers x and y from 60 to 100, a corner of the button, and is in front because it was
        // added later.
        run.Box("cover", (80, 80), (40, 40));
        var clicks = 0;
        button.Clicked += () => clicks++;

        run.Tap((0, 0));
        // The finger moves but lifts within the button, whose edge is at -100, so this is the
        // second click.
        run.Drag((0, 0), (-70, 0));
        Assert.Equal(2, clicks);

        run.Drag((0, 0), (300, 0));
        run.Tap((80, 80));
        run.Press((0, 0));
        // Switching the input off during the press drops it, so the lift that follows is no click.
        run.UiInput.Enabled = false;
        run.Lift();
        run.UiInput.Enabled = true;
        button.Interactable = false;
        run.Tap((0, 0));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_instead_of_clicking_then_glides_and_rests_at_the_end()
    {
        using var run = new UiRun();
        var view = Scroller(run);
        var button = run.Box("button", (-300, 0), (100, 100), view.Content.Node).Add<Button>();
        var events = new List<string>();
        button.Clicked += () => events.Add("click");
        button.Released += () => events.Add("release");

        run.Drag((0, 0), (-190, 40));
        var atLift = view.HorizontalPosition;
        run.Seconds(3);

        Assert.Equal(["release"], events);
        // The content can travel 1000 - 400 = 600, so 190 points are about 0.32 of the way. The
        // rest of the way to the end comes from the glide after the lift.
        Assert.InRange(atLift, 0.25f, 0.4f);
        AssertNear((-300, 0), view.Content.AnchoredPosition, within: 0.1f);
    }

    [Fact]
    public void Content_pulled_past_its_start_resists_and_springs_back()
    {
        using var run = new UiRun();
        var view = Scroller(run);

        run.Press((-150, 0));
        run.Slide((-150, 0), (250, 0));
        // The finger moves 400, which would take the content from 300 to 700 without resistance.
        Assert.InRange(view.Content.AnchoredPosition.x, 350, 500);

        run.Lift();
        run.Seconds(2);
        Assert.Equal(300, view.Content.AnchoredPosition.x, 0.1f);
    }

    [Fact]
    public void Moves_made_by_code_are_reported_once_and_a_view_at_rest_is_silent()
    {
        using var run = new UiRun();
        var view = Scroller(run);
        var reports = new List<float>();
        view.Scrolled += position => reports.Add(MathF.Round(position.x, 2));

        view.HorizontalPosition = 0.5f;
        run.Frames(5);
        // The node is moved directly, not through the view, which must still notice: from 300 to
        // -150 is 450 of 600, or 0.75.
        view.Content.Node.LocalPosition = new Vec3(-150, 0, 0);
        run.Frames(5);

        Assert.Equal([0.5f, 0.75f], reports);
    }

    [Fact]
    public void Switching_a_view_off_and_on_frees_it_from_the_finger()
    {
        using var run = new UiRun();
        var view = Scroller(run);
        run.Press((100, 0));
        run.Slide((100, 0), (0, 0));
        var before = view.Content.AnchoredPosition;

        // The finger stays down throughout, so without letting go of it the view would follow the
        // next slide.
        view.Enabled = false;
        view.Enabled = true;
        run.Slide((0, 0), (-150, 0));

        Assert.Equal(before, view.Content.AnchoredPosition);
    }

    /// <summary>A window 400 wide onto a row 1000 wide, at its start.</summary>
    static ScrollView Scroller(UiRun run)
    {
        var window = run.Box("window", (0, 0), (400, 200));
        // Half the difference in width, (1000 - 400) / 2 = 300, brings the two left edges
        // together.
        var row = run.Box("row", (300, 0), (1000, 200), window);
        var view = window.Add<ScrollView>(view => (view.Viewport, view.Content, view.Vertical) = (window.Rect(), row.Rect(), false));
        // The view gets one frame before a test moves it or listens to it.
        run.Frames(1);
        return view;
    }
}
