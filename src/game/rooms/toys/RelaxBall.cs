namespace Lumo.Game.Rooms;

/// <summary>The big soft ball: tapped, it squashes and bounces, with whoever sits on it.</summary>
public class RelaxBall : Component
{
    const float SquashSeconds = 0.5f;
    const float FlightSeconds = 1;

    // The seat stretches as the ball squashes, so that the rider keeps their shape.
    const float SeatStretch = 2;

    public MyCollButton collButton = null!;
    public Chair chair = null!;

    /// <summary>The local height of the top of the bounce.</summary>
    public float endy = 1;

    /// <summary>How flat it gets.</summary>
    public float scaley = 0.5f;

    List<Collider> switchedOff = [];
    Tween? bounce;
    float moren;

    protected override void Start()
    {
        moren = Node.LocalPosition.y;
        collButton.onTouchClick += Bounce;
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, Settle);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, Settle);
        GiveCollidersBack();
    }

    void Bounce()
    {
        if (bounce is { IsActive: true })
            return;
        AudioManager.PlaySound(SoundType.psyBall);
        switchedOff = chair.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        switchedOff.ForEach(collider => collider.Enabled = false);
        chair.GetInChildren<Character>()?.ChangeFaceAnimCommon(CommonAnimType.kaixin, null);
        bounce = Tween.Sequence()
            .Append(Node.ScaleYTo(scaley, SquashSeconds).SetEase(Ease.Linear))
            .Join(chair.Node.ScaleYTo(SeatStretch, SquashSeconds).SetEase(Ease.Linear))
            .Append(Node.MoveLocalYTo(endy, FlightSeconds))
            .Join(Node.ScaleYTo(1, SquashSeconds))
            .Join(chair.Node.ScaleYTo(1, SquashSeconds))
            .Append(Node.MoveLocalYTo(moren, FlightSeconds).SetEase(Ease.OutBounce))
            .SetTarget(Node)
            .OnComplete(GiveCollidersBack);
    }

    /// <summary>The rider must not leave for the tray in mid-air and untouchable.</summary>
    void Settle() => bounce?.Complete();

    void GiveCollidersBack()
    {
        switchedOff.ForEach(collider => collider.Enabled = true);
        switchedOff.Clear();
    }
}
