namespace Lumo.Game.Rooms;

/// <summary>A sliding door of the disinfecting cabinet, which takes no tap while it slides.</summary>
public class SlideDoor : OpenCloseShelf
{
    const float SlideSeconds = 1;

    /// <summary>The part that slides.</summary>
    public Node sptrans = null!;

    /// <summary>Where the door stands while it is shut, waiting to be opened.</summary>
    public Node open = null!;

    /// <summary>Where it stands while it is open, waiting to be closed.</summary>
    public Node close = null!;

    public bool canclick = true;

    public override void InitAll()
    {
        base.InitAll();
        if (Node.Parent?.GetInChildren<XiaoDuGui>() is { } cabinet)
        {
            cabinet.door1 ??= this;
            cabinet.door2 ??= this;
        }
    }

    public override void ChangeState(bool isOpened, bool isInit)
    {
        if (!canclick)
            return;
        canclick = false;
        sptrans.MoveTo((isOpened ? close : open).Position, SlideSeconds).OnComplete(() => canclick = true);
        base.ChangeState(isOpened, isInit);
    }
}
