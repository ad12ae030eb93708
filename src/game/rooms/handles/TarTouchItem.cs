namespace Lumo.Game.Rooms;

/// <summary>An area that hands the finger on to another item, so that a slim thing is easy to take hold of.</summary>
public class TarTouchItem : TouchItem
{
    public TouchItem tarTouchItem = null!;

    protected override void Reset()
    {
        (canTouch, canMove) = (true, true);
        touchDownSoundType = SoundType.none;
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += TouchDown;
    }

    void TouchDown()
    {
        TouchFrame.Instance.AddTouchItem_Down(tarTouchItem, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, true);
    }
}
