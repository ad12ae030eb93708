namespace Lumo.Content;

/// <summary>The pictures of the furniture that every room may use, each in the room's own colours, with the places it offers.</summary>
public static class Furniture
{
    public const string Chair = "furniture/seats/chair";
    public const string Armchair = "furniture/seats/armchair";
    public const string Stool = "furniture/seats/stool";

    /// <summary>A tall stool on four legs with a ring to rest the feet, with the "seat" of <see cref="Stool"/>.</summary>
    public const string RingStool = "furniture/seats/ringStool";
    public const string Bench = "furniture/seats/bench";
    public const string Sofa = "furniture/seats/sofa";

    public const string Table = "furniture/tables/table";
    public const string SideTable = "furniture/tables/sideTable";
    public const string Counter = "furniture/tables/counter";

    /// <summary>Small tables of other shapes, each with the "top" of <see cref="SideTable"/>.</summary>
    public const string PedestalTable = "furniture/tables/pedestalTable";
    public const string SteelTable = "furniture/tables/steelTable";
    public const string MagazineTable = "furniture/tables/magazineTable";

    /// <summary>These two hold things on top, and have a "drawer".</summary>
    public const string Cabinet = "furniture/tables/cabinet";
    public const string Nightstand = "furniture/tables/nightstand";

    /// <summary>Has a "top" and a "shelf".</summary>
    public const string Trolley = "furniture/tables/trolley";

    public const string WallShelf = "furniture/shelves/wallShelf";
    public const string ShortShelf = "furniture/shelves/shortShelf";

    /// <summary>Shelves of other shapes, long and short, each with the "shelf" of the one of its length.</summary>
    public const string FrillShelf = "furniture/shelves/frillShelf";
    public const string ShortFrillShelf = "furniture/shelves/shortFrillShelf";
    public const string GlassShelf = "furniture/shelves/glassShelf";
    public const string ShortGlassShelf = "furniture/shelves/shortGlassShelf";
    public const string RackShelf = "furniture/shelves/rackShelf";
    public const string ShortRackShelf = "furniture/shelves/shortRackShelf";

    /// <summary>Has "shelf1" on top, down to "shelf4".</summary>
    public const string Bookcase = "furniture/shelves/bookcase";

    /// <summary>Has "hook1" to "hook3".</summary>
    public const string Hooks = "furniture/shelves/hooks";

    /// <summary>Hooks of other shapes, with the same "hook1" to "hook3": a rail of S-hooks, a rail of wooden pegs, double coat hooks.</summary>
    public const string RailHooks = "furniture/shelves/railHooks";
    public const string PegRail = "furniture/shelves/pegRail";
    public const string KnobHooks = "furniture/shelves/knobHooks";

    /// <summary>The beds are for <see cref="Beds.Bed"/>.</summary>
    public const string Bed = "furniture/beds/bed";

    /// <summary>A cot of painted tubes on castors, with a quilt of its own.</summary>
    public const string TubeBed = "furniture/beds/tubeBed";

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
    public const string StarRug = "furniture/decor/starRug";
    public const string HeartRug = "furniture/decor/heartRug";
    public const string CheckRug = "furniture/decor/checkRug";
    public const string FringeRug = "furniture/decor/fringeRug";
    public const string HexRug = "furniture/decor/hexRug";
    public const string ScallopRug = "furniture/decor/scallopRug";
    public const string FlowerPicture = "furniture/decor/flowerPicture";
    public const string RainbowPicture = "furniture/decor/rainbowPicture";
    public const string BoatPicture = "furniture/decor/boatPicture";
    public const string BalloonPicture = "furniture/decor/balloonPicture";
    public const string DuckPicture = "furniture/decor/duckPicture";
    public const string MoonPicture = "furniture/decor/moonPicture";
    public const string Bunting = "furniture/decor/bunting";
    public const string TallPlant = "furniture/decor/tallPlant";
}
