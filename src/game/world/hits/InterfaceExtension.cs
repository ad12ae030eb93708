/*
 * Both switches go through one helper that sets canUseVessel on a character's parts, picked by
 * type; HitSth's hand and mouth searches during a drag skip parts whose flag is false.
 */
namespace Lumo.Game.World;

/// <summary>Switches a character's part containers on or off together, as when it falls asleep.</summary>
public static class InterfaceExtension
{
    public static void SetInsideVesselCanUse(this ICharaInsideVesselPar insideVesselPar, bool canUse) =>
        SetCanUse<CharaInsideVessel>(insideVesselPar, canUse);

    public static void SetInsideHandVesselCanUse(this ICharaInsideVesselPar insideVesselPar, bool canUse) =>
        SetCanUse<CharaHandVessel>(insideVesselPar, canUse);

    static void SetCanUse<TPart>(ICharaInsideVesselPar owner, bool canUse)
        where TPart : CharaInsideVessel
    {
        // Filters by the part's type, not its title key, so hands are found under whichever title
        // they are listed.
        foreach (var part in owner.childCharaVesselDic.Values.SelectMany(parts => parts).OfType<TPart>())
            part.canUseVessel = canUse;
    }
}
