/*
 * Checks the scene tree, routines, tasks, physics queries and touches by building small scenes and
 * stepping them with TestRun, which advances frames and collects the errors logged. The test class
 * is made anew for each test, so each has its own run and its own heard list. Witness notes its
 * hooks in a list of its own unless a test swaps in another before Awake runs.
 */
namespace Lumo.Tests;

/// <summary>The scene tree: hooks, poses and clones.</summary>
public sealed class SceneTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_only_once_the_whole_template_stands()
    {
        var template = new Template("toy", root =>
        {
            // Reset has set size to 5 before this callback, which makes it 6 and swaps in the
            // test's list. Awake comes later still, so it reports 6.
            root.Add<Witness>(witness => (witness.heard, witness.size) = (heard, witness.size + 1));
            root.Child("wheel");
        });

        var toy = template.Instantiate();
        // The child is added after the component, so counting 1 child shows that Awake waited for
        // the whole template.
        Assert.Equal(["awake size 6 with 1 children", "enable"], heard);

        run.Frames(1);
        // Destroy only marks the toy: it goes through one more update and late before the closing
        // hooks, and the second of the two frames adds nothing.
        toy.Destroy();
        Assert.True(toy.IsAlive());
        run.Frames(2);

        Assert.Equal(["start", "update", "late", "update", "late", "disable", "destroy"], heard[2..]);
        Assert.False(toy.IsAlive());
        Assert.False(toy.Children[0].IsAlive());
    }

    [Theory]
    [InlineData(2, 2, 0, 30)]
    [InlineData(-2, 2, 0, 30)]
    [InlineData(1, 1, 180, 0)]
    public void Re_parenting_keeps_the_world_pose(float scaleX, float scaleY, float turnY, float turnZ)
    {
        var hand = new Node("hand") { Position = (3, 1, -1), LocalScale = (scaleX, scaleY, 1), LocalAngles = (0, turnY, turnZ) };
        var toy = new Node("toy") { Position = (4, 2, 0.5f), LocalAngles = (0, 0, 10), LocalScale = (1.5f, 1, 1) };
        // Worked out before the move: the toy's corner (1, 1) stretches to (1.5, 1), turns by 10
        // degrees and lands near (5.30, 3.25).
        var corner = toy.ToWorld((1, 1));

        toy.SetParent(hand);

        Assert.True(Vec3.Distance(corner, toy.ToWorld((1, 1))) < 1e-3f);
        Assert.Equal(10, toy.Angles.z, 0.01f);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var (toy, shelf) = (new Node("toy"), new Node("shelf"));
        var original = toy.Add<Witness>(witness => witness.parts = [toy.Child("wheel"), shelf]);
        toy.Add<BoxCollider>().Size = (2, 3);

        var copy = toy.Clone();

        Assert.Equal([copy.Find("wheel")!, shelf], copy.Get<Witness>()!.parts);
        Assert.Same(toy.Find("wheel"), original.parts[0]);
        Assert.Equal(new Vec2(2, 3), copy.Get<BoxCollider>()!.Size);
    }

    [Fact]
    public void Routines_start_at_once_wait_their_time_and_end_with_their_object()
    {
        // This witness keeps its own list, so its hooks stay out of heard and only the chimes are
        // counted.
        var owner = new Node("clock").Add<Witness>();
        owner.StartRoutine(Chime());
        Assert.Single(heard);

        // Half a second is 30 frames: the 29th is still too early and the 30th brings the second
        // chime.
        run.Frames(29);
        Assert.Single(heard);
        run.Frames(1);
        Assert.Equal(2, heard.Count);

        // Switching the node off ends the routine for good; had it survived, two more seconds
        // would bring four more chimes.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        run.Seconds(2);
        Assert.Equal(2, heard.Count);

        IEnumerator<Wait> Chime()
        {
            while (true)
            {
                heard.Add("chime");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Nested_tasks_resume_in_the_same_frame_and_a_failure_stops_nothing_else()
    {
        // Fail throws in frame 1, before Inner's wait ends in frame 2, so Outer's line shows that
        // the error did not hold it up.
        Fail().Forget();
        Outer().Forget();
        run.Frames(2);

        Assert.Equal(["frame 2"], heard);
        Assert.Equal("spilt", Assert.Single(run.TakeErrors()).Message);

        async Task Inner() => await Wait.Frames(2);

        async Task Outer()
        {
            await Inner();
            heard.Add($"frame {Clock.Frame}");
        }

        async Task Fail()
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("spilt");
        }
    }

    [Fact]
    public void Queries_find_colliders_front_first_and_by_distance()
    {
        new Node("floor") { Position = (0, -4) }.Add<EdgeCollider>().Points = [(-9, 0), (9, 0)];
        new Node("cupboard") { Position = (0, 0, 1) }.Add<BoxCollider>().Size = (4, 4);
        new Node("ball") { Position = (0, 1, -1) }.Add<CircleCollider>();
        // Turned by 90 degrees, the 1 by 3 box lies flat from y -3.5 to -2.5, so the ray from y 0
        // meets it after 2.5.
        new Node("stool") { Position = (0, -3), LocalAngles = (0, 0, 90) }.Add<BoxCollider>().Size = (1, 3);

        Assert.Equal(["ball", "cupboard"], Physics.At((0, 1)).Select(hit => hit.Name));
        Assert.Equal(
            [("cupboard", 0), ("stool", 2.5f), ("floor", 4)],
            Physics.Raycast((1, 0), Vec2.Down).Select(hit => (hit.Collider.Name, MathF.Round(hit.Distance, 3))));
    }

    [Fact]
    public void Two_taps_within_one_frame_each_begin_and_then_end()
    {
        // Both taps use finger 7 and are over before a frame runs; each still gets its own id and
        // one frame per phase.
        foreach (var x in new[] { 10, 20 })
        {
            TouchScreen.Current.Press(7, (x, 0));
            TouchScreen.Current.Lift(7);
        }

        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            run.Frames(1);
            Assert.Equal([(0, phase), (1, phase)], Input.Touches.Select(touch => (touch.Id, touch.Phase)));
        }
        run.Frames(1);
        Assert.Empty(Input.Touches);
    }

    /// <summary>Notes the hooks that reach it.</summary>
    sealed class Witness : Component
    {
        public List<string> heard = [];
        public List<Node> parts = [];
        public int size;

        protected override void Reset() => size = 5;
        protected override void Awake() => heard.Add($"awake size {size} with {Node.ChildCount} children");
        protected override void OnEnable() => heard.Add("enable");
        protected override void Start() => heard.Add("start");
        protected override void Update() => heard.Add("update");
        protected override void LateUpdate() => heard.Add("late");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
    }
}
