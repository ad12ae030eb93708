namespace Lumo.Game.MiniGames;

/// <summary>The big fever gauge: it rises to the top when the temperature is taken, and falls to the middle under the ice pack.</summary>
public sealed class WenDuJiTool : Component
{
    const float SlideSeconds = 0.5f;
    const float PauseBeforeRising = 0.5f;
    const float RiseSeconds = 2;
    const float Healthy = 0.5f;
    const float SinkSeconds = 1;
    const float PauseBeforeLeaving = 2;

    /// <summary>Between the patient and the tray, rolled in from behind the tray, so that it hides nothing of the room.</summary>
    public float wdjShowX = 2.9f;
    public float wdjHideX = 16;

    /// <summary>The column, drawn through a <see cref="FillMaterial"/>.</summary>
    public Sprite wenduPic = null!;

    FillMaterial Column => (FillMaterial)wenduPic.Material!;

    public void InitWenDuJiFun() => Node.SetLocalPosX(wdjHideX);

    public void ShowWenDuJiFun() => Node.MoveLocalXTo(wdjShowX, SlideSeconds).OnComplete(() => FillTo(1, RiseSeconds).SetDelay(PauseBeforeRising));

    public void HideWenDuJiFun() => FillTo(Healthy, SinkSeconds).OnComplete(() => Node.MoveLocalXTo(wdjHideX, SlideSeconds).SetDelay(PauseBeforeLeaving));

    Tween FillTo(float level, float seconds) => Tween.To(() => Column.Amount, amount => Column.Amount = amount, level, seconds).SetTarget(this);
}
