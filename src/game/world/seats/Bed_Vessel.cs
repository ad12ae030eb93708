namespace Lumo.Game.World;

/// <summary>A bed: a character laid in it falls asleep and snores, under a quilt that a tap folds back.</summary>
public class Bed_Vessel : Vessel
{
    const float QuiltSeconds = 0.5f;

    static readonly SoundType[] Snores = [SoundType.sleep1, SoundType.sleep2];

    public Node? quilt;
    public Vec3 openScale = Vec3.One;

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
        if (quilt is { } cover && Node.Get<MyCollButton>() is { } button)
            button.onTouchClick += () => ToggleQuilt(cover, button);
    }

    public override bool InitInVessel(Goods inGoods)
    {
        if (!base.InitInVessel(inGoods))
            return false;

        ChildAdded(inGoods);
        return true;
    }

    public override bool CanInVessel(Goods inGoods) => inGoods is IHumanSize && base.CanInVessel(inGoods);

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
        }
    }

    void ToggleQuilt(Node cover, MyCollButton button)
    {
        isOpened = !isOpened;
        button.touchSign.canClick = false;
        cover.ScaleTo(isOpened ? openScale : Vec3.One, QuiltSeconds).OnComplete(() => button.touchSign.canClick = true);
    }
}
