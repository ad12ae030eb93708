using System.Runtime.InteropServices;

namespace Lumo.Platform;

/// <summary>Gives out small pictures that fly, fall and fade: sparkles, steam, drops, confetti. It scales with its object.</summary>
public sealed partial class Particles : Renderer
{
    public ParticleStyle Style = new();
    public List<ParticleBurst> Bursts = [];

    /// <summary>The tint of particles born from now on.</summary>
    public Color StartColor = Color.White;

    /// <summary>Particles a second.</summary>
    public float RateOverTime;

    /// <summary>Particles for each world unit that the object travels.</summary>
    public float RateOverDistance;

    /// <summary>The seconds for which the two rates apply after each start.</summary>
    public float Duration;

    /// <summary>The radius of the circle in which particles are born.</summary>
    public float Radius;
    public int MaxParticles = 200;
    public bool PlaysOnEnable = true;

    /// <summary>Whether particles stay behind when the object moves on.</summary>
    public bool InWorldSpace;

    /// <summary>Another object for the particles to move with.</summary>
    public Node? CustomSpace;

    readonly List<Particle> live = [];
    [NonSerialized] float? emittedUntil;
    float owed;
    Vec3 lastPosition;

    [field: NonSerialized]
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any particle is still out.</summary>
    public bool IsPlaying => IsEmitting || live.Count > 0;

    public int Count => live.Count;

    /// <summary>The live particles, oldest first, to be read and changed in place within the frame.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(live);

    /// <summary>What particle positions are relative to; null for the world.</summary>
    Node? Space => CustomSpace.OrNull() ?? (InWorldSpace ? null : Node);

    /// <summary>Starts this system and those below it. One that is already emitting just goes on.</summary>
    public void Play()
    {
        foreach (var system in Family())
            system.StartEmitting();
    }

    /// <summary>Stops this system and those below it. Particles that are out live on, unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Family())
        {
            system.IsEmitting = false;
            if (clear)
                system.live.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            StartEmitting();
    }

    protected override void Start() => LoadPictures();

    // After all updates, so that particles start from where the object has got to in this frame.
    protected override void LateUpdate()
    {
        if (live.Count > 0)
            MoveParticles(Clock.Delta);

        if (IsEmitting)
            EmitWhatIsDue(Clock.Delta);
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        live.Clear();
    }

    IEnumerable<Particles> Family() => Node.GetAllInChildren<Particles>(includeInactive: true);

    void StartEmitting()
    {
        if (!IsEmitting)
        {
            IsEmitting = true;
            emittedUntil = null;
        }
    }

    void MoveParticles(float seconds)
    {
        var down = Space is { } space ? (space.ToLocal(space.Position + Vec3.Down) - space.ToLocal(space.Position)).Normalized : Vec3.Down;
        foreach (ref var particle in Live)
            Style.Move(ref particle, down, seconds);

        live.RemoveAll(static particle => particle.Age >= particle.StartLifetime);
    }

    void EmitWhatIsDue(float seconds)
    {
        if (emittedUntil is null)
        {
            // A stream shows its first particle at once, however slow it is.
            owed = RateOverTime > 0 ? 1 : 0;
            lastPosition = Node.Position;
        }

        var now = emittedUntil + seconds ?? 0;
        var hasBurstsLeft = EmitBursts(now);
        if (now < Duration)
            EmitAtRates(seconds);

        emittedUntil = now;
        IsEmitting = hasBurstsLeft || now < Duration;
    }

    bool EmitBursts(float now)
    {
        var hasBurstsLeft = false;
        foreach (var burst in Bursts)
        {
            var cycles = burst.CyclesDueBy(now);
            var cyclesDone = emittedUntil is { } before ? burst.CyclesDueBy(before) : 0;
            for (var count = (cycles - cyclesDone) * burst.Count; count > 0; count--)
                Emit(Vec3.Zero);

            hasBurstsLeft |= cycles < burst.Cycles;
        }

        return hasBurstsLeft;
    }

    void EmitAtRates(float seconds)
    {
        var wayBack = (lastPosition - Node.Position).WithZ(0);
        lastPosition = Node.Position;
        owed += RateOverTime * seconds + RateOverDistance * wayBack.Length;
        var count = (int)owed;
        owed -= count;
        for (var index = 0; index < count; index++)
            Emit(wayBack * ((float)index / count));
    }

    /// <param name="worldOffset">Spreads a frame's particles along the way that the object has just come.</param>
    void Emit(Vec3 worldOffset)
    {
        if (live.Count >= MaxParticles)
            return;

        var particle = Style.Create(StartColor, Radius);
        if (Space != Node)
        {
            var origin = ToSpace(Vec3.Zero, worldOffset);
            particle.Position = ToSpace(particle.Position, worldOffset);
            particle.Velocity = ToSpace(particle.Velocity, worldOffset) - origin;
            particle.Unit = (ToSpace(Vec3.Up, worldOffset) - origin).Length;
        }

        live.Add(particle);
    }

    Vec3 ToSpace(Vec3 local, Vec3 worldOffset)
    {
        var world = Node.ToWorld(local) + worldOffset;
        return Space?.ToLocal(world) ?? world;
    }
}
