namespace Lumo.Content;

/// <summary>Keeps a decoration alive: it floats, sways or turns for as long as it is shown.</summary>
public sealed class IdleMotion : Component
{
    public float rise;
    public float sway;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spin;

    /// <summary>The length of one rise or sway, there and back.</summary>
    public float seconds = 1;

    float age;

    float Wave => MathF.Sin(age * MathF.Tau / seconds);

    protected override void Update()
    {
        var before = Wave;
        age += Clock.Delta;
        var step = Wave - before;
        Node.LocalPosition += Vec3.Up * (rise * step);
        Node.SetLocalEulerAngleZ(Node.LocalAngles.z + sway * step + spin * Clock.Delta);
    }
}
