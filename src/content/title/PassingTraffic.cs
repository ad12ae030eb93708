namespace Lumo.Content.Title;

/// <summary>Drives a vehicle along the title's street, again and again.</summary>
public sealed class PassingTraffic : Component
{
    const float Speed = 1.8f;

    /// <summary>Beyond the edge of the widest screen.</summary>
    const float StreetEnd = 15;

    protected override void Update()
    {
        var x = Node.LocalPosition.x + Speed * Clock.Delta;
        Node.LocalPosition = Node.LocalPosition.WithX(x > StreetEnd ? -StreetEnd : x);
    }
}
