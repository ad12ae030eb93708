/*
 * Keeps the item, the resting point and the one running move of a case.
 */
namespace Lumo.Game.Items;

/// <summary>A frame in a tray row in which one item stands.</summary>
public abstract class TrayCase : BasicEntity
{
    public IInBagBanStuff? tarStuff;
    public Vec2 endPosLInBan;
    public Node downPoint = null!;

    Tween? move;
    float measuredWidth;

    public Tween? move_Tween
    {
        get => move;
        set
        {
            move?.Kill();
            move = value;
        }
    }

    /// <summary>
    /// Measured from the sprite on first use and then kept; 0 means not measured yet.
    /// </summary>
    public float width => measuredWidth != 0 ? measuredWidth : measuredWidth = Get<Sprite>()!.Bounds.Size.x;

    public override void InitAll()
    {
        base.InitAll();
        downPoint = Node.RequireChild("downPoint");
    }
}
