/*
 * Ends a visit: the patient laughs, and after two seconds the finish button slides in, becomes
 * clickable and pulses until it is tapped. The button's places are measured from the screen's
 * corner, so parking it must come before the ending, which reads the target worked out there.
 */
namespace Lumo.Game.MiniGames;

// The cured patient laughs on, and the finish button slides in from the right.
public sealed partial class MiniGameRoom
{
    const float ButtonBeyondEdge = 5;
    const float ButtonInsideEdge = 2.4f;
    const float LaughSeconds = 2;
    const float ButtonSlideSeconds = 0.5f;
    const float PulseScale = 0.8f;
    const float PulseSeconds = 0.5f;

    public Node overBtn = null!;
    public float overBtnStartX;
    public float overBtnTargetX;

    /// <summary>The bottom right corner of the screen, in the world.</summary>
    public Vec3 ScreenCorner => miniCamera.ScreenToWorld((Screen.Width, 0, 0));

    OverBtn FinishButton => overBtn.Get<OverBtn>()!;

    public void OverMiNiGame(TreatSickType theIll) => OverMiniGame();

    public void OverMiniGame()
    {
        HideBackButton();
        AudioManager.PlaySound(SoundType.oversahua);
        rwTool.PlayXiaoAnima();
        // The pulse loops forever and changes the scale, so a leftover one is stopped and the size
        // restored before the button moves.
        overBtn.KillTweens();
        overBtn.LocalScale = Vec3.One;
        overBtn.MoveXTo(overBtnTargetX, ButtonSlideSeconds).SetDelay(LaughSeconds).OnComplete(() =>
        {
            FinishButton.canClick = true;
            overBtn.ScaleTo(PulseScale, PulseSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
        });
    }

    static void HideBackButton() => GameUI.Instance.backBtn.Node.SetActive(false);

    /// <summary>
    /// Adds the tap handler on each call, so a second call would make one tap leave twice.
    /// </summary>
    void PrepareFinishButton()
    {
        FinishButton.canClick = false;
        FinishButton.onTouchClick += LeaveForTheReward;
    }

    void ParkFinishButton()
    {
        // With the corner at x = 10, the button waits at 15 and stops at 7.6.
        overBtnStartX = ScreenCorner.x + ButtonBeyondEdge;
        overBtnTargetX = ScreenCorner.x - ButtonInsideEdge;
        overBtn.SetPosX(overBtnStartX);
    }

    void LeaveForTheReward()
    {
        MyFlurry.LogEvent("小游戏完成按钮点击次数");
        overBtn.SetPosX(overBtnStartX);
        SelectRoom.JumpOutMiniGameAndReward();
    }
}
