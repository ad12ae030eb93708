namespace Lumo.Game.Rooms;

/// <summary>The juicer: a fruit dropped into it becomes juice, in the machine and in the jug that stands under its spout.</summary>
public class JuiceMachine : Vessel
{
    public Sprite juiceSR = null!;
    public Vessel juiceKettleVessel = null!;
    public JuiceFruitType nowJuiceType;
    public List<JuiceInfo> juiceInfos = [];

    JuiceInfo? nowJuiceInfo;

    /// <summary>The names are those of the drinks that cups show.</summary>
    public enum JuiceFruitType
    {
        orange = 0,
        mango_green = 1,
        grape_Purple = 2,
    }

    public override void HowDoInVessel(Goods inGoods, Vec3 dropPos)
    {
        Puff();
        var fruit = inGoods.Get<JuiceFruit>();
        inGoods.onInTrash?.Invoke();
        if (fruit is not null)
            ChangeJuice(fruit.juiceFruitType, isInit: false);
    }

    public void ChangeJuice(JuiceFruitType juiceFruitType, bool isInit)
    {
        if (!isInit)
            Puff();
        if (juiceInfos.Find(info => info.juiceFruitType == juiceFruitType) is not { } juice)
            return;
        (nowJuiceType, nowJuiceInfo, juiceSR.Picture) = (juiceFruitType, juice, juice.mechineJuiceSpr);
        if (juiceKettleVessel.childGoodss is [var kettle, ..])
            ChangeJuiceKettle(kettle.Node, juice);
    }

    /// <summary>Fills the juice jug; anything else that is stood under the spout stays as it is.</summary>
    public void ChangeJuiceKettle(Node juiceKettle, JuiceInfo? juiceInfo)
    {
        if (juiceInfo is null || juiceKettle.Find("Kettle") is not { } juice)
            return;
        juice.Get<Sprite>()!.Picture = juiceInfo.kettleJuiceSpr;
        juice.RequireChild("Waterdrops").GetInChildren<Particles>(includeInactive: true)!.StartColor = juiceInfo.juiceColor;
        juiceKettle.Get<Kettle>()!.waterName = juiceInfo.juiceFruitType.ToString();
    }

    protected override void Start()
    {
        base.Start();
        ChangeJuice(nowJuiceType, isInit: true);
        juiceKettleVessel.onChildAddedFin += kettle => ChangeJuiceKettle(kettle.Node, nowJuiceInfo);
    }

    void Puff() => SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, null, pos);

    /// <summary>How one juice looks in the machine, in the jug and as drops.</summary>
    public class JuiceInfo
    {
        public JuiceFruitType juiceFruitType;
        public Picture? mechineJuiceSpr;
        public Picture? kettleJuiceSpr;
        public Color juiceColor = Color.White;
    }
}

/// <summary>Marks a food as a fruit that fits the juicer.</summary>
public class JuiceFruit : Component
{
    public JuiceMachine.JuiceFruitType juiceFruitType;

    protected override void Reset() => Get<Food>()!.hitTitles.Add(_MyTitleEnum.juiceFruit);
}
