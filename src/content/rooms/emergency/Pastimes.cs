namespace Lumo.Content.Emergency;

/// <summary>Things to do in the waiting corner: water the flower, and throw toys through the hoop.</summary>
static class Pastimes
{
    const string Art = "rooms/emergency/pastimes/";

    public static readonly Kind WateringCan = Toy.Of<Toys>(10829, Art + "wateringCan", can =>
    {
        var picture = can.Get<Sprite>()!;
        picture.Enabled = false;
        var body = can.Node.Child("body").AddPicture(picture.Picture!).Node;
        var spout = picture.Picture!.Mark("spout").Center;
        body.Child("shower", spout).AddParticles(Bits.Drop).Stream(26).Toward(170, spread: 25).Speed(1, 1.8f).Gravity(9).FaceTravel()
            .Size(0.3f, 0.5f).Tint(Palette.Tone("sky-shade")).Life(0.55f);
        can.Node.Child("hitColl", spout).AddBox(Rect.Between((-1.1f, -2.4f), (0, -0.6f)));
        can.Node.Add<Topple>(tip => (tip.dragRotateTf, tip.dragPlaySound, tip.tarTypes_Str) = (body, SoundType.water, [nameof(IDragHitTar)]));
        can.Node.Add<PlantWatering>();
    });

    /// <summary>What is let go in the hoop drops through its net, onto whatever is below.</summary>
    public static void Hoop(this RoomLayout room, Vec2 at)
    {
        var hoop = room.Prop("hoop", Art + "hoop", at);
        hoop.Node.Child("net").AddPicture(Art + "hoopNet", order: 1);
        hoop.Node.AddBox(hoop.Picture.Mark("opening"));
        hoop.Node.Add<EndToTargetVessel>(ring => (ring.Mytitle, ring.onlyInclude, ring.isReInVessel) = (_MyTitleEnum.shelf, true, true));
    }
}

/// <summary>Lets the plants under a watering can's shower know of it.</summary>
sealed class PlantWatering : Component
{
    protected override void Start() => Get<Topple>()!.onHitIn += target => (target as ThirstyPlant)?.Drink();
}
