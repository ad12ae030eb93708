/*
 * The power shelf turns the display, the result screen and the arrow buttons on or off together.
 * An arrow starts two tweens, one for the bed and one for the patient's view: the bed's end gives
 * the arrows back, and the view's end either shows a result or frees the bed. Going in locks the
 * bed and its patient, and they are released when the view is out again, the power goes off or the
 * room is about to be saved.
 */
using static Lumo.Game.Rooms.MRIRoomCtrl;

namespace Lumo.Game.Rooms;

/// <summary>The body scanner: its bed slides into the tunnel, and the screen shows what the patient has swallowed.</summary>
public class MRIMachine : MulEntity
{
    public const float BedIn = 4.03f;
    public const float BedOut = 5.8f;
    public const float ViewIn = 2.161f;
    public const float ViewOut = 0.038f;

    /// <summary>
    /// Each speed is a distance over two seconds: the bed's 5.8 - 4.03 = 1.77 at 0.885, and the
    /// view's 2.161 - 0.038 = 2.123 at 1.0615. Change one end point alone and the two no longer
    /// arrive together.
    /// </summary>
    const float BedSpeed = 0.885f;
    const float ViewSpeed = 1.0615f;

    public MyCollButton leftBtn = null!;
    public MyCollButton rightBtn = null!;
    public Vessel bedVessel = null!;
    public OpenCloseShelf powerOpenCloseShelf = null!;

    /// <summary>The display, and the view of the patient that slides across it.</summary>
    public Renderer rawImage = null!;
    public Node camTf = null!;

    /// <summary>The screen with the result.</summary>
    public Sprite ruScreen = null!;

    Node bedTf = null!;
    PictureSet photo_sprAtlas = null!;
    Tween? bedMoveXTween;
    Tween? filmMoveXTween;
    int bedMoveAudioId = AudioManager.NoSound;

    public override void InitAll()
    {
        base.InitAll();
        bedTf = bedVessel.Node.Parent!;
        photo_sprAtlas = LoadPhotoAtlas();
        leftBtn.onTouchClick += () => BedMove(true);
        rightBtn.onTouchClick += () => BedMove(false);
        bedVessel.onChildAddedFin += BedVesselAddFin;
        bedVessel.onChildRemoved += BedVesselRemoved;
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
        powerOpenCloseShelf.onOpenCloseShelf += OnOpenClosePower;
    }

    public override void OnDele()
    {
        base.OnDele();
        MyAddressables.Release(photo_sprAtlas);
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
    }

    public void BedVesselAddFin(Goods goods) => camTf.SetActive(true);

    public void BedVesselRemoved(Goods goods) => camTf.SetActive(false);

    public void SaveRoomData_BeforeB() => SetBedFree(true);

    public void OnOpenClosePower(bool isOpen)
    {
        rawImage.Node.SetActive(isOpen);
        ruScreen.Node.SetActive(isOpen);
        AllowArrows(isOpen);
        if (isOpen)
            return;
        // The killed tweens no longer reach their ends, where the bed would have been freed, so
        // that is done by hand.
        StopMoves();
        SetBedFree(true);
    }

    /// <param name="isMoveLeft">Into the tunnel, rather than out of it.</param>
    public void BedMove(bool isMoveLeft)
    {
        AudioManager.StopSound(bedMoveAudioId);
        bedMoveAudioId = AudioManager.PlaySound(SoundType.MRIBedMove);
        StopMoves();
        AllowArrows(false);
        if (isMoveLeft)
            SetBedFree(false);
        bedMoveXTween = Slide(bedTf, isMoveLeft ? BedIn : BedOut, BedSpeed).OnComplete(() => AllowArrows(true));
        filmMoveXTween = Slide(camTf, isMoveLeft ? ViewIn : ViewOut, ViewSpeed).OnComplete(isMoveLeft ? ShowResult : () => SetBedFree(true));
    }

    static Tween Slide(Node node, float toX, float speed) => node.MoveLocalXTo(toX, speed).SpeedBased().SetEase(Ease.Linear);

    void ShowResult()
    {
        // The draw starts at cake, so a kind numbered below it is not picked. The kind's name then
        // completes the picture's name, as in MRIphoto_screen_cake.
        var found = (MRIPhotoType)Chance.Range((int)MRIPhotoType.cake, Enum.GetValues<MRIPhotoType>().Length);
        ruScreen.Picture = photo_sprAtlas.Find($"MRIphoto_screen_{found}");
        (RoomBase.Instance as MRIRoomCtrl)?.onReadyPrintPhoto?.Invoke(found);
        AudioManager.PlaySound(SoundType.allowPrintPhoto);
    }

    void StopMoves()
    {
        bedMoveXTween?.Kill();
        filmMoveXTween?.Kill();
    }

    void AllowArrows(bool allow) => leftBtn.canClick = rightBtn.canClick = allow;

    void SetBedFree(bool isFree)
    {
        bedVessel.SetVesselCanUse(isFree);
        bedVessel.childGoodss.ForEach(goods => goods.SetCanTouch(isFree));
    }
}
