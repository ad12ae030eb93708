namespace Lumo.Game.Town;

/// <summary>The coin counter at the top of the screen, through which every payment is made and shown.</summary>
public sealed class CoinPanel : BasicEntity
{
    const int MostFlyingCoins = 100;
    const int SmallPayment = 20;
    const float SmallGlowScale = 90;
    const float LargeGlowScale = 130;
    const float GlowLimit = 10;
    const float GlowLingers = 1.3f;

    CoinShower Shower => field ??= new CoinShower(Node, shrinksCoins: true);

    /// <summary>Pays coins: they are added and saved at once, and then fly in from a point of the world.</summary>
    public void CollectDiamond_Eff(Vec3 effectPos, int addCount)
    {
        Purse.Balance += addCount;
        CollectDiamondFake_Eff(effectPos, addCount);
        Prizes.Save();
    }

    /// <summary>Only the effect, for coins that the caller has already added and saved.</summary>
    public void CollectDiamondFake_Eff(Vec3 effectPos, int addCount)
    {
        // The coins must fly in front of the panel that pays them.
        Node.SetAsLastSibling();
        AudioManager.PlaySound(SoundType.coinFlyToPanel);
        var glow = ShowGlow(effectPos, addCount <= SmallPayment ? SmallGlowScale : LargeGlowScale);
        Shower.Spray(effectPos, Math.Min(addCount, MostFlyingCoins), onAllOut: () => this.DelayCall(GlowLingers, glow.Finished));
        CountUpFrom(Purse.Balance - addCount);
    }

    public void CollectDiamond_One(Vec3 creatPos)
    {
        Purse.Balance++;
        Shower.SendOne(creatPos);
        CountUpFrom(Purse.Balance - 1);
        Prizes.Save();
    }

    public void UpdateDiamond() => Shower.Shown = Purse.Balance;

    public void DoneLoading() => Node.SetActive(DontDestory.Instance.nextSceneName != RoomNameType.StartRoom);

    protected override void Start()
    {
        EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);
        EventManager.Instance.Register(EventID.OnUpdateDiamond, UpdateDiamond);
        UpdateDiamond();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);
        EventManager.Instance.UnRegister(EventID.OnUpdateDiamond, UpdateDiamond);
    }

    LumoEffect.ShowSpecial ShowGlow(Vec3 at, float scale)
    {
        var glow = SpawnManager.Instance.CreateObject_Temp(MyConst.coinShowSpecial, Node, at).Get<LumoEffect.ShowSpecial>();
        glow.Node.LocalScale = Vec3.One * scale;
        glow.Show(null, Vec3.Zero, null, GlowLimit, null);
        return glow;
    }

    void CountUpFrom(int oldBalance)
    {
        Purse.Announce();
        Shower.Shown = oldBalance;
    }
}
