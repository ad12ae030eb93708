namespace Lumo.Platform;

/// <summary>The words in which a template describes an effect. Lengths are in world units, and a second number makes a range.</summary>
public static class ParticleSetUp
{
    /// <summary>Adds a system whose particles each show one of the pictures at these addresses.</summary>
    public static Particles AddParticles(this Node node, string picture, params string[] others) =>
        node.Add<Particles>(particles => particles.Style.pictures = [picture, .. others]);

    /// <summary>Gives out particles together; with cycles, again and again (<see cref="int.MaxValue"/> for ever).</summary>
    public static Particles Burst(this Particles particles, int count, float at = 0, int cycles = 1, float interval = 0)
    {
        particles.Bursts.Add(new ParticleBurst(at, count, cycles, interval));
        return particles;
    }

    /// <summary>Gives out particles steadily, until stopped or for some seconds.</summary>
    public static Particles Stream(this Particles particles, float perSecond, float seconds = float.PositiveInfinity)
    {
        (particles.RateOverTime, particles.Duration) = (perSecond, seconds);
        return particles;
    }

    /// <summary>Leaves particles behind along the way that the object is moved.</summary>
    public static Particles Trail(this Particles particles, float perUnit)
    {
        (particles.RateOverDistance, particles.Duration, particles.InWorldSpace) = (perUnit, float.PositiveInfinity, true);
        return particles;
    }

    public static Particles Life(this Particles particles, float seconds, float? upTo = null)
    {
        particles.Style.life = (seconds, upTo ?? seconds);
        return particles;
    }

    public static Particles Speed(this Particles particles, float unitsPerSecond, float? upTo = null)
    {
        particles.Style.speed = (unitsPerSecond, upTo ?? unitsPerSecond);
        return particles;
    }

    /// <summary>Scales the pictures; 1 is as drawn.</summary>
    public static Particles Size(this Particles particles, float scale, float? upTo = null)
    {
        particles.Style.size = (scale, upTo ?? scale);
        return particles;
    }

    /// <summary>Aims a fan of particles: 0 degrees is right, 90 up, -90 down. Without it they go every way.</summary>
    public static Particles Toward(this Particles particles, float degrees, float spread = 30)
    {
        (particles.Style.direction, particles.Style.spread) = (degrees, spread);
        return particles;
    }

    public static Particles FromCircle(this Particles particles, float radius)
    {
        particles.Radius = radius;
        return particles;
    }

    public static Particles FromBox(this Particles particles, float width, float height)
    {
        particles.Style.box = (width, height);
        return particles;
    }

    /// <summary>Pulls particles down the screen, however the object is turned; a negative pull lifts them.</summary>
    public static Particles Gravity(this Particles particles, float pull)
    {
        particles.Style.gravity = pull;
        return particles;
    }

    /// <summary>Slows particles down: at 4 they have all but stopped after a second.</summary>
    public static Particles Drag(this Particles particles, float strength)
    {
        particles.Style.drag = strength;
        return particles;
    }

    /// <summary>Turns each particle either way at up to this rate, from any angle.</summary>
    public static Particles Spin(this Particles particles, float degreesPerSecond)
    {
        (particles.Style.spin, particles.Style.tilt) = (degreesPerSecond, 180);
        return particles;
    }

    /// <summary>Starts each particle leaning by up to this much either way.</summary>
    public static Particles Tilt(this Particles particles, float degrees)
    {
        particles.Style.tilt = degrees;
        return particles;
    }

    /// <summary>Keeps the top of each picture pointing the way it flies.</summary>
    public static Particles FaceTravel(this Particles particles)
    {
        particles.Style.facesTravel = true;
        return particles;
    }

    /// <summary>Lets particles drift from side to side, like bubbles.</summary>
    public static Particles Sway(this Particles particles, float units)
    {
        particles.Style.sway = units;
        return particles;
    }

    /// <summary>Scales particles by this much over their life; 0 shrinks them away.</summary>
    public static Particles Grow(this Particles particles, float endScale)
    {
        particles.Style.endScale = endScale;
        return particles;
    }

    /// <summary>Sets the shares of its life that a particle spends fading in and out.</summary>
    public static Particles Fade(this Particles particles, float fadeIn, float fadeOut)
    {
        (particles.Style.fadeIn, particles.Style.fadeOut) = (fadeIn, fadeOut);
        return particles;
    }

    /// <summary>Tints each particle with one of these, on top of the start colour.</summary>
    public static Particles Colors(this Particles particles, params Color[] colors)
    {
        particles.Style.colors = [.. colors];
        return particles;
    }

    /// <summary>Sets the start colour, which the game may change.</summary>
    /// <summary>Draws particles whole while their tint's alpha is at least this, so that a faint tint can still count down from there.</summary>
    public static Particles WholeFrom(this Particles particles, float alpha)
    {
        particles.Style.wholeFrom = alpha;
        return particles;
    }

    /// <summary>Draws a particle smaller where it would be drawn fainter, and always solid.</summary>
    public static Particles ShrinkingForFaint(this Particles particles)
    {
        particles.Style.shrinksForFaint = true;
        return particles;
    }

    public static Particles Tint(this Particles particles, Color color)
    {
        particles.StartColor = color;
        return particles;
    }

    public static Particles AtOrder(this Particles particles, int order)
    {
        particles.Order = order;
        return particles;
    }

    /// <summary>Leaves particles where they are when the object moves.</summary>
    public static Particles InWorld(this Particles particles)
    {
        particles.InWorldSpace = true;
        return particles;
    }

    /// <summary>Scales the object up for a canvas, where a world unit is a hundred UI units.</summary>
    public static Particles InUi(this Particles particles)
    {
        particles.Node.LocalScale = Vec3.One * Picture.PixelsPerUnit;
        return particles;
    }

    /// <summary>Waits for <see cref="Particles.Play"/> instead of starting whenever the object is shown.</summary>
    public static Particles OnDemand(this Particles particles)
    {
        particles.PlaysOnEnable = false;
        particles.Stop();
        return particles;
    }
}
