namespace Lumo.Game.World;

/// <summary>A thing made of parts that each remember their state; its own record carries theirs, in a fixed order.</summary>
public class MulEntity : Placeable, IEntityBase
{
    /// <summary>The objects whose entities belong to this compound. Saved games rely on the order: add new ones at the end.</summary>
    public List<Node> toSaveEntityList = [];

    BaseSaveEntity? _saveEntity;

    public List<IEntityBase> toSaveEntitys { get; } = [];

    public BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    protected virtual EEntityType EntityType => EEntityType.Mul;

    public virtual void InitAll()
    {
        toSaveEntitys.AddRange(toSaveEntityList.SelectMany(part => part.GetAll<IEntityBase>()).Where(entity => entity != this));
        toSaveEntityList.Clear();
        EventManager.Instance.Register(EventID.OnInstantiateEntityBaseFin, OnInstantiateEntityBaseFin);
    }

    public virtual void InitInVessel()
    {
        foreach (var goods in toSaveEntitys.OfType<Goods>())
            goods.InitInVessel();
    }

    public virtual void InitCycle() => toSaveEntitys.ForEach(part => part.InitCycle());

    public virtual void Init_DoneData() => toSaveEntitys.ForEach(part => part.Init_DoneData());

    public virtual void OnCollect() => toSaveEntitys.ForEach(part => part.OnCollect());

    public virtual void OnDele() => EventManager.Instance.UnRegister(EventID.OnInstantiateEntityBaseFin, OnInstantiateEntityBaseFin);

    /// <summary>Hands each part the record that was stored for it. A damaged record that lost its list lets every part start anew.</summary>
    public void OnInstantiateEntityBaseFin()
    {
        var records = ((MulSaveData)saveEntity.saveData).saveDatas ??= [];
        for (var i = 0; i < Math.Min(toSaveEntitys.Count, records.Count); i++)
            records[i] = toSaveEntitys[i].saveEntity.AdoptRecord(records[i]);
    }
}
