namespace Lumo.Game.World;

public partial class Character
{
    int nameAudioId;

    public override void OnInBanShi()
    {
        base.OnInBanShi();
        LetGoOfRope();
        localAngle = Vec3.Zero;
        SetChildCanDrag(false);
    }

    public override void OnOutBanShi()
    {
        base.OnOutBanShi();
        if (fingerId >= 0)
            CallOut();

        SetChildCanDrag(true);
        Resize(defScale * MyConst.dragScale, SettleSeconds);
    }

    /// <summary>Goes back into the tray as the room is left, and leaves a point behind that marks its place.</summary>
    public override void SwitchRoomReturnBan()
    {
        if (!Node.IsChildOf(BanShi.Instance.Node))
            ReturnToTray<CharacterPoint>(MyConst.returnCharaPoint, point => point.SetData(this));
    }

    /// <summary>Makes everything that the character holds or wears touchable, or not.</summary>
    public void SetChildCanDrag(bool canDrag)
    {
        foreach (var carried in childCharaVesselDic.Values.SelectMany(vessels => vessels).SelectMany(vessel => vessel.childGoodss))
            carried.SetCanTouch(canDrag);
    }

    public void LetGoOfRope()
    {
        lHandVessel.isHang = false;
        rHandVessel.isHang = false;
    }

    /// <summary>An animal character greets with its own cry: the sound that shares its short name.</summary>
    void CallOut()
    {
        AudioManager.StopSound(nameAudioId);
        if (Enum.TryParse(CharaNames.ShortName(Name), out SoundType cry))
            nameAudioId = AudioManager.PlaySound(cry);
    }

    void WatchWhatItCarries()
    {
        foreach (var vessel in Node.GetAllInChildren<Vessel>(false))
        {
            vessel.onChildAdded += OnGiven;
            vessel.onChildRemoved_B += OnTakenAway;
        }
    }

    void OnGiven(Goods goods)
    {
        if (IsInTray)
        {
            goods.SetCanTouch(false);
            BanShi.Instance.CloseBanshi_Coro();
        }
    }

    void OnTakenAway(Goods goods)
    {
        if (IsInTray)
            BanShi.Instance.CloseBanshi_Coro();

        goods.SetCanTouch(true);
    }
}
