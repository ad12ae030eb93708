/*
 * Declares the toys of the yard and the ambulance as kinds, with ids from 10501 to 10532. Plain
 * ones need just an id and a picture; others name their own toy type, and some add a set-up method
 * that receives the toy and fits it with vessels, rigs, particles or sounds. Those methods find
 * their places through marks in the toy's picture, so the marks and the code must keep the same
 * names.
 */
namespace Lumo.Content.Parking;

/// <summary>What the ambulance crew, the gatekeeper and the mechanic work with.</summary>
public static class ParkingThings
{
    const string Art = "rooms/parking/things/";
    const float CatMouthReach = 0.65f;

    public static readonly Kind Stretcher = Toy.Of<Toys>(10501, Art + "stretcher", AddMattress);
    public static readonly Kind Wheelchair = Toy.Of<Toys>(10502, Art + "wheelchair");
    public static readonly Kind Cone = Toy.Plain(10503, Art + "cone");
    public static readonly Kind Triangle = Toy.Plain(10504, Art + "triangle");
    public static readonly Kind Tyre = Toy.Plain(10505, Art + "tyre");
    public static readonly Kind Spanner = Toy.Plain(10506, Art + "spanner");
    public static readonly Kind Screwdriver = Toy.Plain(10507, Art + "screwdriver");
    public static readonly Kind Hammer = Toy.Plain(10508, Art + "hammer");
    public static readonly Kind Toolbox = Toy.Plain(10509, Art + "toolbox");
    public static readonly Kind OilCan = Toy.Plain(10510, Art + "oilCan");
    public static readonly Kind PetrolCan = Toy.Plain(10511, Art + "petrolCan");
    public static readonly Kind TyrePump = Toy.Plain(10512, Art + "tyrePump");
    public static readonly Kind Bucket = Toy.Plain(10513, Art + "bucket");
    public static readonly Kind Sponge = Toy.Plain(10514, Art + "sponge");
    /// <summary>
    /// The part after the @ picks a colour, so the two dusters share one picture.
    /// </summary>
    public static readonly Kind PinkDuster = Toy.Of<Pa_DusterCloth>(10515, Art + "duster@rose");
    public static readonly Kind YellowDuster = Toy.Of<Pa_DusterCloth>(10516, Art + "duster@sun");
    public static readonly Kind AmbulanceKey = Toy.Of<Pa_Keys>(10517, Art + "ambulanceKey");
    public static readonly Kind CarKey = Toy.Of<Pa_Keys>(10518, Art + "carKey");
    public static readonly Kind GarageKey = Toy.Of<Pa_Keys>(10519, Art + "garageKey");
    public static readonly Kind Radio = Toy.Of<Pa_Radio>(10520, Art + "radio", SetUpRadio);
    public static readonly Kind Whistle = Toy.Plain(10521, Art + "whistle");
    public static readonly Kind StopSign = Toy.Plain(10522, Art + "stopSign");
    public static readonly Kind Megaphone = Toy.Plain(10523, Art + "megaphone");
    public static readonly Kind Extinguisher = Toy.Of<Toys>(10524, Art + "extinguisher", AddFoam);
    public static readonly Kind Disinfectant = Toy.Of<Pa_DisinfectBottle>(10525, Art + "disinfectant", AddMist);
    public static readonly Kind OxygenBottle = Toy.Plain(10526, Art + "oxygenBottle");
    public static readonly Kind Blanket = Toy.Plain(10527, Art + "blanket");
    public static readonly Kind NeckBrace = Toy.Plain(10528, Art + "neckBrace");
    public static readonly Kind Sling = Toy.Plain(10529, Art + "sling");
    public static readonly Kind Suitcase = Toy.Plain(10530, Art + "suitcase");
    public static readonly Kind CatBowl = Toy.Plain(10531, Art + "catBowl");
    public static readonly Kind Cat = Toy.Of<Pa_Cat>(10532, Art + "cat", SetUpCat);

    static void AddMattress(Toys stretcher)
    {
        var picture = Picture.Load(Art + "stretcher");
        var (mattress, area) = MarkedVessels.ChildFor(stretcher.Node, picture, "mattress");
        MarkedVessels.Surface<Pa_WheelBedVessel>(mattress, area);

        // The paddle learns of a stretcher by passing over this box, so it is as high as a patient who lies there.
        var reach = mattress.Get<BoxCollider>()!;
        (reach.Offset, reach.Size) = ((0, 0.25f), (area.width, 2.1f));
        // The mark is measured from the stretcher, but the point becomes a child of the mattress,
        // so the mattress's position is taken off. With feet at x 1 and a mattress at x 0.3, the
        // point would get x 0.7.
        var feet = picture.Mark("feet").Center - mattress.LocalPosition.XY;
        // Head to the right: in the ambulance the paddle's cord hangs down on the left.
        mattress.Child("charaPoint", feet.WithZ(MarkedVessels.PlaceDepth)).LocalAngles = (0, 0, -90);
        // An empty list leaves the stretcher with no character title to match; patients are taken
        // by the mattress's vessel.
        stretcher.hitCharaTitles = [];
    }

    static void SetUpRadio(Pa_Radio radio)
    {
        radio.Node.DrawnBy(ParkingRigs.Radio);
        (radio.isBtn, radio.touchDownSoundType) = (true, SoundType.clickInterphone);
    }

    static void SetUpCat(Pa_Cat cat)
    {
        cat.Node.DrawnBy(ParkingRigs.Cat);
        cat.isBtn = true;
        // Without the title trash the cat does not match holders that bear it, so it cannot be
        // thrown away like other toys.
        cat.hitTitles.Remove(_MyTitleEnum.trash);
        var mouth = cat.Node.ChildAtMark("mouth", Picture.Load(Art + "cat"), "mouth")!;
        // The reach counts from the middle to a side, so it is doubled: the box is 1.3 by 1.3,
        // centred on the mouth's own node.
        mouth.AddBox(Rect.Around(Vec2.Zero, Vec2.One * (2 * CatMouthReach)));
        mouth.Add<AnimalMouth>();
    }

    static void AddFoam(Toys extinguisher)
    {
        // The foam is emitted in world space, so puffs already in the air stay behind when the
        // extinguisher is dragged on. The exclamation mark checks nothing at run time: the picture
        // must have a mark "nozzle".
        var foam = extinguisher.Node.ChildAtMark("nozzle", Picture.Load(Art + "extinguisher"), "nozzle")!.AddParticles(Art + "foam")
            .Stream(36).Toward(180, spread: 16).Speed(3, 4.5f).Drag(2).Life(0.7f).Size(0.5f, 0.9f).Grow(2.4f).Fade(0, 0.4f).InWorld();
        extinguisher.Node.Add<DragPlayEffect>(spray => (spray.part, spray.playSound) = (foam, SoundType.dragFireExtinguisher));
    }

    static void AddMist(Pa_DisinfectBottle bottle)
    {
        // The child is called "mist" but sits at the mark "nozzle". Index 0 makes it the first of
        // the bottle's children, a place that another child set to 0 would take from it.
        bottle.Node.ChildAtMark("mist", Picture.Load(Art + "disinfectant"), "nozzle")!.AddPicture(Art + "mist").Node.SiblingIndex = 0;
        bottle.touchDownSoundType = SoundType.disinfectantSpray;
    }
}
