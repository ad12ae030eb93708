namespace Lumo.Content.Dental;

/// <summary>A handpiece on its cord: it works while it is held, goes no further than the cord, and glides back when it is let go.</summary>
public sealed class CordedTool : TouchItem
{
    public const float Reach = 6.5f;

    const float ReturnSeconds = 0.35f;
    const float WorkingAngle = -35;

    public Particles spray = null!;

    Vec3 home;
    Tween? glide;

    public override void OnTouchDragMoving()
    {
        base.OnTouchDragMoving();
        var pull = localPos.XY - home.XY;
        if (pull.Length > Reach)
            localPos = (home.XY + pull * (Reach / pull.Length)).WithZ(localPos.z);
    }

    protected override void Start()
    {
        base.Start();
        home = localPos;
        onTouchDown += TakeOut;
        onTouchUp += PutBack;
    }

    void TakeOut()
    {
        glide?.Kill();
        Node.LocalAngles = (0, 0, WorkingAngle);
        spray.Play();
    }

    void PutBack()
    {
        spray.Stop();
        Node.LocalAngles = Vec3.Zero;
        glide = Node.MoveLocalTo(home, ReturnSeconds);
    }
}
