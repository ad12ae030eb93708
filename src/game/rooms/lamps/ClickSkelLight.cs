namespace Lumo.Game.Rooms;

/// <summary>A lamp drawn by a rig, with one animation for on and one for off.</summary>
public class ClickSkelLight : OpenLight
{
    public Skeleton skeletonAnimation = null!;
    public string open = "";
    public string close = "";

    public void ChangeSkel() => skeletonAnimation.Play(isLighting ? open : close, loop: true);

    /// <summary>A lamp that was left off is drawn off when the room is built again.</summary>
    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ChangeSkel();
    }

    protected override void Start()
    {
        base.Start();
        onTouchClick += ChangeSkel;
    }

    protected override void OnDestroy() => onTouchClick -= ChangeSkel;
}
