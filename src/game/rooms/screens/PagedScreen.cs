namespace Lumo.Game.Rooms;

/// <summary>A screen that shows its next page at each tap, and stays on the page where it was left.</summary>
public abstract class PagedScreen : MyCollButton
{
    public int nowIndex;

    protected abstract int PageCount { get; }

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += MouseClick;
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        nowIndex = Math.Clamp(nowIndex, 0, PageCount - 1);
        ChangeScreen();
    }

    public virtual void MouseClick()
    {
        nowIndex = (nowIndex + 1) % PageCount;
        ChangeScreen();
    }

    /// <summary>Shows the present page.</summary>
    public abstract void ChangeScreen();
}

/// <summary>What the records of all paged screens hold.</summary>
public abstract class PagedScreenSaveData : BasicSaveData
{
    public int nowIndex;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        nowIndex = entity.Owner<PagedScreen>().nowIndex;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<PagedScreen>().nowIndex = nowIndex;
    }
}
