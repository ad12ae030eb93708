namespace Lumo.Game.Rooms;

/// <summary>Makes a dentist's tool shake and buzz for as long as a finger is on it.</summary>
public class Mo_DragDoShake : Component
{
    public Node shakeTf = null!;
    public SoundType soundType;

    Tween? shakeTween;
    int audioId = AudioManager.NoSound;

    protected override void Start()
    {
        var touchItem = Get<TouchItem>()!;
        touchItem.onTouchDown += OnTouchDown;
        touchItem.onTouchUp += OnTouchUp;
    }

    void OnTouchDown()
    {
        // A button toy reports the same finger again when it is pulled loose.
        OnTouchUp();
        shakeTween = shakeTf.ShakePosition((0.1f, 0, 0), 0.1f, vibrato: 6, randomness: 50, fadeOut: false).SetLoops(Tween.Forever, LoopType.Incremental);
        audioId = AudioManager.PlaySound(soundType, loop: true);
    }

    void OnTouchUp()
    {
        shakeTween?.Kill();
        shakeTf.LocalPosition = Vec3.Zero;
        AudioManager.StopSound(audioId);
    }
}
