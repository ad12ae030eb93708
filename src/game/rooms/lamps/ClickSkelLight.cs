namespace Lumo.Game.Rooms;

/// <summary>A lamp drawn by a rig, with one animation for on and one for off.</summary>
public class ClickSkelLight : OpenLight
{
    public Skeleton skeletonAnimation = null!;
    public string open = "";
    public string close = "";

    public void ChangeSkel() => skeletonAnimation.Play(isLighting ? open : close, loop: true);

    protected override void Start()
    {
        base.Start();
        onTouchClick += ChangeSkel;
    }

    protected override void OnDestroy() => onTouchClick -= ChangeSkel;
}
