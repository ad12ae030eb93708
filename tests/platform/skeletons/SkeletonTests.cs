/*
 * Plays one small rig and checks its poses, events, attachments, drawings and kept poses, along
 * with an animator, a video and the allocation per frame. The constructor puts the sheet in place
 * and gives node a skeleton that notes finished animations in heard; tests then act on it and step
 * time with run. A hundred picture units make one world unit and picture y points down, so a lift
 * is negative in the rig and positive in the scene. Arm and forearm are 1 long, so the hand rests
 * at (2, 0). Pixel tests have 10 pixels to a unit and the origin at (40, 40).
 */
using System.Reflection;
using SkiaSharp;

namespace Lumo.Tests;

/// <summary>Playing, queueing and blending the animations of a rig.</summary>
public sealed class SkeletonTests : IDisposable
{
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="arm"><rect x="0" y="-30" width="100" height="60" fill="#f00"/></g>
          <g id="forearm"><rect x="100" y="-30" width="100" height="60" fill="#00f"/><circle data-mark="pivot" cx="100" cy="0" r="1"/></g>
          <g id="open"><rect x="200" y="-20" width="40" height="40" fill="#fff"/></g>
          <g id="fist"><rect x="200" y="-10" width="20" height="20" fill="#fff"/></g>
          <g id="glove"><rect x="200" y="-30" width="100" height="60" fill="#0f0"/></g>
        </svg>
        """;

    static readonly Rig Arm = new("limb", rig =>
    {
        rig.Part("hand", on: "forearm", pivot: (200, 0), picture: "open");
        rig.Part("arm");
        rig.Part("forearm", on: "arm");
        rig.Skin("winter", ("open", "glove"));
        rig.Animation("idle", 1).Sway("arm", 10).Event(0, "begin").Event(1, "end");
        // Turning by -90 lifts the forearm: the hand goes from (2, 0) to (1, 1), and from 0.25 to
        // 0.75 seconds it shows the fist.
        rig.Animation("flex", 1).Turn("forearm", 0, -90).During(0.25f, 0.75f).Swap("hand", "fist");
        rig.Animation("raised", 1).MoveY("arm", -100);
    });

    readonly TestRun run = new();
    readonly Node node = new("figure");
    readonly List<string> heard = [];
    readonly Skeleton skeleton;

    public SkeletonTests()
    {
        Pictures.Use(new InlineSheets(("limb", Sheet)));
        skeleton = node.AddSkeleton(Arm);
        skeleton.Complete += entry => heard.Add($"{entry.Name} done");
    }

    /// <summary>
    /// Looks the bone up anew at each use, so it gives the pose of the moment, in world units.
    /// </summary>
    Vec3 Hand => skeleton.FindBone("hand")!.Position;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Reading_a_rig_ahead_reads_every_picture_that_it_shows_and_no_other()
    {
        // Loading alone leaves IsRead false until something needs the picture, so the flags tell
        // afterwards what ReadAhead touched.
        var drawings = new[] { "arm", "forearm", "open", "fist", "glove" }.ToDictionary(name => name, name => (VectorPicture)Picture.Load("limb/" + name));

        // The run's continuations wait for its frames, so the reading's end is watched for here.
        var reading = Pictures.ReadAhead(Arm);
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromMinutes(1)));

        // The fist is read for the sake of flex, which swaps it in; the glove belongs to the
        // winter skin, which is not worn.
        Assert.Equal(["arm", "forearm", "open", "fist"], drawings.Where(drawing => drawing.Value.IsRead).Select(drawing => drawing.Key));
    }

    [Fact]
    public void A_keyed_turn_carries_the_parts_below_and_their_followers_even_when_flipped()
    {
        (node.Position, node.LocalScale) = ((5, 0, 0), (-2, 2, 1));
        var ring = new Node("ring") { Position = (0, 0, -3) };
        ring.FollowBone(skeleton, "hand");

        skeleton.Play("flex");
        run.Seconds(2);

        // The hand ends at (1, 1) in the figure, so flip and scale give (5 - 2, 0 + 2); the ring
        // keeps its own z of -3.
        AssertNear((3, 2, -3), ring.Position);
        // A quarter turn upwards is 90 degrees; the mirrored figure makes it -90, which reads as
        // 270.
        Assert.Equal(270, ring.Angles.z, 0.01f);
        Assert.Equal(["flex done"], heard);
    }

    [Fact]
    public void Events_and_completion_come_once_in_every_loop_and_the_queue_waits_for_a_loop_end()
    {
        skeleton.Event += heard.Add;
        skeleton.Play("idle", loop: true);
        run.Seconds(1.5f);
        // Play inside the handler drops the rest of the queue: the idle queued next never starts,
        // or another "idle done" would follow.
        skeleton.Queue("flex").Complete += _ => skeleton.Play("raised");
        skeleton.Queue("idle");
        run.Seconds(0.25f);
        // At 1.75 seconds one loop is over. Its completion is heard after the events around it,
        // even the next loop's begin, and flex still waits for second 2.
        Assert.Equal(["begin", "end", "begin", "idle done"], heard);

        run.Seconds(5);
        Assert.Equal(["idle done", "flex done", "raised done"], heard[4..].Where(line => line.EndsWith("done")));
    }

    [Fact]
    public void Track_time_jumps_time_scale_freezes_and_a_change_blends()
    {
        var entry = skeleton.Play("flex");
        entry.TrackTime = entry.Duration;
        AssertNear((1, 1, 0), Hand);

        entry.TrackTime = 0;
        entry.TimeScale = 0;
        run.Seconds(2);
        AssertNear((2, 0, 0), Hand);
        Assert.Empty(heard);

        skeleton.Play("raised").MixDuration = 1;
        run.Seconds(0.25f);
        // A quarter of the one-second mix has passed, so the hand stands at 0.25 of the 1 unit by
        // which raised lifts it.
        AssertNear((2, 0.25f, 0), Hand);

        skeleton.PlayEmpty();
        AssertNear((2, 0, 0), Hand);
    }

    [Fact]
    public void The_games_attachment_shows_except_while_an_animation_swaps_it()
    {
        var hand = skeleton.FindSlot("hand")!;
        skeleton.SetAttachment("hand", "glove");
        skeleton.Play("flex");
        Assert.Equal("glove", hand.Attachment);
        run.Seconds(0.5f);
        Assert.Equal("fist", hand.Attachment);

        skeleton.SetAttachment("hand", "open");
        // Half a second into flex the swap would last until 0.75, yet a picture set by the game
        // meanwhile still holds after the next frame.
        run.Frames(1);
        Assert.Equal("open", hand.Attachment);
    }

    [Fact]
    public void What_the_rig_lacks_is_logged_and_changes_nothing()
    {
        skeleton.Play("idle", loop: true);

        skeleton.Play("dance");
        skeleton.SetAttachment("hand", "hook");
        skeleton.SetAttachment("foot", "fist");
        skeleton.SetSkin("summer");
        new Node("ring").FollowBone(skeleton, "toe");
        run.Frames(5);

        // One error for each of the five wrong calls, and none repeated by the five frames.
        Assert.Equal(5, run.TakeErrors().Count);
        Assert.Equal(("idle", "open"), (skeleton.AnimationName, skeleton.FindSlot("hand")!.Attachment));
    }

    [Theory]
    [InlineData(0.5f, 1.2f, 0.5f, 1.2f)]
    [InlineData(-1, -1, -1, -1)]
    [InlineData(0, 9, 0, 2)]
    public void A_limb_reaches_as_near_to_its_target_as_it_can(float x, float y, float handX, float handY)
    {
        var handle = node.Child("handle", (x, y));
        skeleton.Reach("hand", handle);
        // The target at (0, 9) is out of reach: two lengths of 1 stretch towards it and stop at
        // (0, 2).
        AssertNear((handX, handY, 0), Hand);
    }

    [Fact]
    public void Parts_are_painted_where_they_are_posed_with_their_skin_and_slot_colour()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        skeleton.SetSkin("winter");
        skeleton.FindSlot("arm")!.Color = Color.Black;
        skeleton.Play("flex");
        run.Seconds(1);

        using var frame = Frame.ToBitmap(80, 80);
        // At 10 pixels to a unit, (45, 40) is the point (0.5, 0) on the arm, whose red turns black
        // under the slot's colour.
        Assert.Equal("#ff000000", frame.GetPixel(45, 40).ToString());
        Assert.Equal("#ff0000ff", frame.GetPixel(50, 35).ToString());
        // This is the point (1, 1.6), above the raised forearm. The open hand would end at 1.4, so
        // green proves that the skin's glove is shown.
        Assert.Equal("#ff00ff00", frame.GetPixel(50, 24).ToString());
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1.5f, -0.5f, -1, 30)]
    public void A_figure_drawn_from_its_kept_pose_looks_as_drawn_directly(float x, float y, float flip, float turn)
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        (node.Position, node.LocalScale) = ((x, y, 0), (flip, 1, 1));
        node.SetLocalEulerAngleZ(turn);
        skeleton.Play("flex").TimeScale = 0;
        // Time stands still, so both frames show one pose: the first is drawn directly and the
        // second from what was kept.
        run.Frames(1);
        using var direct = Frame.ToBitmap(80, 80);
        run.Frames(1);
        using var kept = Frame.ToBitmap(80, 80);

        // Without a kept pose the test would compare two direct drawings and pass for nothing.
        Assert.Equal(1, PoseCount);
        AssertAlike(direct, kept);
    }

    [Fact]
    public void A_figure_that_turns_round_copies_its_kept_poses_mirrored_and_looks_as_drawn_directly()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        node.Position = (0.5f, -0.5f, 0);
        skeleton.Play("flex").TimeScale = 0;
        run.Frames(1);
        Frame.ToBitmap(80, 80).Dispose();
        node.LocalScale = (-1, 1, 1);
        run.Frames(1);
        using var mirrored = Frame.ToBitmap(80, 80);
        Assert.Equal(1, PoseCount);

        // Emptying the private field by reflection forces the next frame to be drawn directly. If
        // the field is renamed, GetField returns null and this line throws.
        typeof(Skeleton).GetField("kept", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(skeleton, null);
        run.Frames(1);
        using var direct = Frame.ToBitmap(80, 80);
        Assert.Equal(0, PoseCount);
        AssertAlike(direct, mirrored);
    }

    [Fact]
    public void A_walk_of_many_strides_keeps_the_poses_of_one_even_past_the_budget_that_slower_figures_keep_within()
    {
        var walk = new Rig("limb", rig =>
        {
            rig.Part("arm");
            // Four sways and eight bobs in two seconds repeat each half second, so only the swap
            // near 1.25 seconds makes the strides differ.
            rig.Animation("walk", 2).Sway("arm", 20, times: 4).Bob("arm", 10, times: 8).During(1.2f, 1.3f).Swap("arm", "glove");
            rig.Animation("rock", 3).Sway("arm", 20);
        });
        Pictures.Use(new InlineSheets(("limb", Sheet)));
        var walker = new Node("walker") { Position = (-2, 0, 0) }.AddSkeleton(walk);
        var rocker = new Node("rocker") { Position = (2, 0, 0) }.AddSkeleton(walk);
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        walker.Play("walk", loop: true);
        rocker.Play("rock", loop: true);
        // Counts the whole budget as spent before anything is drawn, so what the walker keeps lies
        // beyond it.
        Runtime.Current.State<KeptPoses>().Add(KeptPoses.Budget);
        using var frame = new SKBitmap(80, 80);
        using var canvas = new SKCanvas(frame);
        for (var step = 0; step < 4 * GameTime.FramesPerSecond; step++)
        {
            run.Frames(1);
            Frame.Draw(canvas, 80, 80);
        }

        // Fifteen poses a stride of half a second, and those in which the picture is swapped.
        Assert.InRange(PoseCountOf(walker), 15, 15 + 4);
        Assert.Equal(0, PoseCountOf(rocker));
    }

    /// <summary>
    /// Gives 0 while the figure has no cache, but throws if the field is renamed in Skeleton.
    /// </summary>
    static int PoseCountOf(Skeleton figure) =>
        (typeof(Skeleton).GetField("kept", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(figure) as PoseCache)?.PoseCount ?? 0;

    /// <summary>Blending in two steps rounds a little differently on soft edges; a part out of place would differ fully along its edges.</summary>
    static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        var (differing, most) = (0, 0);
        for (var row = 0; row < expected.Height; row++)
        {
            for (var column = 0; column < expected.Width; column++)
            {
                var (a, b) = (expected.GetPixel(column, row), actual.GetPixel(column, row));
                // A pixel's difference is that of its worst colour channel: (255, 0, 0) against
                // (250, 4, 0) gives 5 and counts as one pixel.
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (differing, most) = (differing + (difference > 0 ? 1 : 0), Math.Max(most, difference));
            }
        }

        Assert.True(most <= 16 && differing < 40, $"{differing} pixels differ, by up to {most}.");
    }

    [Fact]
    public void A_figure_drawn_from_its_kept_poses_shows_each_change_of_pose_skin_colour_and_picture_at_once()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        var flex = skeleton.Play("flex");
        (flex.TimeScale, flex.TrackTime) = (0, 1);
        Shows("#ff0000ff", 50, 35, () => { });
        Shows("#ff000000", 50, 35, () => flex.TrackTime = 0);
        Shows("#ff0000ff", 50, 35, () => flex.TrackTime = 1);
        Shows("#ff000000", 50, 24, () => { });
        Shows("#ff00ff00", 50, 24, () => skeleton.SetSkin("winter"));
        Shows("#ffff0000", 45, 40, () => { });
        Shows("#ff000000", 45, 40, () => skeleton.FindSlot("arm")!.Color = Color.Black);
        Shows("#ff000000", 50, 35, () => skeleton.Color = Stage.Red);
        Shows("#ff0000ff", 50, 35, () => skeleton.Color = Color.White);
        // The winter skin replaces only open, so the fist stays itself and is too short to reach
        // the pixel that the glove covered.
        skeleton.SetAttachment("hand", "fist");
        Assert.NotEqual("#ff00ff00", Drawn(50, 24));
        Assert.True(PoseCount > 1);
    }

    /// <summary>In the frame after the change, and again from the pose kept in it.</summary>
    void Shows(string expected, int x, int y, Action change)
    {
        change();
        Assert.Equal(expected, Drawn(x, y));
        Assert.Equal(expected, Drawn(x, y));
    }

    int PoseCount => PoseCountOf(skeleton);

    string Drawn(int x, int y)
    {
        run.Frames(1);
        using var frame = Frame.ToBitmap(80, 80);
        return frame.GetPixel(x, y).ToString();
    }

    [Fact]
    public void A_clone_animates_on_its_own()
    {
        skeleton.Play("idle");
        run.Frames(1);
        node.Clone().Get<Skeleton>()!.Play("raised");
        Assert.Equal("idle", skeleton.AnimationName);
    }

    [Fact]
    public void An_animator_moves_children_from_where_they_stand_and_rewinds()
    {
        var card = node.Child("card", (1, 1));
        var animator = node.Add<Animator>().On("turned", () => heard.Add($"turned at {card.LocalScale.x:0.0}"));
        // The card narrows to nothing halfway, at 0.75 seconds, just where the event lies; the
        // move of -200 lifts it by 2 units.
        animator.Clip("draw", 1.5f).MoveY("card", 0, -200).ScaleX("card", 1, 0, 1).Event(0.75f, "turned");
        animator.Speed = 3;

        animator.Play("draw");
        run.Seconds(0.5f);
        AssertNear((1, 3, 0), card.Position);
        // The zero is formatted here too, so a culture that writes 0,0 still matches.
        Assert.Equal([$"turned at {0:0.0}"], heard);
        Assert.False(animator.IsPlaying);

        animator.Rewind();
        run.Seconds(1);
        AssertNear((1, 1, 0), card.Position);
    }

    [Fact]
    public void A_film_waits_until_played_holds_while_paused_and_ends_once()
    {
        var video = new Node("screen").AddVideo(Arm);
        video.Ended += _ => heard.Add("ended");
        video.Prepare();
        run.Seconds(2);

        video.Play();
        run.Seconds(0.5f);
        video.Pause();
        run.Seconds(2);
        // Neither the two seconds after Prepare nor those after Pause count.
        Assert.Equal(0.5f, video.Position, 0.001f);

        video.Play();
        run.Seconds(3);
        Assert.Equal(["ended"], heard);
    }

    [Fact]
    public void Frames_of_tweens_skeletons_and_particles_allocate_nothing()
    {
        node.AddSkeleton(Arm, play: "flex").Reach("hand", new Node("handle"));
        var swaying = new Node("swaying").AddSkeleton(Arm, play: "idle");
        swaying.FadeTo(0.5f, 0.3f).SetLoops(Tween.Forever, LoopType.Yoyo);
        new Node("ring").FollowBone(swaying, "hand");
        Tween.Sequence().Append(node.MoveXTo(1, 0.2f)).Append(node.ShakeRotation((0, 0, 9), 0.3f)).SetLoops(Tween.Forever);
        node.AddParticles("limb/fist").Stream(60).Life(0.5f).InWorld();
        // Warms up first: four particle lifetimes and several tween loops pass, so first-time
        // allocations fall outside the measure.
        run.Seconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
        {
            run.Frames(1);
            _ = (swaying.LocalBounds, node.GetInChildren<Particles>()!.LocalBounds, skeleton.LocalBounds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_reaching_limb_brings_its_tip_to_the_target_or_stretches_towards_it(float flip)
    {
        (node.Position, node.LocalScale) = ((1, 1, 0), (flip, 1, 1));
        var target = new Node("ball") { Position = (1 + 1.2f * flip, 1.6f, 0) };
        skeleton.Reach("hand", target);
        run.Frames(1);
        AssertNear(target.Position, Hand);

        target.Position = (1 + 0.3f * flip, 1.5f, 0);
        run.Frames(1);
        AssertNear(target.Position, Hand);

        target.Position = (1 + 5 * flip, 1, 0);
        run.Frames(1);
        AssertNear((1 + 2 * flip, 1, 0), Hand);
    }

    /// <summary>
    /// The tolerance of 0.002 units is a fifth of a picture unit.
    /// </summary>
    static void AssertNear(Vec3 expected, Vec3 actual) => Assert.True(Vec3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
