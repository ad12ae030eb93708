namespace Lumo.Platform;

/// <summary>Something that flies under forces and reports the triggers that it meets. Nothing stops it.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    // Forces are tuned as pushes that last a fiftieth of a second.
    const float PushSeconds = 0.02f;

    readonly List<Collider> touching = [];

    public Vec2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1;
    public float Mass { get; set; } = 1;

    /// <summary>Slows it down: at 4 it has all but stopped after a second.</summary>
    public float Drag { get; set; }

    public void AddForce(Vec2 force) => Velocity += force * (PushSeconds / Mass);

    protected override void OnEnable() => Node.Runtime.State<PhysicsWorld>().Bodies.Add(this);

    protected override void OnDisable()
    {
        Node.Runtime.State<PhysicsWorld>().Bodies.Remove(this);
        touching.Clear();
    }

    internal void Simulate(List<Collider> world)
    {
        Velocity += Vec2.Down * (Gravity * GravityScale * Clock.Delta);
        Velocity /= 1 + Drag * Clock.Delta;
        if (Velocity != Vec2.Zero)
            Node.Position += Velocity * Clock.Delta;
        if (Get<Collider>() is { IsActiveAndEnabled: true } own)
            ReportTriggers(own, world);
    }

    void ReportTriggers(Collider own, List<Collider> world)
    {
        var now = world.FindAll(other => other.Node != Node && (own.IsTrigger || other.IsTrigger) && own.Overlaps(other));
        var left = touching.Except(now).ToList();
        var met = now.Except(touching).ToList();
        touching.Clear();
        touching.AddRange(now);
        left.ForEach(other => TellBoth(own, other, entered: false));
        met.ForEach(other => TellBoth(own, other, entered: true));
    }

    static void TellBoth(Collider own, Collider other, bool entered)
    {
        own.Node.GetAll<Component>().ForEach(component => component.TellTrigger(other, entered));
        if (other.IsAlive())
            other.Node.GetAll<Component>().ForEach(component => component.TellTrigger(own, entered));
    }
}
