namespace Lumo.Content;

/// <summary>One outfit. Its pictures on the outfits sheet bear its name, followed by "_body", "_arm", "_leg", "_cape" and "_hold".</summary>
public sealed record Outfit(string Name, clothesType Cut = clothesType.normal)
{
    public const string Sheet = "clothes/outfits";

    /// <summary>The outfit lying folded, for a shelf or the floor of a room.</summary>
    public Thing Folded => ClothesKinds.Folded.With<UndressedClothes>(folded => folded.SetClothes(Name));

    /// <summary>Null for a part that it leaves bare. The left limbs show the right ones' pictures, mirrored.</summary>
    public Picture? PieceFor(BodyEnum part) => Picture.Find($"{Sheet}/{Name}_" + part switch
    {
        BodyEnum.CLArm or BodyEnum.CRArm => "arm",
        BodyEnum.CLLeg or BodyEnum.CRLeg => "leg",
        BodyEnum.CBody => "body",
        _ => "cape",
    });

    /// <summary>Its entry in the clothes table.</summary>
    public ClothesData ToData() => new()
    {
        clothesType = Cut,
        clothesPosDic = Enum.GetValues<BodyEnum>().ToDictionary(
            part => part,
            part => new ClothesPartData { sprName = PieceFor(part)?.Name ?? "", isFlipX = FigureFrame.IsOnTheLeft(part) }),
    };
}
