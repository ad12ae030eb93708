namespace Lumo.Content;

/// <summary>The pictures of the furniture that every room may use, each in the room's own colours, with the places it offers.</summary>
public static class Furniture
{
    public const string Chair = "furniture/seats/chair";
    public const string Armchair = "furniture/seats/armchair";
    public const string Stool = "furniture/seats/stool";
    public const string Bench = "furniture/seats/bench";
    public const string Sofa = "furniture/seats/sofa";

    public const string Table = "furniture/tables/table";
    public const string SideTable = "furniture/tables/sideTable";
    public const string Counter = "furniture/tables/counter";

    /// <summary>These two hold things on top, and have a "drawer".</summary>
    public const string Cabinet = "furniture/tables/cabinet";
    public const string Nightstand = "furniture/tables/nightstand";

    /// <summary>Has a "top" and a "shelf".</summary>
    public const string Trolley = "furniture/tables/trolley";

    public const string WallShelf = "furniture/shelves/wallShelf";
    public const string ShortShelf = "furniture/shelves/shortShelf";

    /// <summary>Has "shelf1" on top, down to "shelf4".</summary>
    public const string Bookcase = "furniture/shelves/bookcase";

    /// <summary>Has "hook1" to "hook3".</summary>
    public const string Hooks = "furniture/shelves/hooks";

    /// <summary>The beds are for <see cref="Beds.Bed"/>.</summary>
    public const string Bed = "furniture/beds/bed";
    public const string WardBed = "furniture/beds/wardBed";

    /// <summary>For <see cref="Fixtures.Cupboard"/>; has "shelf1" and, under it, "shelf2".</summary>
    public const string WallCupboard = "furniture/shelves/wallCupboard";

    /// <summary>The lamps are for <see cref="Fixtures.Lamp"/>. This one hangs from <see cref="RoomLayout.Ceiling"/>.</summary>
    public const string CeilingLamp = "furniture/lamps/ceilingLamp";
    public const string FloorLamp = "furniture/lamps/floorLamp";
}

/// <summary>Scenery that every room may use.</summary>
public static class Decor
{
    public const string Rug = "furniture/decor/rug";
    public const string PetalRug = "furniture/decor/petalRug";
    public const string StripedRug = "furniture/decor/stripedRug";
    public const string FlowerPicture = "furniture/decor/flowerPicture";
    public const string RainbowPicture = "furniture/decor/rainbowPicture";
    public const string BoatPicture = "furniture/decor/boatPicture";
    public const string Bunting = "furniture/decor/bunting";
    public const string TallPlant = "furniture/decor/tallPlant";
}
