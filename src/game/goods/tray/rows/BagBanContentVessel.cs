/*
 * Lays a row out around its middle: FitContent sets the row's width, then walks from the left edge
 * and glides each item to its place. Init settles the resting height those places use.
 */
namespace Lumo.Game.Items;

/// <summary>A plain tray row: its items stand side by side, in the order in which they were dropped.</summary>
public class BagBanContentVessel : TrayRow
{
    public float leftSpacing = 0.66f;
    public float defPosLY;
    public bool isAlignCenter;

    protected override EEntityType EntityType => EEntityType.BagBanContentVessel;

    public override void Init()
    {
        // A height of 0 counts as unset and is taken from the first item; an empty row leaves it
        // at 0.
        if (defPosLY == 0 && childStuffs.Count > 0)
            defPosLY = ((Goods)childStuffs[0]).localPos.y;
        base.Init();
    }

    public override void FitContent()
    {
        if (childStuffs.Count == 0)
            return;
        BanShi.Instance.CloseBanshi_Coro();
        var size = childStuffs.Sum(stuff => stuff.stuffData.width * stuff.stuffData.inBagScale) + xSpacing * (childStuffs.Count - 1);
        SetWidth(size + 2 * leftSpacing);
        var x = -size / 2;
        foreach (var stuff in childStuffs)
        {
            var goods = (Goods)stuff;
            var width = stuff.stuffData.width;
            // With isAlignCenter, an item 2 high and a defPosLY of 1 goes to y 0.
            Glide(goods, (x + width / 2, isAlignCenter ? defPosLY - goods.size.y / 2 : defPosLY, 0));
            x += width + xSpacing;
        }
    }
}
