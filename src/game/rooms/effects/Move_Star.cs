namespace Lumo.Game.Rooms;

/// <summary>A star that flies straight to a target and says so once when it has arrived.</summary>
public class Move_Star : Component
{
    public float speed = 20;
    public Node target_Tf = null!;
    public float finishedDis = 0.1f;
    public Action? onMoveFinished;

    bool canMove = true;

    protected override void Update()
    {
        if (!canMove)
            return;
        Node.Position = Vec3.MoveTowards(Node.Position, target_Tf.Position, speed * Clock.Delta);
        if (Vec3.Distance(Node.Position, target_Tf.Position) >= finishedDis)
            return;
        onMoveFinished?.Invoke();
        canMove = false;
        onMoveFinished = null;
    }
}
