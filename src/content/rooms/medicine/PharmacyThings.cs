/*
 * Builds the pharmacy's stock as static Kind values, once per program run, for rooms to place by
 * field name. Each Kind joins a number to a picture under Art, and the helper chosen decides the
 * rest: Medicines.Bottle also takes a sound, a particle and a palette tone, Medicines.Packet needs
 * just the picture, and Toy.Of runs a callback that adjusts the toy. No two entries share a
 * number.
 */
namespace Lumo.Content.Pharmacy;

/// <summary>The pharmacy's medicines and herbs, and what is handed over the counter with them.</summary>
public static class PharmacyThings
{
    const string Art = "rooms/medicine/things/";

    /// <summary>
    /// SoundType.none leaves the jar silent where the other two bottles name a drag sound; it still
    /// has its crumbs and its tone.
    /// </summary>
    public static readonly Kind PillJar = Medicines.Bottle(11701, Art + "pillJar", SoundType.none, Bits.RoundCrumb, "coral-fill");
    public static readonly Kind CoughSyrup = Medicines.Bottle(11702, Art + "coughSyrup", SoundType.dragEyewash, Medicines.Drop, "rose-shade");
    public static readonly Kind NoseSpray = Medicines.Bottle(11703, Art + "noseSpray", SoundType.dragSanitizer, Bits.RoundPuff, "mint-light");
    public static readonly Kind BlisterPack = Medicines.Packet(11704, Art + "blisterPack");
    public static readonly Kind FeverBox = Medicines.Packet(11705, Art + "feverBox");
    public static readonly Kind TummyPowder = Medicines.Packet(11706, Art + "tummyPowder");
    public static readonly Kind BearVitamins = Medicines.Packet(11707, Art + "bearVitamins");
    public static readonly Kind BalmTin = Medicines.Packet(11708, Art + "balmTin");
    public static readonly Kind Inhaler = Medicines.Packet(11709, Art + "inhaler");
    public static readonly Kind SleepyTonic = Medicines.Packet(11710, Art + "sleepyTonic");
    public static readonly Kind Vials = Medicines.Packet(11711, Art + "vials");
    public static readonly Kind WeekBox = Medicines.Packet(11712, Art + "weekBox");
    public static readonly Kind Ginseng = Medicines.Packet(11713, Art + "ginseng");
    public static readonly Kind HerbParcel = Medicines.Packet(11714, Art + "herbParcel");
    public static readonly Kind Gourd = Medicines.Packet(11715, Art + "gourd");
    public static readonly Kind DoseSpoon = Toy.Of<Toys>(11716, Art + "doseSpoon", spoon => spoon.dragRotateZ = 70);
    public static readonly Kind PaperBag = Toy.Plain(11717, Art + "paperBag");
    public static readonly Kind Prescription = Toy.Plain(11718, Art + "prescription");
    public static readonly Kind Receipt = Toy.Of<Toys>(11719, Art + "receipt", receipt => receipt.canRebuild = false);
    /// <summary>
    /// Food goes through FoodKind, which is given a hex colour here where the bottles name a tone.
    /// Its number, 340, stands apart from the 11701 to 11720 run of the rest.
    /// </summary>
    public static readonly Kind Honey = FoodKind.Plain(340, Art + "honey", "#F5B93C");

    public static readonly Kind Receiver = Toy.Of<Toys>(11720, Art + "receiver", receiver =>
    {
        (receiver.touchDownSoundType, receiver.dragRotateZ) = (SoundType.medTakePhone, 65);
        // Phone sits on the same node as the Toys component, so it moves with the receiver and
        // goes when that node goes.
        receiver.Node.Add<Phone>();
    });
}
