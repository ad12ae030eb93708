/*
 * Raises the balance at once and leaves it to its own CoinShower to bring the number up as the
 * coins land. Start shows the opening balance and registers DoneLoading, which OnDestroy has to
 * take back.
 */
namespace Lumo.Game.Town;

/// <summary>A plainer coin counter for rooms only: no sound, no glow, and it neither saves nor follows other payers.</summary>
public sealed class DiamondPanel : Component
{
    CoinShower Shower => field ??= new CoinShower(Node, shrinksCoins: false);

    /// <summary>
    /// Adds to the balance and shows the result without any flight; 0 merely refreshes the number,
    /// as Start does.
    /// </summary>
    public void UpdateShowDiamond(int addCount) => Shower.Shown = Purse.Balance += addCount;

    public void CollectDiamond_Eff(Vec3 effectPos, int addCount)
    {
        Purse.Balance += addCount;
        Shower.Spray(effectPos, addCount);
    }

    public void CollectDiamond_One(Vec3 creatPos)
    {
        Purse.Balance++;
        Shower.SendOne(creatPos);
    }

    public static void AdsAddDiamond() => MyFlurry.LogEvent("钻石板式加号的点击次数");

    public void DoneLoading() =>
        Node.SetActive(DontDestory.Instance.nextSceneName is not (RoomNameType.StartRoom or RoomNameType.SelectRoom));

    protected override void Start()
    {
        Node.RequireChild<Button>("addDiamondBtn").Clicked += AdsAddDiamond;
        EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);
        UpdateShowDiamond(0);
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);
}
