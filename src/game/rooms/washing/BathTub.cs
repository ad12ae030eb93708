namespace Lumo.Game.Rooms;

/// <summary>
/// A bath: it foams and its shower runs when somebody gets in. A tap on the shower head starts and stops the water, and the bath
/// remembers whether its shower runs.
/// </summary>
public class BathTub : BasicEntity
{
    public Node? bubbleEff;
    public Node waterEff = null!;
    public Vessel? vessel;

    /// <summary>The shower head.</summary>
    public MyCollButton pentou = null!;

    /// <summary>Whether the shower runs.</summary>
    public bool isShowerOn;

    /// <summary>
    /// Whether the shower ran when the room began to be saved, which is what its record keeps: the characters then go into the
    /// tray, and their leaving the bath must not turn it off for the next visit. A record from before it was kept leaves it off.
    /// </summary>
    public bool isShowerOnWhenLeft;

    int audioId = AudioManager.NoSound;

    protected override EEntityType EntityType => EEntityType.BathTub;

    public override void InitAll()
    {
        base.InitAll();
        vessel ??= Get<Vessel>();
        bubbleEff ??= Node.FindInChild("Bubble");
        waterEff ??= Node.RequireChild("Waterdrops");
        vessel?.onChildAdded += _ => SetInUse(true);
        vessel?.onChildRemoved += _ => SetInUse(false);
        pentou.onTouchClick += () => OpenCloseWater(!waterEff.ActiveSelf);
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, NoteShower);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, NoteShower);
    }

    /// <summary>Once the room is built again, whoever was left in the bath is in its foam, under the shower as it was left.</summary>
    public void Init_Done()
    {
        bubbleEff?.SetActive(vessel?.childGoodss.Count > 0);
        OpenCloseWater(isShowerOnWhenLeft);
    }

    public virtual void OpenCloseWater(bool isOpen)
    {
        isShowerOn = isOpen;
        waterEff.SetActive(isOpen);
        AudioManager.StopSound(audioId);
        if (waterEff.ActiveInHierarchy)
            audioId = AudioManager.PlaySound(SoundType.huasa, loop: true);
    }

    void NoteShower() => isShowerOnWhenLeft = isShowerOn;

    void SetInUse(bool isInUse)
    {
        bubbleEff?.SetActive(isInUse);
        OpenCloseWater(isInUse);
    }
}

/// <summary>The bath of the VIP suite, which fills while the shower runs and drains when it stops.</summary>
public class P1_BathTub : BathTub
{
    const float FillSeconds = 0.5f;

    /// <summary>The water, shown by its height.</summary>
    public Node waterTf = null!;

    Tween? filling;

    public override void OpenCloseWater(bool isOpen)
    {
        base.OpenCloseWater(isOpen);
        filling?.Kill();
        filling = waterTf.ScaleYTo(isOpen ? 1 : 0, FillSeconds);
    }
}

/// <summary>
/// The record of a bath: where it stands, and whether its shower runs. A save keeps whether it ran as the room began to be left; a
/// record made at any other time tells how it is.
/// </summary>
public class BathTubSaveData : BasicSaveData
{
    public bool isShowerOn;

    public override void GenerateSaveDataFromEntity(ISaveEntity entity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(entity, isDef);
        var bath = entity.Owner<BathTub>();
        isShowerOn = SaveManager.Instance.statesType == SaveManager.StatesType.saving ? bath.isShowerOnWhenLeft : bath.isShowerOn;
    }

    public override void ApplySaveDataToEntity(ISaveEntity entity)
    {
        base.ApplySaveDataToEntity(entity);
        entity.Owner<BathTub>().isShowerOnWhenLeft = isShowerOn;
    }
}

/// <summary>Stands between a bath and its record.</summary>
public class BathTubSaveEntity(EEntityType type, IEntityBase entityBase) : BasicSaveEntity(type, entityBase);
