namespace Lumo.Game.MiniGames;

/// <summary>The tool tray: out of the way while a tool is in use, and wiggling now and then while it waits for the child.</summary>
/// <remarks>Its children are the tool sets, one for each step. Sliding and wiggling never interrupt each other.</remarks>
public sealed class ShouGroupTool : Component
{
    public const float SlideSeconds = 0.5f;

    const float AwayY = -20;
    const float BackY = -7.4f;
    const float FirstWiggleSeconds = 2;
    const float SecondsBetweenWiggles = 3;
    const float StraightenSeconds = 0.3f;

    public bool isShowing;

    Tween? slide;
    Tween? turn;

    /// <summary>Kept until the tray is really up: another tool may send it down again on the way.</summary>
    CallBack? whenBack;

    public bool IsMoving => Tween.IsTweening(Node);

    public void SetShouGroupHint(bool isShow)
    {
        if (isShow)
            RepeatingCheckFun();
        else
            UnRepeatingCheckFun();
    }

    public void RepeatingCheckFun()
    {
        if (!isShowing && IsActiveAndEnabled)
        {
            isShowing = true;
            StartRoutine(KeepWiggling(), nameof(KeepWiggling));
        }
    }

    public void UnRepeatingCheckFun()
    {
        if (isShowing)
        {
            isShowing = false;
            StopRoutine(nameof(KeepWiggling));
            Straighten();
        }
    }

    public void ShowGroupHintFun()
    {
        turn?.Kill();
        Node.LocalAngles = Vec3.Zero;
        turn = Node.PunchRotation((0, 0, 20), 1, vibrato: 4, elasticity: 0.5f);
    }

    public void HideShouGroupFun()
    {
        SlideTo(AwayY);
        Straighten();
    }

    public void ShowShouGroupFun(CallBack? callback)
    {
        AudioManager.PlaySound(SoundType.righttoolshow);
        whenBack += callback;
        SlideTo(BackY).OnComplete(() =>
        {
            MiNiEvent.Instance.SetShouGroupHint?.Invoke(true);
            var waiting = whenBack;
            whenBack = null;
            waiting?.Invoke();
        });
    }

    /// <summary>Slides to a local height, in place of whatever slide was under way.</summary>
    public Tween SlideTo(float y, float seconds = SlideSeconds)
    {
        slide?.Kill();
        return slide = Node.MoveLocalYTo(y, seconds);
    }

    protected override void Start() => MiNiEvent.Instance.SetShouGroupHint += SetShouGroupHint;

    protected override void OnDestroy() => MiNiEvent.instance?.SetShouGroupHint -= SetShouGroupHint;

    void Straighten()
    {
        turn?.Kill();
        turn = Node.RotateLocalTo(0, StraightenSeconds);
    }

    IEnumerator<Wait> KeepWiggling()
    {
        yield return Wait.Seconds(FirstWiggleSeconds);
        while (true)
        {
            ShowGroupHintFun();
            yield return Wait.Seconds(SecondsBetweenWiggles);
        }
    }
}
