namespace Lumo.Game.Rooms;

/// <summary>The projector: its screen rolls down for the first slide, and up again on the empty page.</summary>
public class Touping : SwitchScreen
{
    const float RollSeconds = 1;

    /// <summary>A second picture for each slide, such as the beam's; it may run out early.</summary>
    public List<Picture?> screenSprs2 = [];
    public Sprite? screen_SR2;

    /// <summary>The screen, and the two places between which it rolls.</summary>
    public Node background = null!;
    public Node up = null!;
    public Node down = null!;

    bool canclick = true;

    protected override EEntityType EntityType => EEntityType.Touping;

    public override void MouseClick()
    {
        if (canclick)
            base.MouseClick();
    }

    public override void ChangeScreen()
    {
        if (screenSprs[nowIndex] is null)
            RollTo(up);
        else if (nowIndex == 0)
            RollTo(down);
        base.ChangeScreen();
        if (nowIndex < screenSprs2.Count)
            screen_SR2?.Picture = screenSprs2[nowIndex];
    }

    void RollTo(Node place)
    {
        canclick = false;
        background.MoveTo(place.Position, RollSeconds).OnComplete(() => canclick = true);
    }
}

/// <summary>The record of the projector.</summary>
public class ToupingSaveData : PagedScreenSaveData;

/// <summary>Stands between the projector and its record.</summary>
public class ToupingSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
