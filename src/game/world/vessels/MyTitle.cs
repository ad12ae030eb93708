namespace Lumo.Game.World;

/// <summary>The settings of a container: what it takes, how much, and how things come to rest in it.</summary>
public class MyTitle : Placeable
{
    public const int Unlimited = -1;

    public _MyTitleEnum Mytitle = _MyTitleEnum.rock;
    public int maxCount = Unlimited;

    /// <summary>How many of the first children are the surface: none is the origin, one a spot, two a line, more an area.</summary>
    public int pointCount;

    public Ease? putInEase = Ease.OutBounce;
    public SetFull howDoWenSetFull = SetFull.toOtherBox;

    /// <summary>The whole width of a goods stays on the surface, not only its middle.</summary>
    public bool ObjInVessel = true;

    public bool limitWidth;
    public bool limitHeight;

    /// <summary>Takes only what is let go inside its collider, never what falls from above.</summary>
    public bool onlyInclude;

    public InVesselZBaseType zBaseType = InVesselZBaseType.baseThisZ;
    public InVesselXType getXType = InVesselXType.limitInVessel;

    /// <summary>When full it still takes a goods, and pushes its oldest out.</summary>
    public bool canOverride = true;

    public Action<Goods>? onChildAdded_B;
    public Action<Goods>? onChildAdded;
    public Action<Goods>? onChildRemoved_B;
    public Action<Goods>? onChildRemoved;
    public Action<Node>? onVesselFull;

    public IEnumerable<Node> SurfacePoints => Node.Children.Take(pointCount);
}

/// <summary>What becomes of the goods that a full container pushes out.</summary>
public enum SetFull
{
    noMove,
    useGroundLine,
    useOutEndPoint,
    toOtherBox,
    outEndPointOtherBox,
}

/// <summary>How far left and right a goods may rest on a surface: within its width at that height, or its whole width.</summary>
public enum InVesselXType
{
    nearby,
    limitInVessel,
}

/// <summary>What the depth of a goods in a sorted container is measured from.</summary>
public enum InVesselZBaseType
{
    baseThisZ,
    baseChild0Z,
    child0Z,
    posY,
}
