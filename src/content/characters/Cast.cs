/*
 * Declares the playable characters as static fields, and that alone puts them in the game: the
 * catalogue finds static fields holding content by reflection and has each member add its kind,
 * config row and template. The lookups search the same fields through a list that is gathered by
 * reflection and sorted by card on every call, so the order of declaration does not affect them.
 * They see public fields only, whereas the catalogue also takes private ones; a member made
 * private would still be registered, but its template could not find it.
 */
using static Lumo.Game.Core.CharaGenderType;
using static Lumo.Game.Town.CardNameType;

namespace Lumo.Content;

/// <summary>The characters of the town: twenty animals and twenty people.</summary>
public static class Cast
{
    /// <summary>
    /// The card settles most of a member: its row id is 1010 plus the card's number, and its
    /// pictures are found by the card's short name, as in "characters/animals/gou-head". Two
    /// members with one card would therefore get the same id, which the catalogue rejects with a
    /// ContentException. The gender also picks the open eyes, with lashes for a girl, and the last
    /// argument names a picture of the faces sheet.
    /// </summary>
    public static readonly CastMember Rabbit = new(chara_tuzi, girl, Outfits.DottyDress, "mouth-buck") { Build = Physique.Child };
    public static readonly CastMember Cat = new(chara_mao, girl, Outfits.Sailor, "mouth-muzzle") { Build = Physique.Slim };
    public static readonly CastMember Deer = new(chara_lu, girl, Outfits.Dungarees, "mouth-muzzle") { Build = Physique.TallAndSlim };
    public static readonly CastMember Lion = new(chara_shizi, boy, Outfits.King, "mouth-muzzle") { Build = Physique.Broad };
    public static readonly CastMember Monkey = new(chara_houzi, boy, Outfits.BananaShirt, "mouth-grin") { Build = Physique.Slim };
    /// <summary>
    /// "beak" is more than a picture name: the face rig compares it exactly and then uses beak
    /// pictures for the other expressions too. Other values get the lip pictures.
    /// </summary>
    public static readonly CastMember Bird = new(chara_niao, girl, Outfits.Pilot, "beak") { Build = Physique.SmallChild };
    public static readonly CastMember Hippo = new(chara_hema, girl, Outfits.Tutu, "mouth-low") { Build = Physique.Round };
    /// <summary>
    /// Sets no build, so it keeps Physique.Standard. Its ears are added to the face after the head,
    /// and so lie over it.
    /// </summary>
    public static readonly CastMember Dog = new(chara_gou, boy, Outfits.StripedPyjamas, "mouth-tongue") { HasFloppyEars = true };
    public static readonly CastMember Pig = new(chara_zhu, boy, Outfits.Farmer, "mouth-low") { Build = Physique.Round };
    public static readonly CastMember Sheep = new(chara_yang, girl, Outfits.Jumper, "mouth-muzzle") { Build = Physique.Short };
    public static readonly CastMember Leopard = new(chara_baozi, boy, Outfits.Tracksuit, "mouth-fangs") { Build = Physique.TallAndSlim };
    public static readonly CastMember Zebra = new(chara_banma, boy, Outfits.Football, "mouth-low") { Build = Physique.Tall };
    public static readonly CastMember Cow = new(chara_niu, girl, Outfits.ApronDress, "mouth-low") { Build = Physique.Round };
    public static readonly CastMember Squirrel = new(chara_songshu, boy, Outfits.Hoodie, "mouth-buck") { Build = Physique.SmallChild };
    public static readonly CastMember Panda = new(chara_xiongmao, boy, Outfits.Karate, "mouth-tongue") { Build = Physique.Round };
    public static readonly CastMember Bat = new(chara_bianfu, boy, Outfits.Wizard, "mouth-fangs") { Build = Physique.Child };
    public static readonly CastMember Wolf = new(chara_lang, boy, Outfits.Police, "mouth-fangs") { Build = Physique.Tall };
    public static readonly CastMember Koala = new(chara_kaola, girl, Outfits.StarPyjamas, "mouth-low") { Build = Physique.Short };
    public static readonly CastMember Penguin = new(chara_qie, boy, Outfits.Tailcoat, "beak") { Build = Physique.Short };
    public static readonly CastMember Fox = new(chara_huli, girl, Outfits.Explorer, "mouth-muzzle") { Build = Physique.Slim };

    /// <summary>
    /// From chara_ren1 upwards a card counts as a person, which selects the people sheet and the
    /// human shape. The comparison is by enum value, so an animal's card has to stay below
    /// chara_ren1.
    /// </summary>
    public static readonly CastMember TousledBoy = new(chara_ren1, boy, Outfits.RocketShirt, "mouth-laugh") { Build = Physique.Child };
    public static readonly CastMember Doctor = new(chara_ren2, girl, Outfits.Doctor, "mouth-laugh") { Build = Physique.TallAndSlim };
    public static readonly CastMember Nurse = new(chara_ren3, girl, Outfits.Nurse, "mouth-smile") { Build = Physique.Slim };
    public static readonly CastMember RaincoatBoy = new(chara_ren4, boy, Outfits.Raincoat, "mouth-laugh") { Build = Physique.SmallChild };
    public static readonly CastMember Grandmother = new(chara_ren5, girl, Outfits.Cardigan, "mouth-smile") { Build = Physique.ElderlyAndRound };
    public static readonly CastMember Hero = new(chara_ren6, boy, Outfits.Hero, "mouth-grin") { Build = Physique.Broad };
    public static readonly CastMember CurlyGirl = new(chara_ren7, girl, Outfits.StrawberryDress, "mouth-tooth") { Build = Physique.Child };
    public static readonly CastMember Grandfather = new(chara_ren8, boy, Outfits.Waistcoat, "mouth-low") { Build = Physique.Elderly };
    public static readonly CastMember Surgeon = new(chara_ren9, girl, Outfits.Scrubs, "mouth-smile") { Build = Physique.Tall };
    public static readonly CastMember Firefighter = new(chara_ren10, boy, Outfits.Firefighter, "mouth-grin") { Build = Physique.Broad };
    public static readonly CastMember FlowerGirl = new(chara_ren11, girl, Outfits.SunflowerDress, "mouth-smile") { Build = Physique.SmallChild };
    public static readonly CastMember Princess = new(chara_ren12, girl, Outfits.Princess, "mouth-laugh") { Build = Physique.Child };
    public static readonly CastMember Baby = new(chara_ren13, boy, Outfits.Romper, "mouth-tooth") { Build = Physique.Baby };
    public static readonly CastMember Astronaut = new(chara_ren14, boy, Outfits.Astronaut, "mouth-laugh") { Build = Physique.Tall };
    public static readonly CastMember Mother = new(chara_ren15, girl, Outfits.MaternityPink, "mouth-smile") { Build = Physique.Round };
    public static readonly CastMember Builder = new(chara_ren16, boy, Outfits.Builder, "mouth-grin") { Build = Physique.Round };
    public static readonly CastMember BraidedGirl = new(chara_ren17, girl, Outfits.RainbowDress, "mouth-grin") { Build = Physique.Child };
    public static readonly CastMember Cook = new(chara_ren18, boy, Outfits.Chef, "mouth-low") { Build = Physique.Round };
    public static readonly CastMember Painter = new(chara_ren19, girl, Outfits.Painter, "mouth-laugh") { Build = Physique.Short };
    public static readonly CastMember Paramedic = new(chara_ren20, boy, Outfits.Paramedic, "mouth-smile") { Build = Physique.Elderly };

    /// <summary>In the order of their cards.</summary>
    public static IReadOnlyList<CastMember> All =>
        [.. typeof(Cast).GetFields().Select(declared => declared.GetValue(null)).OfType<CastMember>().OrderBy(member => member.Card)];

    /// <summary>
    /// Called by each member's template when it is built, because the recipe is passed to the base
    /// constructor, where the member itself cannot yet be referred to. By then the object
    /// initializer has run, so Build and HasFloppyEars have their final values. Throws
    /// InvalidOperationException when no member has the card.
    /// </summary>
    public static CastMember Of(CardNameType card) => All.First(member => member.Card == card);

    /// <summary>By a short name such as "gou".</summary>
    public static CastMember Named(string shortName) => All.First(member => member.ShortName == shortName);
}
