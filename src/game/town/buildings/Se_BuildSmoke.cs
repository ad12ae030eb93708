namespace Lumo.Game.Town;

/// <summary>The puff in which a building goes back to the tray.</summary>
public sealed class Se_BuildSmoke : Effect
{
    const int PuffsPerSize = 20;

    public SortingGroup sortingGroup { get; private set; } = null!;

    public Particles ps { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        sortingGroup = Get<SortingGroup>()!;
        ps = GetInChildren<Particles>()!;
        ps.PlaysOnEnable = false;
    }

    /// <param name="size">The building's side, in cells.</param>
    public void Play(int size)
    {
        ps.Bursts = [new ParticleBurst(0, size * PuffsPerSize, 1, 1)];
        ps.Radius = size;
        ps.Play();
    }
}
