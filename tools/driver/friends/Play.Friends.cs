namespace Lumo.Driver;

public sealed partial class Play
{
    const float PopInSeconds = 0.4f;

    /// <summary>The texts of the toasts that are showing.</summary>
    public List<string> Toasts() => [.. Find("notices").GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Opens the friends panel, unless it is open, and taps one of its tabs.</summary>
    public Play OpenFriends(string tab = UI_FriendPanel.FriendsTab)
    {
        if (!Has("panel/label"))
            Tap("friendBtn").Seconds(PopInSeconds);
        return Tap($"label/{tab}").Frames(3);
    }

    /// <summary>Has the player ask the gateway for news now, instead of at the next interval.</summary>
    public Play PullNews()
    {
        Player.Pull();
        return Frames(5);
    }

    /// <summary>Drags a wheel of the open name picker until it rests on a word, given by its row.</summary>
    public Play SpinTo(string wheelName, int word)
    {
        const int MostDrags = 40;
        const float LongestDrag = 2.34f, Nudge = 0.3f;
        var wheel = Find<UI_SN_NameGroup>(wheelName);
        var label = wheel.nameInfoList.Single(offered => offered.index == word).tmp;
        for (var drags = 0; wheel.Selected!.index != word; drags++)
        {
            if (drags == MostDrags)
                throw Failure($"The wheel does not come to rest on \"{label.Text}\".");
            var way = Maths.Clamp(wheel.Node.Position.y - label.Node.Position.y, -LongestDrag, LongestDrag);

            // The nudge starts the drag, and the slow end keeps the wheel from running on.
            var finger = Hold(wheel).MoveBy((0, Math.Sign(way) * Nudge));
            finger.MoveOnScreen(ToScreen(ToWorld(finger.Position) + new Vec2(0, way - (Math.Sign(way) * Nudge / 2))), frames: 40).Lift();
            Seconds(0.8f);
        }
        return this;
    }
}
