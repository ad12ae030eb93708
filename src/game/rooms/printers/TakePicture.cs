namespace Lumo.Game.Rooms;

/// <summary>The instant camera: it flashes, and a photo of whatever stood before its lens slides out of its side.</summary>
public class TakePicture : MyCollButton
{
    const float FlashSeconds = 0.1f;
    const float AfterglowSeconds = 1;
    const float SlideSeconds = 0.3f;

    public RenderTexture renderTexture = null!;

    /// <summary>Carries a <see cref="Snapshot"/>.</summary>
    public Template photo_Obj = null!;

    /// <summary>Where a photo appears; the first child when none is set.</summary>
    public Node? start_Tf;
    public float endLocalX = 1.68f;

    TakePhoto takePhoto = null!;
    Sprite flashLight_Big = null!;
    Sprite flashLight_Small = null!;

    public void TakeAPicture()
    {
        AudioManager.PlaySound(SoundType.pressCam);
        canClick = false;
        FadeFlashes(1, FlashSeconds).OnComplete(() =>
        {
            SlidePhotoOut();
            FadeFlashes(0, AfterglowSeconds).OnComplete(() => canClick = true);
        });
    }

    protected override void Start()
    {
        base.Start();
        start_Tf ??= Node.Children[0];
        flashLight_Big = DarkFlash("FlashLight_Big");
        flashLight_Small = DarkFlash("FlashLight_Small");
        takePhoto = new TakePhoto(renderTexture);
        onTouchClick += TakeAPicture;
    }

    Sprite DarkFlash(string name)
    {
        var flash = Node.Find(name)!.Get<Sprite>()!;
        flash.SetColorA(0);
        return flash;
    }

    Tween FadeFlashes(float alpha, float seconds)
    {
        flashLight_Big.FadeTo(alpha, seconds);
        return flashLight_Small.FadeTo(alpha, seconds);
    }

    void SlidePhotoOut()
    {
        var picture = takePhoto.GetPhoto();
        var photo = GameObjectPool.Instance.CreateObject(photo_Obj, start_Tf!.Position, Node)!.Get<Snapshot>()!;
        photo.Develop(picture);
        photo.moveX_Tween = photo.Node.MoveLocalXTo(endLocalX, SlideSeconds);
    }
}

/// <summary>The film of a camera: every exposure is a picture of its own.</summary>
public class TakePhoto(RenderTexture renderTexture)
{
    public Picture GetPhoto() => renderTexture.Read().ToPicture();
}
