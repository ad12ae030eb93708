namespace Lumo.Game.Core;

/// <summary>One toast: it slides to its place, stays for a moment and slides away.</summary>
public sealed class NoticeItem : Component
{
    const float LIFE_TIME = 2.5f;

    Label? msg;
    Phase phase;
    float life;
    float moveSpeed;
    float targetY;
    bool moving;

    /// <summary>Raised once, when it has been shown for long enough.</summary>
    public event EventHandler? OnTimeout;

    /// <summary>Where a notice is in its short life.</summary>
    enum Phase
    {
        Living = 1,
        TimedOut = 2,
        Leaving = 3,
    }

    public void Show(string message)
    {
        Node.SetActive(true);
        msg ??= Node.RequireChild<Label>("msg");
        msg.ShowLocalized(message);
    }

    public void MoveTo(float ty, float speed) => (targetY, moveSpeed, moving) = (ty, speed, true);

    public void MoveIn(float ty, float speed)
    {
        (phase, life) = (Phase.Living, 0);
        MoveTo(ty, speed);
    }

    public void MoveOut(float ty, float speed)
    {
        phase = Phase.Leaving;
        MoveTo(ty, speed);
    }

    protected override void Update()
    {
        if (moving)
            Slide();
        if (phase == Phase.Living)
            Age();
    }

    void Slide()
    {
        var rect = Node.Rect();
        var y = Maths.MoveTowards(rect.AnchoredPosition.y, targetY, moveSpeed * Clock.Delta);
        rect.AnchoredPosition = rect.AnchoredPosition.WithY(y);
        moving = y != targetY;
        if (!moving && phase == Phase.Leaving)
            Node.Destroy();
    }

    void Age()
    {
        life += Clock.Delta;
        if (life >= LIFE_TIME)
        {
            phase = Phase.TimedOut;
            OnTimeout?.Invoke(this, EventArgs.Empty);
        }
    }
}
