/*
 * Brings the patient in through a chain of tweens, each started when the one before completes:
 * doors open, a short step forward, the long walk while the doors close, then the start button.
 * Preparing the entrance puts the doors, the patient and the button in their first places and must
 * come before the chain. A tap on the button shuts the curtain, and the game is made behind it.
 */
namespace Lumo.Game.MiniGames;

// The patient comes through the doors and walks to the middle of the room, where the start button waits.
public sealed partial class MiniGameRoom
{
    const float DoorSeconds = 0.5f;
    const float PauseBeforeWalking = 1;
    const int OrderBehindDoors = 1;
    const int OrderInTheRoom = 10;
    const int NoSound = -100;

    public Node StartGroup = null!;
    public MyCollButton clickBtn = null!;

    /// <summary>The sliding doors.</summary>
    public Node menL = null!;
    public Node menR = null!;
    public float openLX = -9;
    public float closeLX = -6.71f;
    public float openRX = -2;
    public float closeRX = -4.435f;

    /// <summary>Hides what of the patient lies outside the doorway.</summary>
    public Node renMask = null!;

    /// <summary>Carries the patient on its walk.</summary>
    public Node moveObj = null!;
    public Vec3 startPos = (-5.57f, -1.56f, 0);
    public Vec3 target1Pos = (-5.57f, -1.8f, 0);
    public Vec3 target2Pos = (0.71f, -3.61f, 0);
    public float startScale = 0.32f;
    public float target1Scale = 0.33f;
    public float target2Scale = 0.44f;

    /// <summary>Seconds of walking for each unit of the way.</summary>
    public float moveSpeed = 0.5f;

    /// <summary>
    /// Handle of the looping hint for the start button; -100 means that none has been played, so
    /// there is nothing to stop.
    /// </summary>
    public int soundNum = NoSound;

    public void CloseLoadingCallBack()
    {
        PlayStartAnimaFun();
        // Until the beginner's guide is over, the back button stays hidden.
        if (!NoobGuideCtrl.IsOver)
            HideBackButton();
    }

    public void PlayStartAnimaFun()
    {
        // Silences everything first; later in this method it would cut off the new music and the
        // door sound.
        AudioManager.StopAllSound();
        AudioManager.PlayMusic(Chance.Range(0, 10) < 5 ? SoundType.minigamebg1 : SoundType.minigamebg2);
        renMask.SetActive(true);
        AudioManager.PlaySound(SoundType.kaimenjinbingren);
        SlideDoors(openLX, openRX).OnComplete(StepThroughDoors);
    }

    void PrepareEntrance()
    {
        StartGroup.SetActive(true);
        clickBtn.Node.SetActive(false);
        moveObj.KillTweens();
        moveObj.Get<SortingGroup>()!.Order = OrderBehindDoors;
        moveObj.LocalPosition = startPos;
        moveObj.LocalScale = Vec3.One * startScale;
        menL.SetLocalPosX(closeLX);
        menR.SetLocalPosX(closeRX);
        clickBtn.canClick = true;
        clickBtn.onTouchClick += StartTreatment;
    }

    Tween SlideDoors(float leftX, float rightX)
    {
        menL.MoveLocalXTo(leftX, DoorSeconds);
        return menR.MoveLocalXTo(rightX, DoorSeconds);
    }

    /// <summary>
    /// The step is 0.24 units long, so it lasts only 0.12 seconds after its pause.
    /// </summary>
    void StepThroughDoors() =>
        Walk(target1Pos, target1Scale, Vec3.Distance(startPos, target1Pos) * moveSpeed, Ease.OutQuad).OnComplete(CrossTheRoom);

    void CrossTheRoom()
    {
        // The patient is now in front of the doorway: the mask would cut it off on its way, and
        // the higher sorting order keeps it in front of the closing doors.
        renMask.SetActive(false);
        rwTool.PlayMorenAnima(AnimaName.none);
        moveObj.Get<SortingGroup>()!.Order = OrderInTheRoom;
        SlideDoors(closeLX, closeRX);
        // Doubles the walking time for a sprain: the way of about 6.5 units takes 3.3 seconds, or
        // 6.5 with the limp.
        var limp = theIllType == TreatSickType.sprain ? 2 : 1;
        Walk(target2Pos, target2Scale, Vec3.Distance(target1Pos, target2Pos) * moveSpeed * limp, Ease.Linear).OnComplete(WaitForTheDoctor);
    }

    Tween Walk(Vec3 to, float scale, float seconds, Ease ease)
    {
        moveObj.ScaleTo(scale, seconds).SetDelay(PauseBeforeWalking).SetEase(ease);
        // The walk animation begins with the movement, so the patient stands idle during the
        // pause. Size and place share their timing, which lets the returned tween end both.
        return moveObj.MoveLocalTo(to, seconds).SetDelay(PauseBeforeWalking).SetEase(ease).OnStart(rwTool.PlayWalkAnima);
    }

    void WaitForTheDoctor()
    {
        rwTool.PlayMorenAnima(AnimaName.none);
        moveObj.KillTweens();
        soundNum = AudioManager.PlaySound(SoundType.guangquanhintclick);
        clickBtn.Node.SetActive(true);
    }

    void StartTreatment()
    {
        // A second tap while the curtain closes would make a second game.
        clickBtn.canClick = false;
        if (soundNum != NoSound)
            AudioManager.StopSound(soundNum);

        // The game is spawned once the curtain is shut, so its making stays out of sight.
        ShowLoadingAnimaFun(SpawnGame, null);
    }
}
