/*
 * Ties a light to whether the "babyVessel" child holds anything: the vessel's events switch it
 * during play, and Init_DoneData sets it once from the vessel's contents.
 */
namespace Lumo.Game.Rooms;

/// <summary>The incubator, whose warm light is on while a baby lies in it.</summary>
public class Pr_NurseryBox : BasicEntity
{
    public Node? lightTf;

    Vessel babyVessel = null!;

    public override void InitAll()
    {
        base.InitAll();
        babyVessel = Node.RequireChild<Vessel>("babyVessel");
        babyVessel.onChildAddedFin += ChildAddFin;
        babyVessel.onChildRemoved += ChildRemoved;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        // Read from the count, so a baby already inside lights the lamp without the sound that
        // ChildAddFin plays.
        lightTf?.SetActive(babyVessel.childGoodss.Count > 0);
    }

    public void ChildAddFin(Goods baby)
    {
        AudioManager.PlaySound(SoundType.babyInNurseryBox);
        lightTf?.SetActive(true);
    }

    public void ChildRemoved(Goods baby) => lightTf?.SetActive(false);
}
