namespace Lumo.Game.Core;

/// <summary>Notes what each saved object lies in, and puts it back there when its room is rebuilt.</summary>
public static class SaveCtrl
{
    public static string GetHierarchyPath(BaseSaveEntity saveEntity)
    {
        var node = saveEntity.entityBase.Node;
        var container = (saveEntity.entityBase as Goods)?.parentVessel.OrNull();
        List<string> names = [node.Name];
        for (var ancestor = container?.Node ?? node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (SpawnedId(ancestor) is { } owner)
                return new ParentPath(owner, [.. names]).ToString();
            names.Insert(0, ancestor.Name);
        }
        return new ParentPath(null, [.. names]).ToString();
    }

    /// <summary>Gives a re-created object its saved name and parent. Its place under that parent comes with its record.</summary>
    public static void SetHierarchyPath(SpawnManager.CrEntity entry)
    {
        var path = ParentPath.Of(entry.saveData);
        if (entry.goData is not { } goData || path is { Owner: null, Names: [""] })
            return;
        if (path is { Owner: null, Names: [var name] } && IsRoomBeingEntered(name))
            EventManager.Instance.Send(EventID.SetActiveRoom, goData);
        goData.obj.Name = path.Names[^1];
        goData.obj.SetParent(path.Owner is { } owner ? ParentBelow(owner, path.Names[..^1]) : ParentBelowSceneRoot(path.Names[..^1]));
    }

    static Id? SpawnedId(Node node) =>
        node.Get<IEntityBase>()?.saveEntity.id is { baseId: >= 0, insId: >= 0 } id ? id : null;

    static bool IsRoomBeingEntered(string name) => name == DontDestory.Instance.nextSceneName.ToString();

    static Node? ParentBelow(Id owner, string[] names)
    {
        // A thing brought from a twin building may carry the same number; the one that this room just made is the newest.
        var top = SpawnManager.Instance.GetUsingCacheBaseId(owner.baseId)?.FindLast(live => live.Id.insId == owner.insId)?.obj;
        return Descend(top, names) ?? top;
    }

    static Node? ParentBelowSceneRoot(string[] names)
    {
        if (names.Length == 0)
            return null;
        if (IsRoomBeingEntered(names[0]))
            return Descend(MyGlobal.Instance.activeRoom_Tf.OrNull(), names[1..]);
        return Runtime.Current.Roots.Where(root => root.Name == names[0]).ToList() is [var only] ? Descend(only, names[1..]) : null;
    }

    static Node? Descend(Node? top, string[] names) => names.Length == 0 ? top : top?.Find(string.Join('/', names));
}
