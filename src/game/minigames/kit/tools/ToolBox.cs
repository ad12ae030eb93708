namespace Lumo.Game.MiniGames;

/// <summary>A box or a bottle that stays on the tray and puts a tool into the finger that touches it.</summary>
public abstract class ToolBox : TouchItem
{
    /// <summary>Shows the tool that the finger gets.</summary>
    protected abstract TreatmentTool TakeOut();

    protected override void Start()
    {
        base.Start();
        canMove = false;
        onTouchDown += HandOver;
    }

    private void HandOver()
    {
        TouchFrame.Instance.AddTouchItem_Down(TakeOut(), fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
    }
}

/// <summary>A box that gives a new pill at every touch.</summary>
public abstract class PillBox : ToolBox
{
    /// <summary>The hidden pill that the others are copies of.</summary>
    public TreatmentTool yaowan = null!;

    protected override void Start()
    {
        base.Start();
        yaowan.Node.SetActive(false);
    }

    protected sealed override TreatmentTool TakeOut()
    {
        var pill = yaowan.Node.Clone(Node.Parent);
        pill.Position = yaowan.Node.Position;
        pill.SetActive(true);
        return pill.Get<TreatmentTool>()!;
    }
}
