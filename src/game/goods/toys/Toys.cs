/*
 * Handles touches so that a button toy ignores presses and drags while IsResting holds.
 * OnTouchDrag watches the pull meanwhile, and PullLoose sets allowMove once it is far enough,
 * after which the base handlers run as for other toys. TouchUp or InitAll puts the toy back to
 * rest.
 */
namespace Lumo.Game.Items;

/// <summary>A toy or prop: it tilts while it is held. A button toy stays put for taps until the finger clearly pulls at it.</summary>
public class Toys : Goods
{
    const float PullDistance = 0.1f;
    const float PullPixels = 10;

    public float dragRotateZ;
    public bool isBtn;

    bool allowMove;

    bool IsResting => isBtn && !allowMove;

    /// <summary>
    /// Either limit is enough: 12 pixels counts even if the world distance is just 0.05.
    /// </summary>
    bool IsPulledAt =>
        Vec2.Distance(startTouchPos_W.XY, touchPos_W.XY) > PullDistance || Vec2.Distance(touchSign.startTouchPos, touchSign.touchPos) > PullPixels;

    protected override void Reset()
    {
        base.Reset();
        hitTitles = Surfaces.Everyday();
        canRebuild = true;
    }

    public override void InitAll()
    {
        base.InitAll();
        allowMove = false;
    }

    public override void TouchDown()
    {
        if (IsResting)
            return;
        base.TouchDown();
        this.TiltTo(dragRotateZ);
    }

    public override void OnTouchDragMoving()
    {
        if (!IsResting)
            base.OnTouchDragMoving();
    }

    public override void OnTouchDrag()
    {
        if (!IsResting)
            base.OnTouchDrag();
        else if (IsPulledAt)
            PullLoose();
    }

    public override void TouchUp()
    {
        if (IsResting)
            return;
        allowMove = false;
        base.TouchUp();
    }

    void PullLoose()
    {
        MoveCam.Instance.ForceTouchUp(false);
        // Set before onTouchDown is raised, so that IsResting is already false for its handlers.
        allowMove = true;
        onTouchDown?.Invoke();
    }
}
