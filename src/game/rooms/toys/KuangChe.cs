namespace Lumo.Game.Rooms;

/// <summary>A cart that the child pushes along its track, or about its patch of floor, on turning wheels.</summary>
public class KuangChe : TouchItem, IEdgeCamMove
{
    /// <summary>Whether it moves along a line or over an area.</summary>
    public enum MoveType
    {
        line,
        area,
    }

    /// <summary>The ends of the track, or the lower left and upper right corners of the patch.</summary>
    public Node left_Tf = null!;
    public Node right_Tf = null!;

    /// <summary>Degrees that the wheels turn for each unit that the finger travels.</summary>
    public float wheelRotate;

    public bool freezeZ;
    public MoveType moveType;
    public SoundType moveSound;

    Node? lWheel;
    Node? rWheel;
    Vec3 lastPos;
    int audioId = AudioManager.NoSound;

    public virtual bool canEdgeMoveCam { get; set; }

    public override void OnTouchDrag()
    {
        OnKuangCheMove();
        TurnWheels();
        KeepOnTrack();
        lastPos = touchPos_W;
        this.EdgeCamMove_Drag(this);
    }

    public virtual void OnKuangCheMove()
    {
    }

    protected override void Reset() => canMove = true;

    protected override void Start()
    {
        base.Start();
        (lWheel, rWheel) = (Node.FindDeep("WheelL"), Node.FindDeep("WheelR"));
        onTouchDown += Grab;
        onTouchUp += () => AudioManager.StopSound(audioId);
        canEdgeMoveCam = true;
    }

    void Grab()
    {
        offset = pos.XY - startTouchPos_W.XY;
        audioId = AudioManager.PlaySound(moveSound, loop: true);
        lastPos = touchPos_W;
    }

    void TurnWheels()
    {
        if (lWheel is null)
            return;
        if (pos.x > left_Tf.Position.x && pos.x < right_Tf.Position.x)
            lWheel.LocalAngles -= new Vec3(0, 0, wheelRotate * (touchPos_W.x - lastPos.x));
        rWheel?.Angles = lWheel.Angles;
    }

    void KeepOnTrack()
    {
        var (left, right) = (left_Tf.Position, right_Tf.Position);
        var x = Maths.Clamp(pos.x, left.x, right.x);
        var y = moveType switch
        {
            MoveType.line => Maths.Lerp(left.y, right.y, Maths.InverseLerp(left.x, right.x, x)),
            MoveType.area => Maths.Clamp(pos.y, left.y, right.y),
            _ => pos.y,
        };
        pos = new Vec3(x, y, freezeZ ? pos.z : y);
    }
}
