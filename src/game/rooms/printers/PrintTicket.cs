namespace Lumo.Game.Rooms;

/// <summary>The ticket printer: each press slides a ticket out, and it scans a medicine bottle that is held over it.</summary>
public class PrintTicket : Component, IDragHitTar
{
    const float SlideSeconds = 1;

    public MyCollButton collButton = null!;
    public Skeleton skeletonAnimation = null!;

    /// <summary>The paper strip, its resting point and the end of its slide.</summary>
    public Node ticket = null!;
    public Node up = null!;
    public Node down = null!;

    /// <summary>The kind of the printed ticket.</summary>
    public int createid;

    bool canclick = true;

    public Collider this_Coll2D => Get<Collider>()!;

    public void ChangeAni() => skeletonAnimation.Play("sao", loop: true);

    public void OnEnd(TrackEntry trackEntry) => skeletonAnimation.Play("moren", loop: true);

    public void Click()
    {
        if (!canclick)
            return;
        canclick = false;
        AudioManager.PlaySound(SoundType.medPrintTicket);
        ticket.MoveTo(down.Position, SlideSeconds).SetEase(Ease.Linear).OnComplete(TearOff);
    }

    protected override void Start()
    {
        collButton.onTouchClick += Click;
        skeletonAnimation.Complete += OnEnd;
    }

    protected override void OnDestroy()
    {
        collButton.onTouchClick -= Click;
        skeletonAnimation.Complete -= OnEnd;
    }

    void TearOff()
    {
        ticket.Position = up.Position;
        canclick = true;
        var printed = Printout.Create(createid, down);
        printed.DropInGroundLine(printed.pos.XY);
    }
}
