namespace Lumo.Game.Items;

/// <summary>Something that can wait in a row of a tray.</summary>
public interface IInBagBanStuff
{
    InBagBanStuffData stuffData { get; set; }

    void OnInBanShi();

    void OnOutBanShi();
}

/// <summary>The row of items behind one tab of a tray.</summary>
public interface IBagBanContentVessel
{
    UiRect rectTf { get; }

    void Init();

    void AddChildStuffs(params IInBagBanStuff[] stuffs);

    void RemoveChildStuffs(params IInBagBanStuff[] stuffs);

    /// <summary>The live list of the row's items, in display order.</summary>
    List<IInBagBanStuff> GetChildStuff();

    void InVessel(Goods inGoods);

    void SwitchToThis();
}

/// <summary>A tray row in which characters can be found by their short name.</summary>
public interface ICharaBagBanContent
{
    Character? GetTarChara(string charaName);
}
