namespace Lumo.Game.Town;

/// <summary>Money lying about, which is paid out the moment that it is touched.</summary>
public abstract class CoinToy : Toys
{
    protected abstract int Worth { get; }

    public override void TouchDown()
    {
        base.TouchDown();

        // The balance is saved at once and the room only on leaving: after a kill, the money would lie there again.
        SaveManager.Instance.StrikeFromStoredRoom(saveEntity.id);
        KeyStore.Current.Commit();
        GameUI.Instance.coinPanel.CollectDiamond_Eff(Node.Position, Worth);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
        InTrash();
        AudioManager.PlaySound(SoundType.pickCoin);
        if (GroundCoinModule.IsInTown)
            MyFlurry.LogEvent("地图捡钱的次数");
        else if (GroundCoinModule.IsInThemedRoom)
            MyFlurry.LogEvent("房间捡钱的次数");
    }
}

/// <summary>A treasure that a room starts with. Once found, it never comes back.</summary>
public sealed class Se_RewardCoinToy : CoinToy
{
    public int rewardCoinCount = 50;

    protected override int Worth => rewardCoinCount;

    protected override void Reset()
    {
        base.Reset();
        canRebuild = false;
    }
}
