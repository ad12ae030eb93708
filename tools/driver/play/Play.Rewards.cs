namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>The balance. Setting it is a present from the test.</summary>
    public int Coins
    {
        get => Focus().Progress.coin;
        set
        {
            Focus().Progress.coin = value;
            Purse.Announce();
        }
    }

    /// <summary>The number that the coin counter shows.</summary>
    public string CoinCounter => Find<Label>("coinPanel/diamondText").Text;

    PlayDataModule.PlaySaveData Progress => PlayDataModule.Current.playSaveData;

    DrawPanel? OpenDraw => GameUI.Instance.uiIns_List.OfType<DrawPanel>().FirstOrDefault();

    /// <summary>A new player's first way back to the town brings a level and its presents. This one can come and go many times.</summary>
    public Play FarFromANewLevel()
    {
        const int HighLevel = 10;
        (Player.Level.Value, Player.Exp.Value) = (HighLevel, 0);
        return this;
    }

    /// <summary>Taps through every card draw that is open or follows, and tells which cards were shown.</summary>
    public List<CardNameType> TakeCards()
    {
        List<CardNameType> shown = [];
        while (Frames(3).OpenDraw is { } draw)
        {
            List<CardNameType> faces = [];
            TapUntil(() =>
            {
                if (draw.IsAlive())
                    faces = [.. draw.GetAllInChildren<CardItem>().Select(card => card.nameType)];
                return !draw.IsAlive();
            });
            shown.AddRange(faces);
        }
        return shown;
    }

    /// <summary>Taps through the level's present, if one is open, and tells which cards it held.</summary>
    public List<CardNameType> CollectLevelUp()
    {
        if (!IsShowing(UIPanelEnum.UI_LevelUpPanel))
            return [];
        TapUntil(() => OpenDraw is not null);
        var cards = TakeCards();
        WaitUntil(() => TouchFrame.Instance.allTouchCanUse && GameUI.Instance.eventSystem.Enabled);
        return cards;
    }

    /// <summary>Taps the screen again and again, like an impatient child.</summary>
    void TapUntil(Func<bool> isDone)
    {
        const int MostTaps = 200;
        for (var taps = 0; !isDone(); taps++)
        {
            if (taps == MostTaps)
                throw Failure("Tapping does not get past the present.");
            TapAt(ScreenCenter).Frames(3);
        }
    }
}
