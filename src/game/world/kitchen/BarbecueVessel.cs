/*
 * Start hooks two handlers to the goods that come and go: arriving food is given hot smoke unless
 * it already has some, and a sound runs until the last food leaves. The food shares that one
 * sound, whose handle both handlers reach through audioId.
 */
namespace Lumo.Game.World;

/// <summary>A grill: food on it steams and sizzles.</summary>
public class BarbecueVessel : Vessel
{
    public SoundType soundType;

    int audioId;

    protected override void Reset() => Mytitle = _MyTitleEnum.food;

    protected override void Start()
    {
        base.Start();
        onChildAdded += OnChildAdded;
        onChildRemoved_B += OnChildRemoved;
    }

    static bool IsSteaming(Food food) =>
        food.Node.GetAllInChildren<IEntityBase>(false).Any(entity => entity.saveEntity.id.baseId == (int)EffectBaseIdType.hotSmoke);

    static void AddSteam(Food food)
    {
        var steam = SpawnManager.Instance.CreatEffect(EffectBaseIdType.hotSmoke, food.Node, food.this_Coll2D.Bounds.Center);
        if (steam?.entityBase is { } entity)
            food.onFoodRebuild += _ => SpawnManager.Instance.MyDestory(entity, false);
    }

    void OnChildAdded(Goods inGoods)
    {
        if (inGoods is not Food food)
            return;

        if (!IsSteaming(food))
            AddSteam(food);

        // Only one handle is kept, so the running sound is stopped before a second food overwrites
        // it and leaves it unstoppable.
        AudioManager.StopSound(audioId);
        audioId = AudioManager.PlaySound(soundType, true);
    }

    void OnChildRemoved(Goods outGoods)
    {
        // Holds whether or not the leaving food is still listed; with two foods on the grill, the
        // other one fails the test and the sound goes on.
        if (outGoods is Food && childGoodss.OfType<Food>().All(food => food == outGoods))
            AudioManager.StopSound(audioId);
    }
}
