namespace Lumo.Content;

/// <summary>A tank of toy fish. A fish can be carried anywhere, and swims home when it is let go.</summary>
public static class FishTank
{
    const string Art = "toys/fish/";

    /// <summary>Behind everything that is not scenery, so that a returning fish is always seen inside the glass.</summary>
    const int TankOrder = -10;

    /// <summary>The shared tank, or a vessel of the room's own drawing with a mark "water" in which the fish swim.</summary>
    public static Piece Aquarium(this RoomLayout room, Vec2 at, string name = "fishTank", string picture = Art + "tank")
    {
        var tank = room.Prop(name, picture, at);
        tank.Node.Get<SortingGroup>()!.Order = TankOrder;
        tank.Swimming("water", Art + "goldfish", Art + "stripedFish", Art + "pufferfish");
        return tank;
    }

    /// <summary>Lets fish swim within a mark of a piece. Each is drawn about its middle, facing right.</summary>
    public static void Swimming(this Piece pool, string mark, params string[] fishes)
    {
        var area = pool.Picture.Mark(mark);
        var water = pool.Node.Child(mark);
        var range = water.Add<FishMoveRange>();
        range.range_Tfs = water.AddCorners(area);
        (range.lRangePoint, range.rRangePoint) = (range.range_Tfs[0], range.range_Tfs[2]);
        foreach (var (index, picture) in fishes.Index())
        {
            var place = Vec2.Lerp(area.Min, area.Max, (index + 0.5f) / fishes.Length);
            var fish = Toy.Build<FishMove>(pool.Node.Child(Toy.NameOf(picture), place), Picture.Load(picture));
            (fish.fishMoveRange, fish.swimSpeed, fish.offset) = (range, 1.2f, Vec2.Zero);
            fish.hitTitles = [];
            fish.hitCharaTitles = [];
            fish.ThisSortingOrder = 1;
        }
    }
}
