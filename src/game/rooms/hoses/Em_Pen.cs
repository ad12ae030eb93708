namespace Lumo.Game.Rooms;

/// <summary>The pen on a cord at the emergency desk. Cord and pen come to the front together.</summary>
public class Em_Pen : ShuiguanM
{
    Node Cord => lineRenderer.Node;

    public override void MyOnMouseDown()
    {
        lineRenderer.Enabled = true;
        Cord.SetParent(MyGlobal.Instance.activeRoom_Tf);
        Cord.SetDrawOrder(RaisedOrder);
    }

    public override void myOnMouseUp()
    {
        lineRenderer.Enabled = false;
        Cord.SetParent(defPar);
        Node.LocalPosition = oldpos;
        Cord.SetDrawOrder(0);
    }

    protected override void Start()
    {
        base.Start();
        defPar = Cord.Parent;
    }
}
