using Lumo.Content;

namespace Lumo.Driver;

/// <summary>Random play in themed rooms, which it walks through in a shuffled order: mostly carrying things to places that might take them.</summary>
public sealed class RoomPlayground(params RoomNameType[] rooms) : IPlayground
{
    /// <summary>Longer than any machine keeps hold of something.</summary>
    const int MostSecondsToSettle = 30;

    /// <summary>Long enough for what was thrown away to grow back.</summary>
    const float SettleSeconds = 8;

    RoomNameType[] order = [];
    int visits;
    RoomNameType room;

    public void Arrive(Monkey monkey)
    {
        if (visits % rooms.Length == 0)
            order = [.. rooms.OrderBy(_ => monkey.Dice.Next())];
        room = order[visits++ % rooms.Length];
        monkey.Note("entered", room.ToString());
        Enter(monkey.Game);
    }

    public IEnumerable<Vec2> NextStroke(Monkey monkey)
    {
        if (monkey.OneIn(5) || monkey.AnythingInReach(KeepsPlayGoing) is not var (thing, point))
            return monkey.Flail(point => UiRaycast.Top(point) is not { } top || KeepsPlayGoing(top));
        return thing.Get<TouchItem>() is null || monkey.OneIn(6) ? TapOn(monkey, thing, point) : CarryOff(monkey, thing, point);
    }

    public void EndRound(Monkey monkey)
    {
        var game = monkey.Game;
        switch (monkey.Dice.Next(6))
        {
            case 0:
                game.CloseWindowAndRestart();
                Enter(game);
                break;
            case 1:
                game.KillAndRestart();
                Enter(game);
                break;
            case 2:
                WalkOut(game);
                Arrive(monkey);
                break;
            default:
                CheckComesBackTheSame(monkey);
                break;
        }
        Settle(monkey);
    }

    static bool KeepsPlayGoing(Node node) => node.GetInParent<BackScene>() is null && node.GetInParent<SettingUI>() is null;

    static IEnumerable<Vec2> TapOn(Monkey monkey, Node thing, Vec2 point)
    {
        monkey.Note(thing.GetInParent<Openable>() is null ? "tapped" : "opened", (thing.GetInParent<Openable>()?.Node ?? thing).Name);
        return monkey.Tap(point);
    }

    static IEnumerable<Vec2> CarryOff(Monkey monkey, Node thing, Vec2 point)
    {
        var start = thing.Position;
        var places = Scene.FindAll<Vessel>().FindAll(place => monkey.IsOnScreen(place.Node) && MightTake(place, thing));
        var stroke = monkey.AnyOf(places) is { } place && !monkey.OneIn(4)
            ? monkey.Carry(point, () => monkey.Game.ToScreen(place is CharaInsideVessel ? place.Node.Position : Reach.AreaOf(place.Node).Center))
            : monkey.CarryAnywhere(point);
        foreach (var step in stroke)
            yield return step;

        if (thing.Position.XY != start.XY)
            monkey.Note("picked up", thing.Name);
        Tween.After(0.1f, () =>
        {
            if (thing.Get<Goods>()?.parentVessel is { } taker)
                monkey.Note("put in", taker.GetType().Name);
        });
    }

    static bool MightTake(Vessel place, Node thing) =>
        thing.Get<Goods>() is not { } goods || goods.hitTitles.Contains(place.Mytitle) || goods.hitCharaTitles.Contains(place.Mytitle);

    static void WalkOut(Play game)
    {
        game.Focus();
        DontDestory.Instance.LoadScene(RoomNameType.SelectRoom, false);
        game.WaitForRoom(RoomNameType.SelectRoom);
    }

    static void Settle(Monkey monkey)
    {
        monkey.Rest(1);
        for (var waited = 0; Faults(monkey.Game).FirstOrDefault() is { } fault; waited++)
        {
            if (waited == MostSecondsToSettle)
                throw monkey.Game.Failure(fault);
            monkey.Rest(1);
        }
    }

    static IEnumerable<string> Faults(Play game)
    {
        foreach (var character in Cast.All)
        {
            if ((SpawnManager.Instance.GetUsingCacheBaseId(character.Id)?.Count ?? 0) is not 1 and var count)
                yield return $"There are {count} of {character.Name}.";
        }
        var room = Rect.Between((MyGlobal.Instance.leftRange!.Position.x, -5.4f), (MyGlobal.Instance.rightDownRange!.Position.x, 5.4f));
        foreach (var goods in game.RoomRoot.GetAllInChildren<Goods>().Where(goods => !IsShutAway(goods) && !IsBeingCleaned(goods) && !IsStacked(goods)))
        {
            if (!goods.canTouch || !goods.this_Coll2D.Enabled || goods.fingerId != TouchSign.NoFinger)
                yield return $"{goods} is left untouchable.";
            else if (MathF.Abs(goods.Node.WorldScale.x) < 0.05f || !goods.GetAllInChildren<Renderer>().Exists(look => look.Enabled))
                yield return $"{goods} is left invisible.";
            else if (!room.Overlaps(goods.this_Coll2D.Bounds.Rect) && goods.Node.Parent?.GetInParent<Goods>() is null && !IsOnABelt(goods))
                yield return $"{goods} is left out of reach, at {goods.pos}.";
        }
    }

    static bool IsOnABelt(Goods goods) => goods.parentVessel is ConveyorVessel;

    static bool IsStacked(Goods goods) => goods.parentVessel is PileVessel_Ham;

    static bool IsBeingCleaned(Goods goods) => goods.GetInParent<CleaningMachine>() is { closeShelf.isOpened: true };

    static bool IsShutAway(Goods goods) =>
        goods.GetInParent<Openable>() is { isOpened: false } || goods.Node.Parent?.GetInParent<Vessel>() is { canUseVessel: false };

    void Enter(Play game)
    {
        game.Enter(room).FarFromANewLevel().Seconds(0.5f);
        GameUI.Instance.HideAllUI();
    }

    /// <summary>What lies in a drum is washed as the room is rebuilt, so it is washed before the room is remembered too.</summary>
    static void FinishWashing(Play game)
    {
        foreach (var washer in game.Focus().RoomRoot.GetAllInChildren<WashDoor>())
            washer.closeShelf.ChangeState(isOpened: false, isInit: true);
    }

    static bool AnythingLeftToWash(Play game) => game.Focus().RoomRoot.GetAllInChildren<WashDoor>()
        .Exists(washer => washer.vessel.childGoodss.Exists(goods => goods.Get<DirtyCloth>() is not null));

    void CheckComesBackTheSame(Monkey monkey)
    {
        // The last stroke lets go of what it carried only in the rest, so a dirty garment may drop into a drum after the wash; the washed
        // garment is thrown away and has to grow back as well.
        for (var pass = 0; pass == 0 || (pass == 1 && AnythingLeftToWash(monkey.Game)); pass++)
        {
            FinishWashing(monkey.Game);
            monkey.Rest(SettleSeconds);
            Settle(monkey);
        }

        // The room drops a coin now and then by itself, also in the frames in which the window closes: none may fall between the two
        // looks. The next arrival sets the coins going again.
        ModuleManager.Instance.groundCoinModule.PauseCreatCoin();
        var left = RoomMemory.Of(monkey.Game);
        if (monkey.OneIn(2))
            monkey.Game.CloseWindowAndRestart();
        else
            WalkOut(monkey.Game);
        Enter(monkey.Game);
        if (left.DifferencesFrom(RoomMemory.Of(monkey.Game)).Take(5).ToList() is [_, ..] differences)
            throw monkey.Game.Failure($"{room} came back different:\n{string.Join('\n', differences)}");
    }
}
