namespace Lumo.Game.Rooms;

/// <summary>A curtain that a tap draws, played by a rig.</summary>
public abstract class RiggedCurtain : OpenCloseShelf
{
    public Skeleton curtainSkAnim = null!;

    public override void ChangeState(bool isOpened, bool isInit)
    {
        base.ChangeState(isOpened, isInit);
        var entry = curtainSkAnim.Play(isInit ? StartsFrom(isOpened) : LeadsTo(isOpened));
        if (isInit)
            (entry.MixDuration, entry.TimeScale) = (0, 0);
    }

    /// <summary>The animation that draws the curtain into a state.</summary>
    protected abstract string LeadsTo(bool isOpened);

    /// <summary>An animation whose first frame shows a state.</summary>
    protected abstract string StartsFrom(bool isOpened);
}

/// <summary>The curtain round an emergency bed.</summary>
public class Em_Curtain : RiggedCurtain
{
    public string openAnimName = "dian";
    public string closeAnimName = "dian2";

    protected override string LeadsTo(bool isOpened) => isOpened ? openAnimName : closeAnimName;

    protected override string StartsFrom(bool isOpened) => LeadsTo(!isOpened);
}

/// <summary>The curtain round the birth bed. Nothing can be put behind it while it is shut.</summary>
public class Pr_Curtain : RiggedCurtain
{
    public List<Node> blockedVessels = [];

    public override void ChangeState(bool isOpened, bool isInit)
    {
        base.ChangeState(isOpened, isInit);
        foreach (var vessel in blockedVessels.SelectMany(place => place.GetAllInChildren<Vessel>()))
            vessel.SetVesselCanUse(isOpened);
    }

    protected override string LeadsTo(bool isOpened) => isOpened ? "dian2" : "dian";

    protected override string StartsFrom(bool isOpened) => isOpened ? "moren" : "dian2";
}
