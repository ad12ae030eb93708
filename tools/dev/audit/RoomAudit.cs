namespace Lumo.Dev;

/// <summary>Every themed room runs cleanly, and a finger can get at everything in it that takes touches.</summary>
sealed class RoomAudit : IAudit
{
    const int MostDoorsInTheWay = 3;

    public IEnumerable<Check> Checks => RoomPages.ThemedRooms.Select(room => new Check($"reach {room}", () => OutOfReach(room)));

    static IEnumerable<string> OutOfReach(RoomNameType room)
    {
        using var game = Play.InRoom(room).Seconds(3);
        GameUI.Instance.HideAllUI();
        game.Seconds(1);
        var things = game.RoomRoot.GetAllInChildren<ITouchItem>().Where(IsMeantToBeTouched).Cast<Component>().ToList();
        var hidden = things.FindAll(thing => !IsInReach(game, thing.Node));
        foreach (var thing in hidden.Where(thing => thing.IsAlive() && !CanBeUncovered(game, thing.Node)))
            yield return $"no finger reaches {thing}";
    }

    static bool IsMeantToBeTouched(ITouchItem item) => item is { touchSign.canTouch: true, this_Coll2D.IsActiveAndEnabled: true };

    static bool IsInReach(Play game, Node thing)
    {
        MoveCam.Instance.PlaceAt(CameraRange.OfActiveRoom!.Value.Clamp(Reach.AreaOf(thing).Center.x));
        game.Frames(1);
        return Reach.PointOn(thing) != null;
    }

    // What lies behind a door, or under something that can be carried off, is only waiting to be found.
    static bool CanBeUncovered(Play game, Node thing)
    {
        for (var opened = 0; opened <= MostDoorsInTheWay; opened++)
        {
            if (IsInReach(game, thing))
                return true;
            var middle = game.ToScreen(Reach.AreaOf(thing).Center);
            if (!Reach.ScreenArea.Contains(middle) || Reach.TakerAt(middle)?.Get<ITouchItem>() is not { } cover)
                return false;
            if (cover is Goods { canMove: true } loose && !thing.IsChildOf(loose.Node))
                return true;
            game.TapAt(middle).Seconds(1.5f);
        }
        return false;
    }
}
