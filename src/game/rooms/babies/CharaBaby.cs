namespace Lumo.Game.Rooms;

/// <summary>A new-born baby: carried about like any goods, it eats what it is fed and sleeps in a cot.</summary>
public class CharaBaby : Goods
{
    public const string Idle = "moren";
    public const string Asleep = "shui";
    public const string Eating = "chi";

    Skeleton skAnim = null!;
    AnimalMouth mouthVessel = null!;
    bool canChangeFace = true;

    public override void InitAll()
    {
        base.InitAll();
        skAnim = GetInChildren<Skeleton>()!;
        mouthVessel = Node.RequireChild<AnimalMouth>("mouth");
        mouthVessel.onEatFood += OnEatFood;
    }

    public TrackEntry? ChangeFace(string animName, bool isLoop)
    {
        if (!canChangeFace)
            return null;
        var entry = skAnim.Play(animName, isLoop);

        // So that babies do not wriggle in step.
        if (animName == Idle)
            entry.TrackTime = Chance.Range(0, entry.Duration);
        return entry;
    }

    public void SetFaceCanChanged(bool canChange) => canChangeFace = canChange;

    public void SetChildVesselCanUse(bool canUse) => mouthVessel.SetVesselCanUse(canUse);

    public void OnEatFood(Goods food)
    {
        skAnim.Play(Eating);
        skAnim.Queue(Idle, loop: true);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, Node, mouthVessel.pos);
    }
}

/// <summary>A baby's mouth, which takes nothing while the baby is in somebody's arms or in a holder.</summary>
public class Pr_BabyMouth : AnimalMouth
{
    CharaBaby? baby;

    public override void InitAll()
    {
        base.InitAll();
        baby = GetInParent<CharaBaby>();
    }

    public override bool CanInVessel(Goods inGoods) =>
        baby?.parentVessel is not (CharaHandVessel or Pr_BabyVessel) && base.CanInVessel(inGoods);
}
