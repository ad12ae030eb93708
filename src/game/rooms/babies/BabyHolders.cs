namespace Lumo.Game.Rooms;

/// <summary>A place for one baby, who is laid down gently in it.</summary>
public abstract class BabyHolder : TypedVessel<CharaBaby>
{
    protected override void Reset()
    {
        maxCount = 1;
        onlyInclude = true;
    }
}

/// <summary>The scales, a pram or the incubator: a baby lies in it awake.</summary>
public class Pr_BabyVessel : BabyHolder
{
    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos) => LayDown(inGoods);
}

/// <summary>A cot, in which a baby falls asleep.</summary>
public class Pr_BabyBedVessel : BabyHolder
{
    protected Node? z_Particle { get; private set; }

    public override void InitAll()
    {
        base.InitAll();
        z_Particle = Node.FindDeep("Z_Particle");
        onChildAdded += ChildAdded;
        onChildRemoved_B += ChildRemoved;
    }

    public override bool InitInVessel(Goods inGoods)
    {
        var fits = base.InitInVessel(inGoods);
        if (fits)
            ChildAdded(inGoods);
        return fits;
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        base.HowDoInVessel(inGoods, dropPos);
        LayDown(inGoods);
    }

    public void ChildAdded(Goods goods)
    {
        z_Particle?.SetActive(true);
        if (goods is CharaBaby baby)
        {
            baby.ChangeFace(CharaBaby.Asleep, isLoop: true);
            baby.SetFaceCanChanged(false);
        }
    }

    public void ChildRemoved(Goods goods)
    {
        z_Particle?.SetActive(false);
        if (goods is CharaBaby baby)
        {
            baby.SetFaceCanChanged(true);
            baby.ChangeFace(CharaBaby.Idle, isLoop: true);
        }
    }
}

/// <summary>The baby room's car bed, in which a character or a baby falls asleep.</summary>
public class Ba_CarBedVessel : Bed_Vessel
{
    public override void ChildAdded(Goods inGoods)
    {
        base.ChildAdded(inGoods);
        if (inGoods is CharaBaby baby)
        {
            baby.ChangeFace(CharaBaby.Asleep, isLoop: true);
            baby.SetFaceCanChanged(false);
        }
    }

    public override void ChildRemoved(Goods outGoods)
    {
        base.ChildRemoved(outGoods);
        if (outGoods is CharaBaby baby)
        {
            baby.SetFaceCanChanged(true);
            baby.ChangeFace(CharaBaby.Idle, isLoop: true);
        }
    }

    protected override bool IsSleeper(Goods goods) => goods is CharaBaby || base.IsSleeper(goods);
}
