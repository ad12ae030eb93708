/*
 * Tracks in canLadleSoup whether another bowl lies inside, following the vessel's add and remove
 * events, and makes CanAddWater refuse liquid while the flag is false.
 */
namespace Lumo.Game.Items;

/// <summary>A bowl: a cup that other bowls nest in. While one does, it can't be filled.</summary>
public class Bowl : Cup
{
    BowlVessel bowlVessel = null!;
    bool canLadleSoup;

    public override void InitAll()
    {
        base.InitAll();
        bowlVessel = GetInChildren<BowlVessel>()!;
        bowlVessel.parBowl = this;
        bowlVessel.onChildAdded += _ => SetBowlCanLadleSoup(false);
        bowlVessel.onChildRemoved += _ => SetBowlCanLadleSoup(true);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        // Sets the starting value from what the vessel holds now; before this the flag is false
        // and the bowl refuses liquid.
        canLadleSoup = bowlVessel.childGoodss.Count == 0;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        Handling.Clink(bowlVessel);
    }

    public override bool CanAddWater(string liquid) => canLadleSoup && base.CanAddWater(liquid);

    public void SetBowlCanLadleSoup(bool canLadle) => canLadleSoup = canLadle;
}
