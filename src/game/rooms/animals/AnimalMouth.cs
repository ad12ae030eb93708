namespace Lumo.Game.Rooms;

/// <summary>The mouth of a pet or a baby: food slides in and is gone with a munch and a puff of crumbs.</summary>
public class AnimalMouth : Vessel, IMouth
{
    const float SlideSeconds = 0.2f;

    public SoundType sundType = SoundType.animalEat;

    public Action<Goods>? onEatFood { get; set; }

    Node MouthPoint => Node.Children[0];

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        inGoods.SetCanTouch(false);
        var end = MouthPoint.LocalPosition + Vec3.Down * (inGoods.size.y / 2);
        inGoods.move_Tween = Disposals.After(inGoods.Node.MoveLocalTo(end, SlideSeconds), () => Munch(inGoods));
        onEatFood?.Invoke(inGoods);
        (inGoods as Food)?.onEatFood?.Invoke(this);
    }

    protected override void Reset()
    {
        Mytitle = _MyTitleEnum.food;
        pointCount = 1;
        onlyInclude = true;
        if (Node.Find("endPoint") == null)
            Node.Child("endPoint");
    }

    void Munch(Goods food)
    {
        AudioManager.PlaySound(sundType);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, null, MouthPoint.Position);
        food.onInTrash?.Invoke();
    }
}
