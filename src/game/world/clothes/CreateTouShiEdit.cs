/*
 * CreTouShi makes a placed picture wearable: it records the head's anchor as a Point child, adds
 * the sorting group, a collider of the picture's size and the TouShi, then destroys itself.
 */
namespace Lumo.Game.World;

/// <summary>An authoring aid: turns a picture that was placed on a head into head wear that fits just there.</summary>
public class CreateTouShiEdit : Component
{
    const int HatOrder = 30;
    const int BackHairOrder = -15;

    public TouShiBaseEnum baseTouType;
    public List<TouShiEnum> touShiTypes = [];
    public Node? backHair;

    string AnchorName => baseTouType switch
    {
        TouShiBaseEnum.Eyes => "EyesPos",
        TouShiBaseEnum.Jaw => "JawPos",
        _ => "TopHeadPos",
    };

    public void CreTouShi()
    {
        // The anchor is stored in the picture's own space, so a fit that subtracts Point brings
        // the picture back to this spot.
        Node.Child("Point", Node.ToLocal(Node.Parent!.Find(AnchorName)!.Position).WithZ(0));
        var sprite = Node.Get<Sprite>()!;
        // With back hair the sprite carries the order itself, since ChangeTouShi_Edit turns off
        // the group of such wear.
        sprite.Order = backHair == null ? 0 : HatOrder;
        Node.Add<SortingGroup>(group => group.Order = HatOrder);
        Node.Add<BoxCollider>(box => (box.Offset, box.Size) = (sprite.Picture!.Bounds.Center, sprite.Picture.Bounds.Size));
        var wear = backHair == null ? Node.Add<TouShi>() : AddWithBackHair(backHair);
        wear.baseTouType = baseTouType;
        wear.touShiTypes = touShiTypes;
        Destroy();
    }

    TouShi_WithBackHair AddWithBackHair(Node hair)
    {
        // A sorting group outranks the sprites inside it, so it gets the order when there is one.
        if (hair.Get<SortingGroup>() is { } group)
            group.Order = BackHairOrder;
        else
            hair.Get<Sprite>()?.Order = BackHairOrder;

        return Node.Add<TouShi_WithBackHair>(wear => wear.backHair = hair);
    }
}
