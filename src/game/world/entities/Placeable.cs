namespace Lumo.Game.World;

/// <summary>
/// Anything in a room that knows where it will come to rest. Its end values say where its running animations will leave it;
/// they, and not the live transform, are what gets saved.
/// </summary>
public abstract class Placeable : Component, ITransform
{
    public virtual Vec3 pos
    {
        get => Node.Position;
        set
        {
            Node.Position = value;
            endlocalPos = Node.LocalPosition;
        }
    }

    public virtual Vec3 localPos
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = endlocalPos = value;
    }

    public virtual Vec3 localAngle
    {
        get => Node.LocalAngles;
        set => Node.LocalAngles = endlocalAngle = value;
    }

    public virtual Vec3 localScale
    {
        get => Node.LocalScale;
        set => Node.LocalScale = endlocalScale = value;
    }

    public virtual Vec3 endlocalPos { get; set; }

    public virtual Vec3 endlocalAngle { get; set; }

    public virtual Vec3 endlocalScale { get; set; }
}
