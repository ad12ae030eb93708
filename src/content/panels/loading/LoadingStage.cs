namespace Lumo.Content.Panels;

/// <summary>The stagehand of the loading panel: puts the right rider on the bar, and clears the scenery away behind the closed clouds.</summary>
public sealed class LoadingStage : Component
{
    /// <summary>The special look stays for only a quarter as long after the room is ready.</summary>
    const float HurriedSpeed = 4;

    public CanvasGroup scenery = null!;
    public Node streetMarker = null!;
    public Node skyMarker = null!;

    protected override void LateUpdate()
    {
        var (isSky, curtain) = (FillLoad.isShowSpecLoad, Get<FillLoad>()!.topSkGraphic);
        streetMarker.SetActive(!isSky);
        skyMarker.SetActive(isSky);
        curtain.TimeScale = isSky ? HurriedSpeed : 1;
        scenery.Alpha = curtain.Current?.TrackTime >= LoadingRigs.CurtainClosedAt ? 0 : 1;
    }
}
