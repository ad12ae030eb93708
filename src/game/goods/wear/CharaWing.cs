/*
 * Ties the wing animation to the vessel the wings are in: InitAll subscribes two handlers, so
 * entering a CharaWingVessel loops the skeleton's first animation and leaving it plays the empty
 * one, while other vessels change nothing.
 */
namespace Lumo.Game.Items;

/// <summary>A pair of wings: they flap for as long as a character wears them.</summary>
public class CharaWing : Toys
{
    Skeleton skAnim = null!;

    protected override void Reset()
    {
        base.Reset();
        hitCharaTitles = [_MyTitleEnum.characters_Wing];
        if (Node.Find("Point") is not null)
            return;
        Log.Info("子物体需要有Point点");
        Node.Child("Point").SetAsFirstSibling();
    }

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        onInVessel += StartFlapping;
        onOutVessel += StopFlapping;
    }

    void StartFlapping(Vessel vessel)
    {
        // The rig must have at least one animation.
        if (vessel is CharaWingVessel)
            skAnim.Play(skAnim.rig.Animations[0].Name, true);
    }

    void StopFlapping(Vessel vessel)
    {
        if (vessel is CharaWingVessel)
            skAnim.PlayEmpty();
    }
}
