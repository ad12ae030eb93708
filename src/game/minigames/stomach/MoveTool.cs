namespace Lumo.Game.MiniGames;

/// <summary>The pill inside the tummy: it swims after the finger, pops the germs that it meets, and leaves at the far end.</summary>
public sealed class MoveTool : TouchItem
{
    public const string GermPrefix = "xijun_";
    public const string ExitPrefix = "OverCollider";

    const float LongestPull = 3;
    const float DirtOfAGerm = 0.35f;
    const float CleanSeconds = 0.5f;
    const float GulpSize = 1.5f;
    const float GulpSeconds = 0.3f;
    const float LeaveSeconds = 0.5f;

    public bool canDrag;

    /// <summary>Where it leaves the board.</summary>
    public Vec3 overPos = (4.53f, -5.54f, 0);

    /// <summary>How much of the dirt is left.</summary>
    public float aNum = 1;
    public float speed = 2;

    /// <summary>The dirt.</summary>
    public Sprite zangPic = null!;
    public Node starEffect = null!;

    /// <summary>The hand that points at it.</summary>
    public Node shouHint = null!;

    Body rigidbody2d => field ??= Get<Body>()!;

    public void InitFun() => canDrag = true;

    public override void OnTouchDrag()
    {
        if (canDrag)
            rigidbody2d.AddForce(Vec2.ClampLength(touchPos_W.XY - Node.Position.XY, LongestPull) * speed);
    }

    /// <summary>The finger pulls it, but never places it.</summary>
    public override void OnTouchDragMoving()
    {
    }

    protected override void Start()
    {
        base.Start();
        starEffect.SetActive(false);
        canDrag = false;
        onTouchDown += () => shouHint.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.StartsWith(GermPrefix, StringComparison.Ordinal))
            Pop(other.Node);
        else if (other.Node.Name.StartsWith(ExitPrefix, StringComparison.Ordinal))
            Leave();
    }

    void Pop(Node germ)
    {
        germ.Sparkle();
        germ.SetActive(false);
        aNum -= DirtOfAGerm;
        zangPic.KillTweens();
        zangPic.FadeTo(aNum, CleanSeconds).OnComplete(() => starEffect.SetActive(zangPic.Color.a <= 0));
        AudioManager.PlaySound(Chance.Range(0, 10) < 5 ? SoundType.xiaomiexijun1 : SoundType.xiaomiexijun2);
        Node.ScaleTo(GulpSize, GulpSeconds).OnComplete(() => Node.ScaleTo(1, GulpSeconds));
    }

    void Leave()
    {
        MiNiEvent.Report(StepType.upsetStomach_shajun);
        canDrag = false;

        // Drifting on, it could meet the exit a second time.
        rigidbody2d.Enabled = false;
        Node.KillTweens();
        Node.MoveLocalTo(overPos, LeaveSeconds).OnComplete(() => Node.SetActive(false));
    }
}
