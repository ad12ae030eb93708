namespace Lumo.Game.Rooms;

/// <summary>An oxygen mask. Let go near the mouth of the patient in its bed, it slides on and the machine breathes.</summary>
public abstract class OxygenMask : ShuiguanM
{
    const float Near = 1;
    const float InFront = 0.1f;
    const float SlideSeconds = 0.5f;

    public Bed_Vessel bedVessel = null!;

    Node baseMouthPoint = null!;
    Tween? moveTween;
    int breathAudioId = AudioManager.NoSound;

    public bool isBreatheOxygen { get; private set; }

    CharaInsideVessel? PatientsMouth => bedVessel.childGoodss is [ICharaInsideVesselPar patient, ..]
        ? patient.childCharaVesselDic.GetValueOrDefault(_MyTitleEnum.character_Mouth)?.FirstOrDefault()
        : null;

    public override void myOnMouseUp()
    {
        if (PatientsMouth is { } mouth && mouth.Node.Position - baseMouthPoint.Position is { XY.Length: < Near } gap)
        {
            PutOn(gap);
            return;
        }
        base.myOnMouseUp();
        Turn(isWorn: false);
    }

    /// <summary>For a mask that is worn at another angle than it hangs.</summary>
    protected virtual void Turn(bool isWorn) { }

    protected void TakeOff()
    {
        moveTween?.Kill();
        isBreatheOxygen = false;
        AudioManager.StopSound(breathAudioId);
        Turn(isWorn: false);
    }

    protected override void Start()
    {
        base.Start();
        baseMouthPoint = Node.RequireChild("baseMouthPoint");
        bedVessel.onChildRemoved += OnChildRemoved;
    }

    void PutOn(Vec3 gap)
    {
        moveTween?.Kill();
        moveTween = Node.MoveTo(Node.Position + gap + Vec3.Back * InFront, SlideSeconds);
        isBreatheOxygen = true;
        Turn(isWorn: true);
        breathAudioId = AudioManager.PlaySound(SoundType.breathingMachine, loop: true);
    }

    void OnChildRemoved(Goods leaving)
    {
        if (!isBreatheOxygen)
            return;
        TakeOff();
        GoHome();
    }
}

/// <summary>The operating theatre's oxygen mask.</summary>
public class Su_OxygenMask : OxygenMask
{
    public override void MyOnMouseDown()
    {
        base.MyOnMouseDown();
        TakeOff();
    }
}

/// <summary>The VIP suite's oxygen mask, which turns on its side for a patient lying down.</summary>
public class P1_OxygenMask : OxygenMask
{
    const float WornAngle = -90;
    const float TurnSeconds = 0.2f;

    Tween? rotateTween;

    public override void MyOnMouseDown()
    {
        lineRenderer.Enabled = true;
        sortingGroup.Order = defOrder;
        TakeOff();
    }

    protected override void Turn(bool isWorn)
    {
        rotateTween?.Kill();
        rotateTween = Node.RotateLocalTo(isWorn ? WornAngle : 0, TurnSeconds);
    }
}
