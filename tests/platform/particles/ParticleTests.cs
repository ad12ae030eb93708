/*
 * Runs emitters for a set time and checks how many particles live, where they are and how they are
 * painted. The constructor gives the shared emitter particles that live 5 seconds and stand still,
 * and each test adds its own bursts, stream or trail. Counts are therefore exact as long as a test
 * stays within those 5 seconds. Where pixels are read, an 80 pixel frame shows 8 units, so a unit
 * is 10 pixels and the origin is at (40, 40).
 */
namespace Lumo.Tests;

/// <summary>Bursts, streams and trails.</summary>
public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order written, so the run exists before the node is made.
    /// </summary>
    readonly TestRun run = new();
    readonly Node emitter = new("emitter");
    readonly Particles particles;

    public ParticleTests()
    {
        Pictures.Use(new InlineSheets(("bits", """<svg xmlns="http://www.w3.org/2000/svg"><g id="dot"><circle r="50" fill="#fff"/></g></svg>""")));
        particles = emitter.AddParticles("bits/dot").Life(5).Speed(0).Size(1);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Timed_bursts_give_exactly_their_count_and_play_again_when_the_object_is_shown_again()
    {
        particles.Burst(2, cycles: 10, interval: 0.05f).Burst(1);
        run.Frames(1);
        Assert.Equal(3, particles.Count);
        run.Seconds(1);
        // Ten bursts of 2 and one of 1 make 21. The last comes at 0.45 seconds, so nothing more is
        // due, but the particles still live.
        Assert.Equal((21, false, true), (particles.Count, particles.IsEmitting, particles.IsPlaying));

        emitter.SetActive(false);
        emitter.SetActive(true);
        run.Frames(1);
        Assert.Equal(3, particles.Count);
        // The last particles are born at 0.45 and gone by 5.45 seconds.
        run.Seconds(6);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_stream_keeps_its_rate_and_limit_and_stopping_lets_its_particles_and_its_childrens_live_on()
    {
        particles.Stream(10).OnDemand();
        var inner = emitter.Child("inner").AddParticles("bits/dot").Stream(1000).Life(5).OnDemand();
        run.Seconds(1);
        Assert.Equal(0, particles.Count + inner.Count);

        particles.Play();
        run.Seconds(1.95f);
        particles.Stop();
        run.Seconds(1);
        // Births at 0, 0.1 and so on to 1.9 make 20. The inner stream would have made about 1950
        // and stops at its limit; it is played and stopped through its parent.
        Assert.Equal((20, inner.MaxParticles, false), (particles.Count, inner.Count, inner.IsEmitting));
    }

    [Fact]
    public void A_trail_is_laid_along_the_way_and_painted_there_in_the_colour_of_its_birth()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        particles.Trail(perUnit: 1).Tint(Color.Red);
        run.Seconds(1);
        emitter.Position = (3, 0, 0);
        run.Frames(1);
        particles.StartColor = Color.Green;
        emitter.Position = (50, 0, 0);

        // Standing still lays nothing, and the way of 3 units lays one particle at each unit. No
        // frame runs after the jump to 50, so nothing is laid along it.
        Assert.Equal([3, 2, 1], particles.Live.ToArray().Select(particle => MathF.Round(particle.Position.x, 3)));
        using var frame = Frame.ToBitmap(80, 80);
        Assert.Equal("#ffff0000", frame.GetPixel(60, 40).ToString());
    }

    [Fact]
    public void A_faint_tint_can_be_drawn_whole_and_fades_in_proportion_below_that()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        particles.Burst(1).Fade(0, 0).Tint(Color.Red.WithAlpha(0.6f)).WholeFrom(0.6f);
        var fainter = new Node("fainter") { Position = (2, 0, 0) }.AddParticles("bits/dot").Life(5).Speed(0).Size(1).Burst(1).Fade(0, 0)
            .Tint(Color.Red.WithAlpha(0.3f)).WholeFrom(0.6f);
        run.Frames(2);

        using var frame = Frame.ToBitmap(80, 80);
        Assert.Equal("#ffff0000", frame.GetPixel(40, 40).ToString());
        // A tint of 0.3 is half of the 0.6 that counts as whole, so red comes to about 128.
        Assert.InRange(frame.GetPixel(60, 40).Red, 120, 136);
    }

    /// <summary>A faint puff over red would blend into brown; drawn solid and smaller, it keeps its own colour.</summary>
    [Fact]
    public void A_particle_that_shrinks_for_faint_is_drawn_solid_and_smaller_in_proportion()
    {
        new Node("camera") { Position = (0, 0, -10) }.Add<Camera>(camera => camera.HalfHeight = 4);
        particles.Burst(1).Fade(0, 0).Tint(Color.Red.WithAlpha(0.6f)).WholeFrom(0.6f).ShrinkingForFaint();
        new Node("fainter") { Position = (2, 0, 0) }.AddParticles("bits/dot").Life(5).Speed(0).Size(1).Burst(1).Fade(0, 0)
            .Tint(Color.Red.WithAlpha(0.3f)).WholeFrom(0.6f).ShrinkingForFaint();
        run.Frames(2);

        // Ten pixels to a unit: the whole dot reaches 5 pixels out from its middle, the one at half its tint 2.5.
        using var frame = Frame.ToBitmap(80, 80);
        Assert.Equal(("#ffff0000", "#ffff0000", "#ffff0000"), ($"{frame.GetPixel(40, 40)}", $"{frame.GetPixel(43, 40)}", $"{frame.GetPixel(60, 40)}"));
        // Both side points are 3 pixels from their dot's middle: inside the whole dot, outside the
        // shrunken one.
        Assert.NotEqual("#ffff0000", $"{frame.GetPixel(63, 40)}");
    }

    [Fact]
    public void Drops_fall_down_the_screen_from_a_tipped_spout_and_can_be_moved_by_the_game()
    {
        emitter.LocalAngles = (0, 0, 90);
        particles.Burst(1).Gravity(2);
        run.Frames(1);
        // Particle positions are local to the emitter, which is turned, so the world position has
        // to be converted.
        particles.Live[0].Position = emitter.ToLocal((4, 0, 0));

        run.Seconds(1);
        // A fall of one second under a gravity of 2 is 2 * 1 / 2 = 1 unit, straight down in the
        // world despite the turn; the tolerance covers the steps of the frames.
        Assert.Equal(0, Vec3.Distance((4, -1, 0), particles.Bounds.Center), 0.05f);
    }
}
