namespace Lumo.Game.World;

/// <summary>A bed: a character laid in it falls asleep and snores, under a quilt that a tap folds back.</summary>
public class Bed_Vessel : Vessel
{
    const float QuiltSeconds = 0.5f;

    /// <summary>The child that takes the taps on the bed, when it is not the bed itself.</summary>
    public const string QuiltButton = "quiltButton";

    static readonly SoundType[] Snores = [SoundType.sleep1, SoundType.sleep2];

    public Node? quilt;

    /// <summary>The white fill, line and shine of the hill that a sleeper's toes lift in the quilt; none leaves it flat.</summary>
    public Picture[] toesLift = [];
    public Vec3 openScale = Vec3.One;

    /// <summary>As for a seat: the lowest height in the bed's space at which the middle of a character let go is over the bed.</summary>
    public float lowestMiddle = float.NegativeInfinity;

    bool isOpened;
    Node? z_Particle;
    int audioId;

    public override void InitAll()
    {
        base.InitAll();
        z_Particle = Node.FindDeep("Z_Particle");
        z_Particle?.SetActive(false);
        onChildAdded += ChildAdded;
        onChildRemoved_B += ChildRemoved;
        if (quilt is { } cover && (Node.Find(QuiltButton) ?? Node).Get<MyCollButton>() is { } button)
            button.onTouchClick += () => ToggleQuilt(cover, button);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        ChildAdded(inGoods);
        return true;
    }

    public override bool CanInVessel(Goods inGoods) => IsSleeper(inGoods) && base.CanInVessel(inGoods);

    public override bool Reaches(Goods goods, Vec2 foot) => Chair.IsOver(this, goods, foot, lowestMiddle);

    /// <summary>Who may sleep in it: characters.</summary>
    protected virtual bool IsSleeper(Goods goods) => goods is IHumanSize;

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos) => LayDown(inGoods);

    public virtual void ChildAdded(Goods inGoods)
    {
        audioId = AudioManager.PlaySound(Chance.Pick(Snores), true);
        SetAsleep(inGoods, true);
    }

    public virtual void ChildRemoved(Goods outGoods)
    {
        AudioManager.StopSound(audioId);
        SetAsleep(outGoods, false);
    }

    protected override void Reset()
    {
        pointCount = 1;
        onlyInclude = true;
        Mytitle = _MyTitleEnum.rock;
        maxCount = 1;
    }

    void SetAsleep(Goods sleeper, bool asleep)
    {
        z_Particle?.SetActive(asleep);
        if (sleeper is Character character)
        {
            character.ChangeFace(asleep ? Faces.Asleep : Faces.Normal, true);
            character.SetInsideVesselCanUse(!asleep);
            if (asleep)
                character.LieInBed(Node.Children[0].LocalAngles.z, quilt?.Get<Sprite>(), toesLift);
            else
                character.GetOutOfBed();
        }
    }

    void ToggleQuilt(Node cover, MyCollButton button)
    {
        isOpened = !isOpened;
        button.touchSign.canClick = false;
        cover.ScaleTo(isOpened ? openScale : Vec3.One, QuiltSeconds).OnComplete(() => button.touchSign.canClick = true);
    }
}
