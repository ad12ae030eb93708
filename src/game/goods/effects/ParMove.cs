namespace Lumo.Game.Items;

/// <summary>Pulls its particles towards a target a moment after they appear, like coins to a purse, and hides once they are gone.</summary>
public class ParMove : Component
{
    public Node? target;
    public float speed = 5;
    public float delayTime = 1;

    bool ParCanMove;

    Particles par => field ??= Get<Particles>()!;

    public void SetTarget(Node goal) => par.CustomSpace = target = goal;

    public void Play(Node goal) => OnEnable();

    public void Play()
    {
        if (!par.IsPlaying)
            par.Play();
    }

    protected override void OnEnable()
    {
        this.ThisDelayCall(delayTime, () => ParCanMove = true);
        Play();
    }

    protected override void OnDisable() => ParCanMove = false;

    protected override void Update()
    {
        if (!ParCanMove || !target.IsAlive())
            return;
        if (par.Count == 0)
            Node.SetActive(false);
        var goal = par.InWorldSpace && par.CustomSpace is null ? target.Position : (par.CustomSpace ?? Node).ToLocal(target.Position);
        foreach (ref var particle in par.Live)
        {
            if (particle.Velocity.x == 0)
                particle.Position = Swing(particle.Position, goal, speed * Clock.Delta);
        }
    }

    /// <summary>Part of the way along an arc about the origin, rather than along the straight line.</summary>
    static Vec3 Swing(Vec3 from, Vec3 to, float share)
    {
        var straight = Vec3.Lerp(from, to, share);
        if (from.XY == Vec2.Zero || to.XY == Vec2.Zero)
            return straight;
        var turn = MathF.Atan2(Vec2.Cross(from.XY, to.XY), Vec2.Dot(from.XY, to.XY));
        var angle = MathF.Atan2(from.y, from.x) + turn * Maths.Clamp01(share);
        var radius = Maths.Lerp(from.XY.Length, to.XY.Length, share);
        return new Vec3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), straight.z);
    }
}
