namespace Lumo.Game.Items;

/// <summary>Where on a head a piece of head wear sits.</summary>
public enum TouShiBaseEnum
{
    TopHead = 0,
    Eyes = 1,
    Jaw = 2,
}

/// <summary>The kinds of head wear; a head wears one of each kind at a time.</summary>
public enum TouShiEnum
{
    hat = 0,
    glasses = 1,
    eyeMask = 2,
    faceMask = 3,
    hoods = 4,
    mouthMask = 5,
}

/// <summary>The looks of head wear: worn, or held and lying about.</summary>
public enum HatTypeEnum
{
    Nothing = 0,
    InTou = 1,
    Hold = 2,
}
