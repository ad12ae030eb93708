namespace Lumo.Game.Items;

/// <summary>A food that is turned over and sprinkles while it is held, like a shaker.</summary>
public class DragRotateFood : Food
{
    public float rotateZ = 135;
    public Particles? dragShowPart;

    protected override void Reset()
    {
        base.Reset();
        offset = (-0.16f, 0.87f);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween = Node.RotateTo((0, 0, rotateZ), Handling.TiltSeconds);
        dragShowPart?.Play();
    }

    public override void TouchUp()
    {
        base.TouchUp();
        dragShowPart?.Stop();
    }
}
