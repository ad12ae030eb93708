namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The local player of this game.</summary>
    public Player Player
    {
        get
        {
            Focus();
            return Player.Instance;
        }
    }

    /// <summary>Gives a new player a guest's account, without a touch.</summary>
    public Play AsGuest()
    {
        if (Player.Status.Value == PlayerStatus.Unkown)
            Await(Player.LoginAsGuest(Guid.NewGuid().ToString()));
        return this;
    }

    /// <summary>Taps the title's start button, says "No, thanks" if asked to sign in, and waits for the town.</summary>
    public Play PressStart()
    {
        Seconds(0.5f).Tap("startBtn");
        if (IsShowing(UIPanelEnum.UI_SignInPanel))
            Seconds(0.5f).Tap("guest");
        return WaitForRoom(RoomNameType.SelectRoom);
    }

    /// <summary>Signs in on the title as one of the chooser's three accounts, and waits for the start button to come back.</summary>
    public Play SignInAs(int account) =>
        Tap("loginBtn").Frames(2).Tap($"account{account}").Frames(2).WaitUntil(() => StartRoom.allowShowStart, seconds: 60).Frames(2);

    /// <summary>Plays on until a task of this game has ended, and gives its result.</summary>
    public T Await<T>(Task<T> task)
    {
        WaitUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
