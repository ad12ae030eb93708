namespace Lumo.Content;

/// <summary>A goods as it lies in a new room. A plain <see cref="Lumo.Content.Kind"/> will do wherever one is asked for.</summary>
public sealed record Thing(Kind Kind)
{
    internal Thing[] Contents { get; init; } = [];
    internal Action<Goods>? SetUp { get; init; }

    public static implicit operator Thing(Kind kind) => new(kind);

    /// <summary>With these in or on it, each in the first of its containers that takes it: food on a dish, a toy in a hand.</summary>
    public Thing Holding(params Thing[] things) => this with { Contents = [.. Contents, .. things] };

    /// <summary>In a state other than its template's, such as a cup that is full. Only what its record saves lasts.</summary>
    public Thing With<T>(Action<T> setUp) where T : Goods => this with { SetUp = SetUp + (goods => setUp((T)goods)) };

    /// <summary>An animal or a character that lives in this room, and does not go to the tray when the child leaves.</summary>
    public Thing Resident() =>
        With<BagBanGoods_Back>(resident => ((BagBanGoods_BackSaveData)resident.saveEntity.saveData).isNeedBackBan = false);
}

/// <summary>Lets a kind be dressed up like a <see cref="Thing"/>.</summary>
public static class ThingWords
{
    public static Thing Holding(this Kind kind, params Thing[] things) => new Thing(kind).Holding(things);

    public static Thing With<T>(this Kind kind, Action<T> setUp) where T : Goods => new Thing(kind).With(setUp);

    public static Thing Resident(this Kind kind) => new Thing(kind).Resident();
}
