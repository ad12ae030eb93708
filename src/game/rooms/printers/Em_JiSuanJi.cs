namespace Lumo.Game.Rooms;

/// <summary>The emergency desk's computer. Each tap prints a waiting ticket into its tray, and pushes out the one before.</summary>
public class Em_JiSuanJi : Toys
{
    const float SlideSeconds = 1;

    public Skeleton skAnim = null!;
    public string animName_dian = "dian";
    public string animName_moren = "moren";
    public Vessel ticketVessel = null!;

    /// <summary>Where a new ticket appears, and where its slide ends in the tray's own space.</summary>
    public Node startPoint = null!;
    public Node endPoint = null!;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnClick;
        skAnim.Play(animName_moren, loop: true);
    }

    public override void SaveRoomData_Before()
    {
        base.SaveRoomData_Before();
        ticketVessel.childGoodss.ForEach(ticket => ticket.SetCanTouch(true));
    }

    public void OnClick()
    {
        skAnim.Play(animName_dian);
        skAnim.Queue(animName_moren, loop: true);
        EmptyTray();
        AudioManager.PlaySound(SoundType.printTicket);
        PrintTicket();
    }

    protected override void Reset()
    {
        base.Reset();
        canMove = false;
        isBtn = true;
    }

    void EmptyTray()
    {
        while (ticketVessel.childGoodss is [var old, ..])
        {
            // Leaving cuts its slide short, at whose end it would have become touchable.
            old.SetCanTouch(true);
            old.OutVessel(false);
            old.HitVessel();
        }
    }

    void PrintTicket()
    {
        var ticket = SpawnManager.Instance.CreateObject(MyConst.Em_ticket, ticketVessel.Node, startPoint.Position).Get<Goods>();
        ticketVessel.InitInVessel(ticket);
        ticket.SetCanTouch(false);
        ticket.move_Tween = ticket.Node.MoveLocalTo(endPoint.LocalPosition, SlideSeconds).OnComplete(() => ticket.SetCanTouch(true));
    }
}
