namespace Lumo.Platform;

/// <summary>One live spark, drop or puff. Position and velocity are in the space in which its system runs.</summary>
public struct Particle
{
    public Vec3 Position;
    public Vec3 Velocity;
    public float Age;

    /// <summary>The age at which it goes.</summary>
    public float StartLifetime;
    public Color Color;

    /// <summary>The scale of its picture.</summary>
    public float Size;
    public float Angle;

    internal float Spin;
    internal float SwayPhase;
    internal int Picture;

    /// <summary>The length of one of the emitter's units in the particle's space.</summary>
    internal float Unit;
}

/// <summary>Particles given out together at a time after the start, and again for each further cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0)
{
    const float TimeTolerance = 1e-4f;

    internal int CyclesDueBy(float time)
    {
        var since = time - Time + TimeTolerance;
        return since < 0 ? 0 : Interval <= 0 ? Cycles : (int)Math.Min(Cycles, since / Interval + 1);
    }
}
