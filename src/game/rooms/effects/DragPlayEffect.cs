namespace Lumo.Game.Rooms;

/// <summary>The trail of sparkles and the hum of a prop for as long as it is dragged, like a magic wand's.</summary>
public class DragPlayEffect : Component
{
    public Particles part = null!;
    public SoundType playSound;

    int audioId;
    float playRateOverTime;
    float playRateOverDistance;
    TouchItem touchItem = null!;

    protected override void Start()
    {
        playRateOverTime = part.RateOverTime;
        playRateOverDistance = part.RateOverDistance;
        StopTrail();
        touchItem = Get<TouchItem>()!;
        touchItem.onTouchDown += StartTrail;
        touchItem.onTouchUp += StopTrail;
    }

    void StartTrail()
    {
        AudioManager.StopSound(audioId);
        audioId = AudioManager.PlaySound(playSound, true);
        part.RateOverTime = playRateOverTime;
        // The prop jumps to the finger in this frame, which must leave no streak.
        this.DelayFrameCall(1, () => part.RateOverDistance = touchItem.isTouchOn ? playRateOverDistance : 0);
    }

    void StopTrail()
    {
        part.RateOverTime = 0;
        part.RateOverDistance = 0;
        AudioManager.StopSound(audioId);
    }
}
