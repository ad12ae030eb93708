/*
 * The vessel's events drive a fill: a cup is locked as it is added, the stream grows once the
 * adding has finished, and a delayed call then fills and unlocks the cup. The tween and the call
 * are kept in fields, so that a new cup or a save can cancel them. A save hands the cups back full
 * at once instead of waiting.
 */
namespace Lumo.Game.Rooms;

/// <summary>A water dispenser: it holds on to a cup of its own kind for a moment, and hands it back full.</summary>
public abstract class WaterDispenser<TCup> : Vessel where TCup : Cup
{
    const float StreamSeconds = 0.2f;
    const float FillSeconds = 0.5f;

    public string waterName = "Water";
    public Node waterTf = null!;

    Tween? waterScaleYTween;
    Routine? addWaterCoro;

    public override void InitAll()
    {
        base.InitAll();
        onChildAdded += OnChildAdded;
        onChildRemoved += OnChildRemoved;
        onChildAddedFin += OnChildAddFin;
        EventManager.Instance.Register(EventID.SaveRoomData_Before, SaveRoomData_Before);
        waterTf.LocalScale = waterTf.LocalScale.WithY(0);
        ShowPouring(false);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, SaveRoomData_Before);
    }

    public override bool CanInVessel(Goods inGoods) => inGoods is TCup && base.CanInVessel(inGoods);

    protected virtual void ShowPouring(bool pours)
    {
    }

    static void OnChildAdded(Goods cup) => cup.SetCanTouch(false);

    /// <summary>
    /// A cup that leaves before its fill ends would otherwise stay locked.
    /// </summary>
    static void OnChildRemoved(Goods cup) => cup.SetCanTouch(true);

    void OnChildAddFin(Goods cup)
    {
        AudioManager.PlaySound(SoundType.addWater);
        ShowPouring(true);
        CancelFill();
        waterScaleYTween = waterTf.ScaleYTo(1, StreamSeconds);
        // The stream is at full height after 0.2 s, the cup fills at 0.5 s, and the stream is gone
        // at 0.7 s.
        addWaterCoro = this.DelayCall(FillSeconds, () => FinishFill((Cup)cup));
    }

    void FinishFill(Cup cup)
    {
        ShowPouring(false);
        HandBack(cup);
        waterScaleYTween = waterTf.ScaleYTo(0, StreamSeconds);
    }

    void SaveRoomData_Before()
    {
        // The delayed call must not fire after the cups are handed back here.
        CancelFill();
        foreach (var cup in childGoodss.OfType<Cup>())
            HandBack(cup);
    }

    void HandBack(Cup cup)
    {
        cup.ChangeCupState(waterName);
        cup.SetCanTouch(true);
    }

    void CancelFill()
    {
        waterScaleYTween?.Kill();
        CoroutineUtils.StopCorounine_z(addWaterCoro);
    }
}
