namespace Lumo.Game.Rooms;

/// <summary>A bath: it foams and its shower runs when somebody gets in. A tap on the shower head starts and stops the water.</summary>
public class BathTub : BasicEntity
{
    public Node? bubbleEff;
    public Node waterEff = null!;
    public Vessel? vessel;

    /// <summary>The shower head.</summary>
    public MyCollButton pentou = null!;

    int audioId = AudioManager.NoSound;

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
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
    }

    public void Init_Done()
    {
        if (vessel?.childGoodss.Count > 0)
            SetInUse(true);
    }

    public virtual void OpenCloseWater(bool isOpen)
    {
        waterEff.SetActive(isOpen);
        AudioManager.StopSound(audioId);
        if (waterEff.ActiveInHierarchy)
            audioId = AudioManager.PlaySound(SoundType.huasa, loop: true);
    }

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
