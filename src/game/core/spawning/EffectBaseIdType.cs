namespace Lumo.Game.Core;

/// <summary>The puffs, stars and sparkles; each value is the kind under which its template is found.</summary>
public enum EffectBaseIdType
{
    smoke_Chara = 2001,
    starColor = 2002,
    starColor_ = 2003,
    changeClothes = 2004,
    starMove = 2005,
    buLing = 2006,
    smoke_HuaZhuang = 2007,
    bigSmoke = 2008,
    showSpecial = 2009,
    hotSmoke = 2010,
    unlockStar = 2011,
    waterdrops = 2012,
    smoke_Food = 2013,
    hit_light = 2014,
    openGiftStar = 2015,
    stepFinStar = 2016,
    turnInvisibleStar = 2017,
    pickupHeart = 2018,
    combHair = 2019,
    pointBubble = 2020,
    xinxin = 2021,
    showLightStar = 2022,
    shinyItem_01 = 2023,
    switchShapeEff = 2024,
    circleStar = 2025,
    winEffect_many = 2026,
}
