namespace Lumo.Game.Rooms;

/// <summary>The CT scanner's printer: one sheet for each sweep, which drops to the floor or into a waiting finger.</summary>
public class CTPrint : TouchItem
{
    const string Idle = "moren";
    const string Ready = "moren2";
    const string Printing = "dian2";

    public MyCollButton collButton = null!;
    public Skeleton skeletonAnimation = null!;

    /// <summary>The kind of the sheet, and where it appears.</summary>
    public int createid;
    public Node create = null!;

    bool canclick = true;
    bool cancreate = true;
    bool havepaper = true;

    public void HavePaper()
    {
        havepaper = true;

        // This cuts short a print under way, whose end would have freed the button.
        canclick = true;
        skeletonAnimation.Play(Ready, loop: true);
    }

    public void OnTouchClick()
    {
        if (!canclick || !havepaper)
            return;
        canclick = false;
        AudioManager.PlaySound(SoundType.radprint);
        skeletonAnimation.Play(Printing);
    }

    public void OnEnd(TrackEntry trackEntry)
    {
        if (trackEntry.Name != Printing || !cancreate)
            return;
        canclick = true;
        if (havepaper)
            ToCreateSth();
    }

    public virtual void ToCreateSth()
    {
        skeletonAnimation.Play(Idle, loop: true);
        var sheet = Printout.Create(createid, create);
        havepaper = false;
        if (fingerId == TouchSign.NoFinger)
        {
            sheet.DropInGroundLine(sheet.pos.XY);
            return;
        }
        TouchFrame.Instance.AddTouchItem_Down(sheet, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
    }

    public void SaveRoomData_Before() => cancreate = false;

    protected override void Reset() => canMove = false;

    protected override void Start()
    {
        base.Start();
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        collButton.onTouchClick += OnTouchClick;
        skeletonAnimation.Complete += OnEnd;
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
        collButton.onTouchClick -= OnTouchClick;
        skeletonAnimation.Complete -= OnEnd;
    }
}
