/*
 * Waits for the room's onReadyPrintPhoto, which stores the type of the scan and arms the button. A
 * tap then runs Print, which spawns a photo under photoPar, gives it that type and slides it down.
 * Finish ends each slide, either when its tween completes or early, just before the room is saved.
 */
using static Lumo.Game.Rooms.MRIRoomCtrl;

namespace Lumo.Game.Rooms;

/// <summary>The scanner's printer: it smiles when a scan is ready, and slides the photo out at the press of its button.</summary>
public class MRIPrintMachine : BasicEntity
{
    const float PulseScale = 1.3f;
    const float PulseSeconds = 1;
    const float PhotoEndY = -1.64f;
    const float SlideSeconds = 0.5f;

    public Node defFace = null!;
    public Node smileFacce = null!;
    public Picture greenSpr = null!;

    /// <summary>The photos still sliding out; a quick child can have more than one under way.</summary>
    readonly List<MRIPhoto> createdMRIPhotos = [];

    MyCollButton printBtn = null!;
    Sprite printSR = null!;
    Picture? redSpr;
    Node photoPar = null!;
    Tween printBtnScaleTween = null!;
    MRIPhotoType readyPrintPhotoType;

    public override void InitAll()
    {
        base.InitAll();
        printBtn = Node.RequireChild<MyCollButton>("printBtn");
        // One endless tween is made here and kept paused; ReadyPrintPhoto restarts it and Print
        // rewinds it, which also takes the button back to its size before the pulse.
        printBtnScaleTween = printBtn.Node.ScaleTo(Vec3.One * PulseScale, PulseSeconds)
            .SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        printBtnScaleTween.Pause();
        photoPar = Node.RequireChild("photoPar");
        printSR = printBtn.GetInChildren<Sprite>()!;
        // The picture the button starts with serves as its unready look, so it is read before
        // ShowReady can replace it.
        redSpr = printSR.Picture;
        GetInParent<MRIRoomCtrl>()!.onReadyPrintPhoto += ReadyPrintPhoto;
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        printBtn.onTouchClick += Print;
        printBtn.canClick = false;
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public void ReadyPrintPhoto(MRIPhotoType type)
    {
        readyPrintPhotoType = type;
        printBtnScaleTween.Restart();
        ShowReady(true);
    }

    public void SaveRoomData_Before()
    {
        // Finish removes from createdMRIPhotos, so the loop walks a copy.
        foreach (var photo in createdMRIPhotos.ToList())
        {
            // The slide is stopped first, or it would go on moving a photo that has just been put
            // at its end place. Finish is then called by hand, so that the save finds the photo at
            // rest.
            photo.KillTweens();
            photo.localPos = (0, PhotoEndY, 0);
            Finish(photo);
        }
    }

    void Print()
    {
        AudioManager.PlaySound(SoundType.printPhoto);
        printBtnScaleTween.Rewind();
        ShowReady(false);
        var photo = SpawnManager.Instance.CreateObject(MyConst.photo_MRI, photoPar).Get<MRIPhoto>()!;
        photo.localPos = Vec3.Zero;
        photo.SetPhoto(readyPrintPhotoType);
        readyPrintPhotoType = MRIPhotoType.none;
        SlideOut(photo);
    }

    void SlideOut(MRIPhoto photo)
    {
        photo.SetCanTouch(false);
        // While it slides, the photo is drawn only outside the sprite mask, so it seems to come
        // out of the slot.
        photo.SR.MaskInteraction = MaskInteraction.Outside;
        photo.moveY_Tween = photo.Node.MoveLocalYTo(PhotoEndY, SlideSeconds).OnComplete(() => Finish(photo));
        createdMRIPhotos.Add(photo);
    }

    void Finish(MRIPhoto photo)
    {
        photo.SetCanTouch(true);
        photo.SR.MaskInteraction = MaskInteraction.None;
        createdMRIPhotos.Remove(photo);
    }

    void ShowReady(bool isReady)
    {
        printBtn.canClick = isReady;
        defFace.SetActive(!isReady);
        smileFacce.SetActive(isReady);
        printSR.Picture = isReady ? greenSpr : redSpr;
    }
}
