namespace Lumo.Game.Rooms;

/// <summary>Anything that a tap switches between its "Opened" and its "Closed" look, and that stays as it was left.</summary>
public abstract class Openable : BasicEntity
{
    public bool isOpened;

    /// <summary>False while another prop has locked it against taps.</summary>
    public bool canUse = true;

    /// <summary>Told the new state after every change, and when the room is rebuilt.</summary>
    public Action<bool>? onOpenCloseShelf;

    Node? opened_Obj;
    Node? closed_Obj;

    public override void InitAll()
    {
        base.InitAll();
        opened_Obj = Node.FindInChild("Opened");
        closed_Obj = Node.FindInChild("Closed");
        MyCollButton?[] buttons = Get<MyCollButton>() is { } own ? [own] : [opened_Obj?.Get<MyCollButton>(), closed_Obj?.Get<MyCollButton>()];
        foreach (var button in buttons)
            button?.onTouchClick += () => Toggle(button);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ChangeState(isOpened, isInit: true);
    }

    public void SetCanUse(bool canUse) => this.canUse = canUse;

    /// <param name="isOpened">The new state.</param>
    /// <param name="isInit">Silently, as when the room is rebuilt.</param>
    public abstract void ChangeState(bool isOpened, bool isInit);

    protected void ShowLook()
    {
        closed_Obj?.SetActive(!isOpened);
        opened_Obj?.SetActive(isOpened);
    }

    void Toggle(MyCollButton tapped)
    {
        if (canUse)
            ChangeState(!isOpened, isInit: false);
        else
            tapped.AnswerNotYet();
    }
}

/// <summary>What the records of everything that opens and closes hold.</summary>
public abstract class OpenableSaveData : BasicSaveData
{
    public bool isOpened;
    public bool canUse;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var prop = entity.Owner<Openable>();
        (isOpened, canUse) = (prop.isOpened, prop.canUse);
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        var prop = entity.Owner<Openable>();
        (prop.isOpened, prop.canUse) = (isOpened, canUse);
    }
}
