/*
 * Shows the card faces and backs on a sheet, and moments of the reward panels in play. Moment
 * starts a town and passes it to a stage, which changes the player's record or level if need be,
 * opens the panel through Open and waits until the part it wants is on view.
 */
using Lumo.Content;
using Lumo.Content.Town;

namespace Lumo.Dev;

/// <summary>All the cards, and the later moments of the presents.</summary>
sealed class RewardPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        GalleryPage.OfSheet("cards", AddCards),
        Moment("draw10-spread", game => Open(game, UIPanelEnum.UI_Draw10Card, CardTitleType.building).TapAt(game.ScreenCenter).Seconds(1)),
        Moment("draw1-taken", game => Open(game, UIPanelEnum.UI_Draw1Card, CardNameType.chara_shizi).Seconds(1.5f)),
        Moment("daily-day5", game => Open(AfterClaims(game, 4), UIPanelEnum.UI_DailyRewardPanel)),
        Moment("levelup-coins", game => LevelUp(game, 5).Seconds(2.1f)),
        Moment("levelup-land", game => LevelUp(game, 5).Seconds(3.7f)),
        Moment("levelup-disease", game => LevelUp(game, 6).Seconds(5.3f)),
        Moment("levelup-summary", game => LevelUp(game, 2).Seconds(2.1f).TapAt(game.ScreenCenter).Seconds(3.2f)),
        Moment("coins-flying", PayCoins),
        Moment("card-names", LayOutEveryCard),
    ];

    static void AddCards(ContactSheet sheet)
    {
        // Each face picture must be named after a CardNameType value, or Parse throws and the
        // sheet is not made.
        foreach (var face in CardFaces.Sheet.Pictures.All)
            sheet.Add(Labels.OfCard(Enum.Parse<CardNameType>(face.Name)), face);
        foreach (var group in CardCtrl.Groups)
            sheet.Add(Picture.Load(CardFaces.BackOf(group)));
    }

    static GalleryPage Moment(string name, Func<Play, Play> stage) =>
        GalleryPage.OfPlay($"panel-{name}", options => stage(Play.InTown(options: options)));

    static Play Open(Play game, UIPanelEnum panel, params object[] arguments)
    {
        GameUI.Instance.ShowUI(panel, arguments);
        // This second adds to the callers' own waits: the 2.1 seconds of levelup-coins end 3.1
        // seconds after the panel was shown.
        return game.Seconds(1);
    }

    static Play AfterClaims(Play game, int days)
    {
        // The day fills a single digit, so at most nine claims keep the form of the date. Four
        // claims make the panel open on the fifth day.
        Prizes.Record.loginDateList.AddRange(Enumerable.Range(1, days).Select(day => $"2020010{day}"));
        return game;
    }

    static Play LevelUp(Play game, int level)
    {
        // The level has to be set first, since the panel is opened without arguments.
        game.Player.Level.Value = level;
        return Open(game, UIPanelEnum.UI_LevelUpPanel);
    }

    /// <summary>Puts every caption before the check that texts fit.</summary>
    static Play LayOutEveryCard(Play game)
    {
        const int Columns = 14;
        var table = GameUI.Instance.Node.Dimmer(darkness: 1);
        foreach (var (index, name) in CardRows.Cards.Index())
        {
            var card = CardCtrl.Instance.CreatCardItem(name, 1, isTemp: true, table);
            // Fills rows of 14 from the top left, with x running from -878 to 877, about even
            // around the middle. Index 15 is column 1 of row 1, at x = 135 - 878 = -743 and y =
            // 378 - 178 = 200.
            card.localPos = new Vec3(index % Columns * 135 - 878, 378 - index / Columns * 178, 0);
            card.localScale = Vec3.One * 44;
        }
        return game.Frames(2);
    }

    static Play PayCoins(Play game)
    {
        GameUI.Instance.coinPanel.CollectDiamond_Eff(Vec3.Zero, 60);
        // Long enough for the coins to have set off, and short enough to catch them on their way.
        return game.Seconds(1.2f);
    }
}
