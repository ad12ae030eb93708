/*
 * Waits until both doors are set, then judges the glitter by both doors and the contents whenever
 * either one reports a change.
 */
namespace Lumo.Game.Rooms;

/// <summary>The disinfecting cabinet: slide a door aside, and what is kept in it glitters.</summary>
public class XiaoDuGui : Component
{
    public SlideDoor? door1;
    public SlideDoor? door2;
    public Particles particle = null!;
    public Vessel vessel = null!;

    Routine? waiting;

    public void Check(bool open)
    {
        // One open door is enough for glitter; if the vessel is empty then, the particles are left
        // as they are.
        if (!door1!.isOpened && !door2!.isOpened)
            particle.Stop();
        else if (vessel.childGoodss.Count > 0)
            particle.Play();
    }

    protected override void Start() => waiting = this.DelayUntilCall(() => door1 != null && door2 != null, WatchDoors);

    protected override void OnDestroy()
    {
        // A wait still pending could otherwise subscribe after the removal below.
        CoroutineUtils.StopCorounine_z(waiting);
        door1?.onOpenCloseShelf -= Check;
        door2?.onOpenCloseShelf -= Check;
    }

    void WatchDoors()
    {
        door1!.onOpenCloseShelf += Check;
        door2!.onOpenCloseShelf += Check;
    }
}
