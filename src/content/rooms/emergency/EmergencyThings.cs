/*
 * Defines the medical and desk things of the emergency room as shared Kind values, each made once
 * from an id and a picture path. EmergencyRoom imports the class statically and places them by
 * bare name on shelves, hooks, the trolley and the floor. They are plain toys that need no setup,
 * apart from the telephone, which has a sound of its own.
 */
namespace Lumo.Content.Emergency;

/// <summary>What the doctors and the receptionist of the emergency room work with.</summary>
public static class EmergencyThings
{
    /// <summary>
    /// The ids run without a gap from 10801 here to 10822 at the badge. The toys of CareCorners,
    /// ModelSkeleton and Pastimes carry on from 10823 to 10829, so a new thing here cannot simply
    /// take the next number.
    /// </summary>
    public static readonly Kind Stethoscope = Toy.Plain(10801, "rooms/emergency/things/stethoscope");
    public static readonly Kind Thermometer = Toy.Plain(10802, "rooms/emergency/things/thermometer");
    public static readonly Kind Syringe = Toy.Plain(10803, "rooms/emergency/things/syringe");
    public static readonly Kind FirstAidKit = Toy.Plain(10804, "rooms/emergency/things/firstAidKit");
    public static readonly Kind Plasters = Toy.Plain(10805, "rooms/emergency/things/plasters");
    public static readonly Kind Bandage = Toy.Plain(10806, "rooms/emergency/things/bandage");
    public static readonly Kind PillBottle = Toy.Plain(10807, "rooms/emergency/things/pillBottle");
    public static readonly Kind Syrup = Toy.Plain(10808, "rooms/emergency/things/syrup");
    public static readonly Kind IcePack = Toy.Plain(10809, "rooms/emergency/things/icePack");
    public static readonly Kind HotWaterBottle = Toy.Plain(10810, "rooms/emergency/things/hotWaterBottle");
    public static readonly Kind ReflexHammer = Toy.Plain(10811, "rooms/emergency/things/reflexHammer");
    public static readonly Kind Torch = Toy.Plain(10812, "rooms/emergency/things/torch");
    public static readonly Kind Ointment = Toy.Plain(10813, "rooms/emergency/things/ointment");
    public static readonly Kind CottonJar = Toy.Plain(10814, "rooms/emergency/things/cottonJar");
    public static readonly Kind Crutch = Toy.Plain(10815, "rooms/emergency/things/crutch");
    public static readonly Kind PressureCuff = Toy.Plain(10816, "rooms/emergency/things/pressureCuff");
    public static readonly Kind Tissues = Toy.Plain(10817, "rooms/emergency/things/tissues");
    public static readonly Kind DeskBell = Toy.Plain(10818, "rooms/emergency/things/deskBell");
    /// <summary>
    /// Toy.Plain takes no setup callback, so the telephone goes through Toy.Of to replace its
    /// touchDownSoundType with clickPhone.
    /// </summary>
    public static readonly Kind Telephone =
        Toy.Of<Toys>(10819, "rooms/emergency/things/telephone", phone => phone.touchDownSoundType = SoundType.clickPhone);
    public static readonly Kind PencilCup = Toy.Plain(10820, "rooms/emergency/things/pencilCup");
    public static readonly Kind ToyAmbulance = Toy.Plain(10821, "rooms/emergency/things/toyAmbulance");
    public static readonly Kind BraveryBadge = Toy.Plain(10822, "rooms/emergency/things/braveryBadge");
}
