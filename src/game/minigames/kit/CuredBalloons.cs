namespace Lumo.Game.MiniGames;

/// <summary>
/// A bunch of balloons tied to a little present, which pops up on the floor beside the cured patient and sways there until the visit
/// is over: just left of the finish button, which leaves it right of the patient's face, and below the coins.
/// </summary>
public sealed class CuredBalloons : Component
{
    /// <summary>From the middle of the finish button to the middle of the bunch, in the world.</summary>
    const float LeftOfButton = 3.7f;

    /// <summary>
    /// How high above the bottom of a wide screen the present stands: on the floor, which a tall screen shows further down too.
    /// </summary>
    const float AboveBottom = 0.6f;
    const float WideBottom = -5.4f;

    const float PopSeconds = 0.45f;
    const float SwayDegrees = 3;
    const float SwaySeconds = 1.6f;

    /// <summary>The balloons and their present, with its origin at the present's foot.</summary>
    public Node bunch = null!;

    MiniGameRoom Room => field ??= GetInParent<MiniGameRoom>()!;

    protected override void Start()
    {
        MiNiEvent.Instance.OverMiNiGame += Show;
        MiNiEvent.Instance.StartMiNiGame += Hide;
        bunch.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (MiNiEvent.instance is { } events)
        {
            events.OverMiNiGame -= Show;
            events.StartMiNiGame -= Hide;
        }
    }

    void Show(TreatSickType _)
    {
        var floor = MathF.Max(Room.ScreenCorner.y, WideBottom) + AboveBottom;
        bunch.Position = new Vec3(Room.overBtnTargetX - LeftOfButton, floor, bunch.Position.z);
        bunch.SetActive(true);
        bunch.KillTweens();
        bunch.LocalScale = Vec3.One * 0.2f;
        bunch.LocalAngles = new Vec3(0, 0, -SwayDegrees);
        bunch.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        bunch.RotateLocalTo(SwayDegrees, SwaySeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    void Hide(TreatSickType _)
    {
        bunch.KillTweens();
        bunch.SetActive(false);
    }
}
