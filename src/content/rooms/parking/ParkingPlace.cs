/*
 * Furnishes the hospital's yard when the plan's LayOut delegate is run with a RoomLayout. LayOut
 * puts down the backdrop, the sky and loose scenery, then calls one helper for each stretch of the
 * yard, going from left to right. Toys come mainly from ParkingThings, the car and ambulance from
 * the extension methods in Vehicles, and moving parts from ParkingRigs. Two links reach beyond a
 * single piece: the garage door controls the garage's shelves, and the ambulance's paddle also
 * watches the lift.
 */
using static Lumo.Content.Parking.ParkingThings;
using static Lumo.Content.RoomLayout;

namespace Lumo.Content.Parking;

/// <summary>The hospital's yard: in at the gate on the left, past the car wash and the garage, to the ambulance at the door.</summary>
public static class ParkingPlace
{
    const string Outdoors = "rooms/parking/outdoors/";
    const string Art = "rooms/parking/yard/";

    /// <summary>
    /// StartX lies close to the ambulance at x 7.7, not at the gate, which is at the far left.
    /// </summary>
    public static readonly RoomPlan Plan =
        new(RoomNameType.ParkingRoom, "停车场", SoundType.ParkingRoom_bg, colours: "sky,sun", width: 57.6f, LayOut)
        {
            StartX = 7.1f,
            Controller = Alarms.Room<ParkingRoom>,
        };

    static void LayOut(RoomLayout room)
    {
        room.Backdrop(Outdoors + "fence", Outdoors + "tarmac");
        OpenSky.AddTo(room);
        room.Scenery(Outdoors + "balloon", at: (-17.2f, 1.7f));
        room.Scenery(Outdoors + "wires", at: (-20.4f, WallFoot));
        room.Scenery(Outdoors + "hopscotch", at: (-10.6f, -4.8f));
        room.Scenery(Outdoors + "chalkSun", at: (13.4f, -4.8f));
        Gatehouse(room);
        Gate(room);
        CarWash(room);
        Garage(room);
        AmbulanceBay(room);
        HospitalDoor(room);
    }

    /// <summary>The gatekeeper has the keys and watches the yard; the cat watches from the roof.</summary>
    static void Gatehouse(RoomLayout room)
    {
        var house = room.Furnish("gatehouse", Art + "gatehouse", at: (-25.6f, ByTheWall));
        house["top1"].Holds(Foods.Sardine, CatBowl, Cat);
        house["shelf1"].Holds(Radio, Whistle, Megaphone);
        // Hanging takes a plain Vessel, yet it serves the key pegs and the cloth pegs alike,
        // because a callback for a base type also fits its derived types.
        house.Holder<Pa_KeysVessel>("key1", Hanging).Holds(AmbulanceKey);
        house.Holder<Pa_KeysVessel>("key2", Hanging).Holds(CarKey);
        house.Holder<Pa_KeysVessel>("key3", Hanging).Holds(GarageKey);
        // The position is left at default because On then sets the monitor at the mark of that
        // name on the gatehouse. The camera below is placed in the same way, so both follow the
        // house.
        room.Screen("monitor", Art + "monitor", default, Art + "carView", Art + "catView", Art + "duckView").On(house, "monitor");
        room.Fixture<Pa_Camera>("camera", Art + "camera", default, (_, camera) =>
        {
            camera.Node.Add<MyCollButton>();
            camera.Part("Closed", Art + "cameraClosed");
            // The open camera starts hidden, with its animation already chosen, while the closed
            // picture shows.
            camera.Node.Child("Opened").Hidden().AddSkeleton(ParkingRigs.Camera, play: "moren", order: 1);
        }).On(house, "camera");
    }

    static void Gate(RoomLayout room)
    {
        room.Scenery(Outdoors + "appleTree", at: (-19.2f, WallFoot));
        var barrier = room.Prop("barrierPost", Art + "barrierPost", at: (-21.9f, -3f)).Part("barrier", Art + "barrier", mark: "hinge");
        // The touch box is cut from the arm's own picture, so it covers the arm and not the post.
        barrier.AddTouchBox(barrier.Get<Sprite>()!.Picture!);
        barrier.Add<DragRotate>(arm => arm.rightRotate = 75);
        room.OnFloor(StopSign, at: (-20.4f, -3.3f));
        room.OnFloor(Cone, at: (-23.2f, -4.6f));
    }

    static void CarWash(RoomLayout room)
    {
        room.Scenery(Outdoors + "parkingSign", at: (-14.6f, WallFoot));
        room.Car(at: (-16.1f, -3.05f));
        var pipe = room.Prop("standpipe", Art + "standpipe", at: (-12.2f, -3f));
        pipe.Spouting<WaterPool>(Art + "standpipe");
        pipe.Holder<Pa_DusterClothVessel>("cloth1", Hanging).Holds(PinkDuster);
        pipe.Holder<Pa_DusterClothVessel>("cloth2", Hanging).Holds(YellowDuster);
        room.OnFloor(Bucket, at: (-13.3f, -4.1f));
        room.OnFloor(Sponge, at: (-14.5f, -4.4f));
    }

    static void Garage(RoomLayout room)
    {
        var garage = room.Furnish("garage", Art + "garage", at: (-7.3f, ByTheWall));
        garage["shelf1"].Holds(Spanner, Screwdriver, Hammer);
        garage["shelf2"].Holds(Toolbox, OilCan);
        garage["shelf3"].Holds(Triangle);
        garage["shelf4"].Holds(TyrePump);
        garage["shelf5"].Holds(PetrolCan);
        var door = room.Place("garageDoor", default).Over(garage, "roller");
        door.AddSkeleton(ParkingRigs.Shutter);
        // The door starts open, so the box starts as Up, 1.35 high, where Down would be 5.3.
        // GarageShutter gets this box and the door component when it starts, without a null check,
        // so both have to be on the node by then.
        door.AddBox(GarageShutter.Up);
        door.Add<Pa_ClickOpenCloseDoor>(shutter => (shutter.isOpen, shutter.clickPlaySound) = (true, false));
        // The list is gathered here, once the garage's shelves exist, and includes those on
        // inactive nodes. GarageShutter switches these vessels on and off with the door, so a
        // shelf added to the garage later would stay usable behind a shut door.
        door.Add<GarageShutter>(shutter => shutter.shelves = garage.Node.GetAllInChildren<Vessel>(includeInactive: true));
        room.Scenery(Outdoors + "tyreStack", at: (-4.3f, -2.95f));
        room.OnFloor(Tyre, at: (-4.6f, -3.2f));
        room.Bin(at: (-3.1f, ByTheWall), picture: Bins.Slatted);
    }

    static void AmbulanceBay(RoomLayout room)
    {
        room.Scenery(Outdoors + "appleTree", at: (-1.9f, WallFoot));
        room.Scenery(Outdoors + "bayMarks", at: (7.7f, -3.15f));
        var paddle = room.Ambulance(at: (7.7f, -3f));
        // The paddle's list already holds the ambulance's floor, put there by Ambulance. Adding
        // the lift lets the paddle watch a stretcher there too.
        paddle.detectVessels.Add(room.Lift("lift", Art + "lift", Art + "liftSeat", buttons: Art, at: (-0.8f, -2.95f), rise: 1.2f));
        room.OnFloor(Cone, at: (14.4f, -4.5f));
    }

    static void HospitalDoor(RoomLayout room)
    {
        room.Scenery(Outdoors + "hospital", at: (22.6f, WallFoot));
        room.Scenery(Outdoors + "crossing", at: (19.6f, -3.15f));
        room.Lamp("streetLamp", Art + "streetLamp", at: (14.5f, -2.7f));
        room.Fixture<Pa_AlarmBtn>("alarmButton", Art + "alarmButton", at: (15.95f, 1f));
        room.Cupboard("fireBox", Art + "fireBox", at: (16.5f, -1.9f))
            .Sounding(SoundType.openFireExtinguisherBox, SoundType.openFireExtinguisherBox).Holds(Extinguisher);
        // DoorType names the room to which the entrance leads; without it this would be a flap
        // that just opens and shuts.
        room.Flap("entrance", Art + "entrance", at: (19.6f, WallFoot), SoundType.openDoor, SoundType.openDoor)
            .Node.Add<DoorType>(door => door.nextSceneNameType = RoomNameType.EmergencyRoom);
        room.Furnish("parkBench", Art + "parkBench", at: (23.6f, ByTheWall));
        room.Furnish("wallShelf", Furniture.ShortRackShelf, at: (23.6f, 0.75f), colours: "mint,mint").Holds(Disinfectant, Playthings.FlowerPot);
        var locker = room.Cupboard("locker", Art + "locker", at: (27.1f, ByTheWall)).Sounding(SoundType.parkingShelfDoor, SoundType.parkingShelfDoor);
        locker["shelf1"].Holds(Foods.Sandwich);
        locker["shelf2"].Holds(Outfits.Paramedic.Folded);
        room.OnFloor(Wheelchair, at: (22.2f, -5f));
    }

    /// <summary>What hangs on a peg glides there, and does not bounce.</summary>
    static void Hanging(Vessel peg) => peg.putInEase = Ease.OutQuad;
}
