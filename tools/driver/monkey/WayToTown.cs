namespace Lumo.Driver;

/// <summary>A child who has had enough and wants their own town back, from wherever they are, by touch alone.</summary>
public static class WayToTown
{
    const int MostTries = 150;
    const int TapsTold = 8;
    const float SecondsBetweenTries = 0.5f;

    /// <summary>Pieces of the names of buttons that lead out, the likeliest first.</summary>
    static readonly string[] WaysOut = ["close", "guest", "cancel", "dialogNo", "exit", "btnHome", "startBtn", "back"];

    /// <summary>Ends with nothing covering the town and its map free to move; fails when no touches lead there.</summary>
    public static Play FindWayToTown(this Play game)
    {
        var dice = new Random(game.Options.Seed);
        List<string> tapped = [];
        for (var tries = 0; !IsThere(game.Focus()) || !IsThere(game.Seconds(SecondsBetweenTries)); tries++)
        {
            if (tries == MostTries)
                throw game.Failure($"Stuck in {game.Room}, after tapping {string.Join(", ", tapped.TakeLast(TapsTold))}.");
            if (!Loading.IsShowing)
                tapped.Add(TryAWayOut(game, dice)?.Path ?? "no button");
            game.Seconds(SecondsBetweenTries);
        }
        return game;
    }

    public static List<Node> ButtonsInReach() =>
        [.. Scene.FindAll<Button>().Select(button => button.Node).Where(IsInReach)];

    // Looking at the middle first spares most covered buttons the search for a free corner.
    static bool IsInReach(Node button) =>
        UiRaycast.Top(Camera.Main!.WorldToScreen(Reach.AreaOf(button).Center)) is { } top && top.IsChildOf(button)
        && Reach.PointOn(button) != null;

    static bool IsThere(Play game) => IsInOwnTown(game) && !IsLedByTheGuide(game) && IsFreeToPlay(game);

    static bool IsInOwnTown(Play game) => game.Room == RoomNameType.SelectRoom && !Loading.IsShowing && !game.TownData.isInFriendMap;

    static bool IsLedByTheGuide(Play game) => game.Options.Guided && game.Room != RoomNameType.StartRoom && !game.Pupil.IsDone;

    static bool IsFreeToPlay(Play game) =>
        GameUI.Instance.uiIns_List.Count == 0 && Gestures.Current.Enabled && !InputLock.IsOn && TouchFrame.Instance.allTouchCanUse
        && IsInReach(GameUI.Instance.backBtn.Node) && game.FindAll("drawCardBtn").Exists(IsInReach);

    static Node? TryAWayOut(Play game, Random dice)
    {
        if (IsLedByTheGuide(game) && !game.IsAdvertShowing)
            game.Pupil.FinishGuide();
        var buttons = ButtonsInReach();
        if (game.Room == RoomNameType.SelectRoom)
            buttons.Remove(GameUI.Instance.backBtn.Node);
        var wayOut = WaysOut.Select(piece => buttons.Find(button => button.Name.Contains(piece, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(button => button != null);

        // A present has to be taken before it goes, by one of its buttons or by a tap anywhere.
        var isCovered = GameUI.Instance.uiIns_List.Count > 0;
        var chosen = wayOut ?? (isCovered ? buttons.ElementAtOrDefault(dice.Next(buttons.Count + 1)) : null);
        if (chosen != null || isCovered)
            game.TapAt(chosen is null ? game.ScreenCenter : Reach.PointOn(chosen)!.Value);
        else if (game.Room == RoomNameType.MiniGame && !GameUI.Instance.backBtn.Node.ActiveSelf)
            game.Doctor.CureAndLeave();
        return chosen;
    }
}
