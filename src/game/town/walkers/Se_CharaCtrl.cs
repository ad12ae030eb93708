namespace Lumo.Game.Town;

/// <summary>Keeps the characters on the map, and the one path editor that they share.</summary>
public sealed class Se_CharaCtrl : BasicEntity
{
    public Se_EditCharaPath editCharaPath { get; private set; } = null!;

    /// <summary>In the order in which they were put down. The one being edited is not among them.</summary>
    public List<Se_Chara> childCharas { get; } = [];

    public override void InitAll()
    {
        base.InitAll();
        editCharaPath = SelectRoom.SpawnInTown(MyConst.Se_editCharaPath, Node).Get<Se_EditCharaPath>();
        editCharaPath.localPos = Vec3.Zero;
        editCharaPath.Node.SetActive(false);
    }

    public void PutOnChara(Se_Chara tarChara, bool isInit)
    {
        if (childCharas.Remove(tarChara))
            Log.Error("这个小人没移除就又调添加：" + tarChara.Name);
        childCharas.Add(tarChara);
        tarChara.Node.SetParent(Node);
        tarChara.ThisSortingOrder = MapGrid.sort_putOnBuilding;
        tarChara.OnUpdatePath();
    }

    public void TakeAwayChara(Se_Chara tarChara) => childCharas.Remove(tarChara);

    public void StartEditPath(Se_Chara tarChara) => editCharaPath.SetChara(tarChara);

    public void SetAllCharaCanEdit(bool canEdit)
    {
        editCharaPath.CancelSeleChara();
        childCharas.ForEach(walker => walker.SetCanTouch(canEdit));
    }

    public void CleanAllChara()
    {
        editCharaPath.CancelSeleChara();
        while (childCharas is [var first, ..])
        {
            TakeAwayChara(first);
            SpawnManager.Instance.MyDestory(first, false);
        }
    }
}
