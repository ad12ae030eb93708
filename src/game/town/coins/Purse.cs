namespace Lumo.Game.Town;

/// <summary>The player's coins.</summary>
public static class Purse
{
    public static int Balance
    {
        get => Prizes.Record.coin;
        set => Prizes.Record.coin = value;
    }

    /// <summary>Has every display show the balance again.</summary>
    public static void Announce() => EventManager.Instance.Send(EventID.OnUpdateDiamond);

    /// <summary>Takes a price if the balance covers it. The caller saves, together with what was bought.</summary>
    public static bool TrySpend(int price)
    {
        if (Balance < price)
            return false;
        Balance -= price;
        Announce();
        return true;
    }
}
