namespace Lumo.Game.Rooms;

/// <summary>A pacemaker's paddle. Let go near a patient's body, it slides on, and the patient shakes until it comes off.</summary>
public abstract class PacemakerHandle : ShuiguanM
{
    protected const float Near = 1;

    const float InFront = 0.1f;
    const float SlideSeconds = 0.5f;
    const float TurnSeconds = 0.2f;

    /// <summary>Its angle while it is held.</summary>
    public float dragRotateZ;

    public Pa_PacemakerAnim pacemakerAnim = null!;

    Node baseBodyPoint = null!;
    Tween? moveTween;
    Tween? rotateTween;
    Tween? tarGoodsShakeTween;

    /// <summary>The paddle sits on a body.</summary>
    public bool isBreatheOxygen { get; private set; }

    public Goods? tarCharaGoods { get; private set; }

    protected Node Rope => lineRenderer.Node;

    public override void MyOnMouseDown()
    {
        TurnTo(dragRotateZ);
        LetGoOfPatient();
        lineRenderer.Enabled = true;
        sortingGroup.Order = defOrder;
        Rope.SetDrawOrder(RaisedOrder);
    }

    public override void myOnMouseUp()
    {
        if (FindPatient() is { } patient)
        {
            // The shaking holds the patient about where it finds it, so a patient still falling lands first.
            patient.moveX_Tween?.Complete();
            patient.moveY_Tween?.Complete();
            patient.move_Tween?.Complete();
            PutOn(patient, Node.Position + GapTo(patient)!.Value + Vec3.Back * InFront);
        }
        else
            SwitchOff();
    }

    protected abstract Goods? FindPatient();

    /// <summary>The way from the paddle to a patient's body; null for something that has none.</summary>
    protected Vec3? GapTo(Goods patient) =>
        (patient as ICharaInsideVesselPar)?.childCharaVesselDic.GetValueOrDefault(_MyTitleEnum.characters_body) is [var body, ..]
            ? body.Node.Position - baseBodyPoint.Position
            : null;

    protected virtual void PutOn(Goods patient, Vec3 place)
    {
        moveTween?.Kill();
        moveTween = Node.MoveTo(place, SlideSeconds);
        isBreatheOxygen = true;
        tarCharaGoods = patient;
        tarGoodsShakeTween = patient.Node.ShakePosition((0.1f, 0.1f, 0.1f), 0.1f, vibrato: 6, randomness: 50, fadeOut: false)
            .SetLoops(Tween.Forever, LoopType.Incremental);
        pacemakerAnim.PlayAnim(true);
        AudioManager.PlaySound(SoundType.chuchanyi);
    }

    protected virtual void LetGoOfPatient()
    {
        moveTween?.Kill();
        StopShake();
        tarCharaGoods = null;
        isBreatheOxygen = false;
    }

    protected void StopShake()
    {
        tarGoodsShakeTween?.Rewind();
        tarGoodsShakeTween?.Kill();
    }

    protected virtual void HangUp()
    {
        LetGoOfPatient();
        GoHome();
        TurnTo(0);
        Rope.SetDrawOrder(0);
    }

    protected void SwitchOff()
    {
        HangUp();
        pacemakerAnim.PlayAnim(false);
    }

    protected override void Start()
    {
        base.Start();
        baseBodyPoint = Node.RequireChild("baseBodyPoint");
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, ComeOffBeforeSave);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, ComeOffBeforeSave);
        LetGoOfPatient();
    }

    /// <summary>The patient outlives the room, in the tray, and must not take the shaking along.</summary>
    void ComeOffBeforeSave() => SwitchOff();

    void TurnTo(float angle)
    {
        rotateTween?.Kill();
        rotateTween = Node.RotateLocalTo(angle, TurnSeconds);
    }
}
