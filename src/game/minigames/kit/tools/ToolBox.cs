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

    void HandOver()
    {
        TouchFrame.Instance.AddTouchItem_Down(TakeOut(), fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
    }
}

/// <summary>A box or a bottle with a single tool in it, which goes back in when it is let go.</summary>
public abstract class ToolHolder : ToolBox
{
    protected abstract TreatmentTool Tool { get; }

    /// <summary>What shows of the tool while it is inside.</summary>
    protected abstract Node Front { get; }

    public void PutBack() => ShowInside(true);

    protected override void Start()
    {
        base.Start();
        PutBack();
    }

    protected sealed override TreatmentTool TakeOut()
    {
        ShowInside(false);
        return Tool;
    }

    void ShowInside(bool isInside)
    {
        this_Coll2D.Enabled = isInside;
        Front.SetActive(isInside);
        Tool.Node.SetActive(!isInside);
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
