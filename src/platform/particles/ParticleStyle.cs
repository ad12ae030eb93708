namespace Lumo.Platform;

/// <summary>How the particles of a system are born, move and look. Each pair of numbers is a range to draw from.</summary>
[Serializable]
public sealed class ParticleStyle
{
    const float StandstillSpeed = 0.01f;

    public List<string> pictures = [];
    public List<Color> colors = [];
    public (float Min, float Max) life = (0.8f, 1.2f);
    public (float Min, float Max) speed = (1, 2);
    public (float Min, float Max) size = (0.8f, 1.2f);
    public float direction = 90;
    public float spread = 360;
    public Vec2 box;
    public float gravity;
    public float drag;
    public float tilt;
    public float spin;
    public float sway;
    public float endScale = 1;
    public float fadeIn;
    public float fadeOut = 0.3f;
    public bool facesTravel;

    /// <summary>The tint's alpha at and above which a particle is drawn whole; below it, it is drawn fainter in proportion.</summary>
    public float wholeFrom = 1;

    /// <summary>
    /// A particle that would be drawn fainter, as it fades in or out or as its tint thins, is drawn smaller and solid instead:
    /// see-through puffs over a coloured ground would blend into a muddy tone.
    /// </summary>
    public bool shrinksForFaint;

    /// <summary>A new particle in the emitter's own space. From a circle, particles that go every way go outwards.</summary>
    internal Particle Create(Color tint, float radius)
    {
        var heading = (direction + Around(spread / 2)) * Maths.Deg2Rad;
        var way = new Vec3(MathF.Cos(heading), MathF.Sin(heading), 0);
        var inCircle = spread >= 360 ? way * MathF.Sqrt(Chance.Value) : (Vec3)Chance.InsideUnitCircle;
        return new Particle
        {
            Position = inCircle * radius + new Vec3(Around(box.x / 2), Around(box.y / 2), 0),
            Velocity = way * Draw(speed),
            StartLifetime = Draw(life),
            Color = colors.Count > 0 ? Chance.Pick(colors) * tint : tint,
            Size = Draw(size),
            Angle = Around(tilt),
            Spin = Around(spin),
            SwayPhase = Chance.Value,
            Picture = Chance.Range(0, pictures.Count),
            Unit = 1,
        };
    }

    internal void Move(ref Particle particle, Vec3 down, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity += down * (gravity * particle.Unit * seconds);
        if (drag > 0)
        {
            var hasStopped = gravity == 0 && particle.Velocity.Length < StandstillSpeed * particle.Unit;
            particle.Velocity = hasStopped ? Vec3.Zero : particle.Velocity * MathF.Exp(-drag * seconds);
        }

        particle.Position += particle.Velocity * seconds;
        particle.Angle = facesTravel
            ? MathF.Atan2(-particle.Velocity.x, particle.Velocity.y) * Maths.Rad2Deg
            : particle.Angle + particle.Spin * seconds;
    }

    internal float ScaleOf(in Particle particle) =>
        particle.Size * particle.Unit * (1 + (endScale - 1) * ShareOfLife(particle)) * (shrinksForFaint ? Faintness(particle) : 1);

    internal float SwayOf(in Particle particle) => sway * particle.Unit * MathF.Sin(MathF.Tau * (particle.Age + particle.SwayPhase));

    internal Color ColorOf(in Particle particle) => particle.Color.WithAlpha(shrinksForFaint ? 1 : Faintness(particle));

    /// <summary>How whole a particle is drawn, from 0 to 1: by its fading in and out, and by its tint's alpha.</summary>
    float Faintness(in Particle particle)
    {
        var lived = ShareOfLife(particle);
        var opacity = Math.Min(lived < fadeIn ? lived / fadeIn : 1, 1 - lived < fadeOut ? (1 - lived) / fadeOut : 1);
        return Math.Min(particle.Color.a / wholeFrom, 1) * opacity;
    }

    static float ShareOfLife(in Particle particle) => Maths.Clamp01(particle.Age / particle.StartLifetime);

    static float Draw((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    static float Around(float reach) => Chance.Range(-reach, reach);
}
