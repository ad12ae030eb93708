namespace Lumo.Driver;

public sealed partial class Play
{
    const float TraySeconds = 0.7f;

    public BanShi Tray => Focus().Find<BanShi>();

    /// <summary>Opens the bag tray if it is shut, and taps one of its tabs.</summary>
    public Play OpenTray(BagBanTitleType tab = BagBanTitleType.chara)
    {
        if (!Tray.isBanShiOpen)
            Tap(Tray.open_Btn).Seconds(TraySeconds);
        return Tray.selectTitle.titleType == tab ? this : Tap(Tray.GetTitleItem(tab)).Seconds(TraySeconds);
    }

    /// <summary>What lies under a tab of the tray, from left to right.</summary>
    public List<Goods> InTray(BagBanTitleType tab) => [.. Tray.GetTitleItem(tab).tarContent.GetChildStuff().Cast<Goods>()];

    /// <summary>Opens the tab that a thing lies under, and scrolls until it is in view. A character that is still a shadow is won first.</summary>
    public Goods ShowInTray(string name)
    {
        if (InTray(BagBanTitleType.chara).Exists(goods => goods is BanShadowChara shadow && shadow.tarChara?.Name == name))
            WinCharacter(Enum.Parse<CardNameType>("chara_" + CharaNames.ShortName(name)));
        var goods = Tray.titleItems.SelectMany(tab => InTray(tab.titleType)).FirstOrDefault(item => item.Name == name)
            ?? throw Failure($"There is no \"{name}\" in the tray.");
        return ShowInTray(goods);
    }

    public Goods ShowInTray(Goods goods)
    {
        const int MostSwipes = 30;
        OpenTray(Tray.TabOf(((IInBagBanStuff)goods).stuffData)!.titleType);
        var from = ScreenCenter.WithY(Options.ScreenSize.y * 0.01f);
        for (var swipe = 0; swipe < MostSwipes && Math.Abs(Aside()) > ScreenCenter.x * 0.88f; swipe++)
            HoldAt(from).MoveOnScreen(from - Vec2.Right * Maths.Clamp(Aside(), -0.9f * from.x, 0.9f * from.x)).Stay(0.2f).Lift();
        Seconds(0.5f);
        return goods;

        float Aside() => ToScreen(goods.pos).x - ScreenCenter.x;
    }

    /// <summary>Pulls a thing up out of the tray and keeps hold of it.</summary>
    public TestFinger LiftFromTray(Goods goods) => Hold(ShowInTray(goods)).MoveBy((0, 1.5f));

    public Character PullFromTray(string name, Vec2? to = null) => PullFromTray<Character>(name, to);

    /// <summary>Pulls a thing out of the tray and lets it go on the floor, or with its foot at a point of the world; then shuts the tray.</summary>
    public T PullFromTray<T>(string name, Vec2? to = null) where T : Goods
    {
        const float Floor = -3.6f;
        var goods = ShowInTray(name);
        var foot = to ?? new Vec2(ToWorld(ScreenCenter).x, Floor);
        LiftFromTray(goods).MoveTo(foot - goods.offset * MyConst.dragScale).Lift();
        CloseTray();
        return (T)goods;
    }

    /// <summary>Opens the tray and drops a thing on its strip.</summary>
    public Play PutInTray(Target thing)
    {
        PanTo(Reach.AreaOf(Find(thing)).Center.x);
        OpenTray(Tray.selectTitle.titleType);
        Hold(thing).MoveOnScreen(ScreenCenter.WithY(Options.ScreenSize.y * 0.1f)).Lift();
        return Seconds(SettleSeconds);
    }

    /// <summary>Gives the player a character's card, without a draw.</summary>
    public Play WinCharacter(CardNameType card)
    {
        Focus().Progress.banCharaCards.Add(new() { nameType = card, nowCount = 1 });
        ((BagBanContentVessel_Chara)Tray.GetTitleItem(BagBanTitleType.chara).tarContent).DetectCharaUnlock();
        return Seconds(TraySeconds);
    }

    /// <summary>Takes a character out of the tray and puts it on a seat, in a bed or anywhere else.</summary>
    public Play Bring(string who, Target place)
    {
        var character = PullFromTray(who);
        return CloseTray().Drag(character, onto: place);
    }

    public Play CloseTray() => Tray.isBanShiOpen ? Tap(Tray.close_Btn).Seconds(SettleSeconds) : this;
}
