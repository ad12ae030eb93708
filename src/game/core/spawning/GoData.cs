namespace Lumo.Game.Core;

/// <summary>One spawned object and its entity. Both are cleared when the object is destroyed.</summary>
public sealed class GoData
{
    public Node obj;

    /// <summary>Null only for a template without an entity, which nothing but the bare creation accepts.</summary>
    public IEntityBase entityBase;

    public GoData(int baseId, Node obj)
    {
        this.obj = obj;
        entityBase = obj.Get<IEntityBase>()!;
        if (HasEntity)
            entityBase.saveEntity.SetId(baseId, null);
    }

    public bool HasEntity => entityBase is not null;

    public Id Id => HasEntity ? entityBase.saveEntity.id : Id.None;

    /// <summary>A component that the kind's template must have on its root.</summary>
    public T Get<T>() where T : class => obj.Get<T>() ?? throw new InvalidOperationException($"\"{obj.Name}\" is no {typeof(T).Name}.");

    public void Recycle()
    {
        obj = null!;
        entityBase = null!;
    }

    public override string ToString() => nameof(GoData);
}
