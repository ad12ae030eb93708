/*
 * Declares the office's loose toys as kinds, which OfficeRoom then puts on furniture and floor.
 * Plain toys need an id and a picture, while awards and telephones go through two helpers that
 * pass a set-up callback to add a component. The ids run from 11601 to 11622 with none used twice.
 */
namespace Lumo.Content.Office;

/// <summary>What the director works with, and is proud of.</summary>
public static class OfficeThings
{
    const string Art = "rooms/office/things/";

    public static readonly Kind GoldCup = Award(11601, "goldCup");
    public static readonly Kind StarTrophy = Award(11602, "starTrophy");
    public static readonly Kind Medal = Award(11603, "medal");
    public static readonly Kind HeartShield = Award(11604, "heartShield");
    public static readonly Kind Receiver = Telephone<Phone>(11605, "receiver", SoundType.medTakePhone);
    public static readonly Kind CordlessPhone = Telephone<Sphone>(11606, "cordlessPhone", SoundType.clickPhone);
    public static readonly Kind Firewood = Toy.Plain(11607, Art + "firewood");
    public static readonly Kind PineCone = Toy.Plain(11608, Art + "pineCone");
    public static readonly Kind Hourglass = Toy.Plain(11609, Art + "hourglass");
    public static readonly Kind ShipInBottle = Toy.Plain(11610, Art + "shipInBottle");
    public static readonly Kind FamilyPhoto = Toy.Plain(11611, Art + "familyPhoto");
    public static readonly Kind Folder = Toy.Plain(11612, Art + "folder");
    public static readonly Kind Stapler = Toy.Plain(11613, Art + "stapler");
    public static readonly Kind RubberStamp = Toy.Plain(11614, Art + "rubberStamp");
    public static readonly Kind Bonsai = Toy.Plain(11615, Art + "bonsai");
    public static readonly Kind Quill = Toy.Plain(11616, Art + "quill");
    public static readonly Kind Calculator = Toy.Plain(11617, Art + "calculator");
    public static readonly Kind Briefcase = Toy.Plain(11618, Art + "briefcase");
    public static readonly Kind PaperPlane = Toy.Plain(11619, Art + "paperPlane");
    public static readonly Kind Magnifier = Toy.Plain(11620, Art + "magnifier");
    public static readonly Kind Gem = Toy.Plain(11621, Art + "gem");
    public static readonly Kind GoldBar = Toy.Plain(11622, Art + "goldBar");

    /// <summary>
    /// AwardToy is what sets these four apart from plain toys; OfficeRoom stands them in holders of
    /// the type AwardVessel.
    /// </summary>
    static Kind Award(int id, string name) => Toy.Of<Toys>(id, Art + name, award => award.Node.Add<AwardToy>());

    /// <summary>
    /// TMarker tells the two telephones apart, Phone for the receiver and Sphone for the cordless
    /// one. The new() constraint limits it to components that can be created without arguments. The
    /// sound is set as the touch-down sound, so it belongs to picking the telephone up.
    /// </summary>
    static Kind Telephone<TMarker>(int id, string name, SoundType ring) where TMarker : Component, new() => Toy.Of<Toys>(id, Art + name, phone =>
    {
        phone.touchDownSoundType = ring;
        phone.Node.Add<TMarker>();
    });
}
