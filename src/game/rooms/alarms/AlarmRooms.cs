/*
 * Runs a room's alarm as a looping siren plus a red image that fades in and then pulses. DoAlarm
 * is the one switch for both, and the alarm buttons call it with the opposite of isAlarming.
 * InitAll has to run before it, because that is where the image is found. The concrete rooms
 * differ only in the siren they name.
 */
namespace Lumo.Game.Rooms;

/// <summary>A room with an alarm: while it rings, a red veil pulses over everything. Every visit starts quiet.</summary>
public abstract class AlarmRoom : RoomBase
{
    const float BrightVeil = 0.3f;
    const float FaintVeil = 0.1f;
    const float FadeSeconds = 0.5f;
    const float PulseSeconds = 0.8f;

    /// <summary>Holds the veil, "redImg".</summary>
    public Canvas canvas = null!;

    Image redImg = null!;
    Tween? redImgFadeTween;
    int alarmAudioId = AudioManager.NoSound;

    public bool isAlarming { get; private set; }

    protected abstract SoundType Siren { get; }

    public override void InitAll()
    {
        base.InitAll();
        redImg = canvas.Node.RequireChild<Image>("redImg");
        canvas.Camera = SceneProperty.Instance.MainCam;
    }

    public void DoAlarm(bool isAlert)
    {
        isAlarming = isAlert;
        // The old tween must go first: a pulse loops forever and would compete with the new fade,
        // and a fade-out still running would hide the veil of an alarm restarted within its 0.5
        // seconds.
        redImgFadeTween?.Kill();
        AudioManager.StopSound(alarmAudioId);
        if (!isAlert)
        {
            redImgFadeTween = redImg.FadeTo(0, FadeSeconds).OnComplete(() => redImg.Node.SetActive(false));
            return;
        }
        alarmAudioId = AudioManager.PlaySound(Siren, loop: true);
        redImg.Node.SetActive(true);
        redImg.SetColorA(0);
        // Alpha climbs from 0 to 0.3 in 0.5 seconds, then Pulse swings it between 0.3 and 0.1,
        // taking 0.8 seconds each way.
        redImgFadeTween = redImg.FadeTo(BrightVeil, FadeSeconds).OnComplete(Pulse);
    }

    void Pulse() => redImgFadeTween = redImg.FadeTo(FaintVeil, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
}

/// <summary>The VIP suite.</summary>
public class PatientRoom1 : AlarmRoom
{
    protected override SoundType Siren => SoundType.patientAlarm;
}

/// <summary>The standard ward.</summary>
public class PatientRoom2 : AlarmRoom
{
    protected override SoundType Siren => SoundType.patientAlarm;
}

/// <summary>The parking place, where the ambulance stands.</summary>
public class ParkingRoom : AlarmRoom
{
    protected override SoundType Siren => SoundType.onAlarm;
}
