/*
 * Adds the ambulance and the car to a room as extension methods on RoomLayout, which ParkingPlace
 * calls. Both set down a body first and then fasten doors, flaps and fittings to its named marks,
 * so these are created at default and get their place from the body. Ambulance hands back its
 * paddle so that the caller can give it more vessels to watch.
 */
using static Lumo.Content.Parking.ParkingThings;

namespace Lumo.Content.Parking;

/// <summary>The ambulance, cut open to show its inside, and the little green car.</summary>
static class Vehicles
{
    const string Art = "rooms/parking/vehicles/";
    const float SideDoorTravel = -1.7f;
    const float FlashSeconds = 0.3f;

    /// <summary>Over the driver's legs and the luggage.</summary>
    const int CarBodyOrder = 1200;

    /// <summary>Returns the paddle of its pacemaker.</summary>
    public static Pa_PacemakerHandle Ambulance(this RoomLayout room, Vec2 at)
    {
        var ambulance = room.Furnish("ambulance", Art + "ambulance", at);
        var floor = ambulance.Surface<Vessel>("floor").Holds(Stretcher);
        AddSideDoor(room, ambulance);
        ambulance["shelf1"].Holds(OxygenBottle);
        ambulance["shelf2"].Holds(Blanket);
        ambulance["shelf3"].Holds(NeckBrace);
        room.Cupboard("medicalKit", Art + "kit", default).On(ambulance, "kit")
            .Sounding(SoundType.opencloseMedicalKit, SoundType.opencloseMedicalKit).Holds(Sling);
        room.Flap("cabDoor", Art + "cabDoor", default, SoundType.openCabDoor, SoundType.closeCabDoor).Node.Over(ambulance, "cabDoor");
        room.Flap("fuelFlap", Art + "fuelFlap", default, SoundType.ambulanceOilBox, SoundType.ambulanceOilBox).On(ambulance, "fuelFlap");
        room.Fixture<OpenLight>("beacons", Art + "beacons", default, AddFlashes).On(ambulance, "beacons")
            .Sounding(SoundType.openAmbulanceLight, SoundType.closeAmbulanceLight);
        var paddle = room.Pacemaker<Pa_PacemakerHandle>(ambulance, Pacemakers.CarryCase);
        // The floor is where the stretcher starts, so the paddle must know this vessel to find a
        // patient inside the ambulance.
        paddle.detectVessels.Add(floor.Node.Get<Vessel>()!);
        return paddle;
    }

    public static void Car(this RoomLayout room, Vec2 at)
    {
        var car = room.Prop("car", Art + "car", at);
        // Turns the marks in the car's picture into vessels, which the body, drawn at order 1200,
        // then partly covers.
        MarkedVessels.AddUnder(car.Node, car.Picture);
        car.Part("body", Art + "carBody", order: CarBodyOrder);
        room.Cupboard("boot", Art + "boot", default).On(car, "boot").Sounding(SoundType.clickCarTrunk, SoundType.clickCarTrunk).Holds(Suitcase);
        // The touch area is given by hand, relative to the nose: x from -1.4 to 0.8 and y from
        // -0.65 to 0.65.
        room.Animated("horn", ParkingRigs.Horn, default, Rect.Around((-0.3f, 0), (2.2f, 1.3f)), SoundType.clickCar).Over(car, "nose");
    }

    static void AddSideDoor(RoomLayout room, Piece ambulance)
    {
        var rail = room.Place("sideDoor", default).Over(ambulance, "sideDoor");
        var door = rail.Child("door");
        door.AddTouchBox(door.AddPicture(Art + "sideDoor").Picture!);
        // The handle takes the touch but cannot be dragged off, and it is silent so that the
        // slide's own door sound is the one heard.
        door.Add<TouchItem>(handle => (handle.canMove, handle.touchDownSoundType) = (false, SoundType.none));
        rail.Add<Pa_OpenCloseCarDoor>(slide => (slide.openLocalX, slide.soundType) = (SideDoorTravel, SoundType.ambulanceDoor));
        // The rail is handed over, not its child, because the rail carries the component that
        // slides the door.
        room.Remember(rail);
    }

    static void AddFlashes(OpenLight beacons, Piece piece)
    {
        (beacons.isLighting, beacons.multiple) = (false, 0);
        var flashes = piece.Node.Child("flashes").Hidden();
        // The spread runs the Select once, here, so exactly two nodes are made, red before blue.
        // Their parent is hidden, in keeping with isLighting being false at the start.
        Node[] colours = [.. new[] { "redFlash", "blueFlash" }.Select(flash => flashes.Child(flash).AddPicture(Art + flash, order: 1).Node)];
        flashes.Add<SwitchObjTime>(cycle => (cycle.objs, cycle.duration) = (colours, FlashSeconds));
    }
}
