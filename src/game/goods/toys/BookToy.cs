/*
 * Swaps a book's picture and fits its collider to it as it enters or leaves a character's hand.
 * InitAll records the closed picture and box, then subscribes to the container events; other kinds
 * of container change nothing.
 */
namespace Lumo.Game.Items;

/// <summary>A book: it falls open in a character's hand and shuts when it is taken away.</summary>
public class BookToy : Toys
{
    // The book is measured while it is still lifted.
    const float LiftedScale = 1.2f;

    public Picture? openBookSpr;

    Picture? closeBookSpr;
    Sprite bookSR = null!;
    BoxCollider? thisBoxColl2D;
    Vec2 closedSize;
    Vec2 closedOffset;

    public override void InitAll()
    {
        base.InitAll();
        bookSR = GetInChildren<Sprite>()!;
        closeBookSpr = bookSR.Picture;
        closedSize = this_Coll2D.Bounds.Size.XY;
        closedOffset = (this_Coll2D.Bounds.Center - pos).XY;
        thisBoxColl2D = this_Coll2D as BoxCollider;
        onInVessel += OpenInHand;
        onOutVessel += ShutOutOfHand;
    }

    public override void InitCycle()
    {
        base.InitCycle();
        // A book that already has a container at this point is opened directly, without waiting
        // for onInVessel.
        if (parentVessel.IsAlive())
            OpenInHand(parentVessel);
    }

    void OpenInHand(Vessel vessel)
    {
        if (vessel is not CharaHandVessel)
            return;
        bookSR.Picture = openBookSpr;
        // The bounds are read after the swap, so they are those of the open picture. Dividing by
        // LiftedScale removes the enlargement: 2.4 wide becomes 2.
        FitCollider(bookSR.Bounds.Size.XY / LiftedScale, (bookSR.Bounds.Center - pos).XY / LiftedScale);
    }

    void ShutOutOfHand(Vessel vessel)
    {
        if (vessel is not CharaHandVessel)
            return;
        bookSR.Picture = closeBookSpr;
        FitCollider(closedSize, closedOffset);
    }

    void FitCollider(Vec2 boxSize, Vec2 boxOffset)
    {
        // With a collider of another shape only the picture changes.
        if (thisBoxColl2D is null)
            return;
        thisBoxColl2D.Size = boxSize;
        thisBoxColl2D.Offset = boxOffset;
    }
}
