namespace Lumo.Game.MiniGames;

/// <summary>The cloud of a spray, which is there for as long as the spray's working end is live.</summary>
public sealed class SprayMist : Component
{
    public Collider nozzle = null!;
    public Particles cloud = null!;

    protected override void Update()
    {
        if (nozzle.Enabled)
        {
            cloud.Play();
        }
        else
        {
            cloud.Stop();
        }
    }
}
