namespace Lumo.Game.Rooms;

/// <summary>A seasoning shaker: it tips and sprinkles for as long as it is held.</summary>
public class TiaoLiaoToy : Component
{
    const float TiltSeconds = 0.5f;

    public Toys toys = null!;
    public float angle = 35;
    public Particles particle = null!;

    /// <summary>It holds a powder rather than a liquid.</summary>
    public bool fenmo;

    Tween? tilt;
    int audioId = AudioManager.NoSound;

    public void TouchDown()
    {
        audioId = AudioManager.PlaySound(fenmo ? SoundType.salt : SoundType.oil);
        TiltTo(angle).OnComplete(particle.Play);
    }

    public void TouchUp()
    {
        AudioManager.StopSound(audioId);
        particle.Stop();
        TiltTo(0);
    }

    protected override void Start()
    {
        toys.onTouchDown += TouchDown;
        toys.onTouchUp += TouchUp;
        particle.Stop();
    }

    protected override void OnDestroy()
    {
        AudioManager.StopSound(audioId);
        toys.onTouchDown -= TouchDown;
        toys.onTouchUp -= TouchUp;
    }

    Tween TiltTo(float degrees)
    {
        tilt?.Kill();
        return tilt = Node.RotateLocalTo((0, 0, degrees), TiltSeconds);
    }
}
