namespace Lumo.Content;

/// <summary>The soft shadow under a toy, there only while the toy lies on the floor.</summary>
public sealed class FloorShadow : Component
{
    const float Touching = 0.05f;

    Goods toy = null!;
    Sprite shadow = null!;

    public static void AddUnder(Node toy, Rect body)
    {
        var shadow = toy.Child("shadow", (body.Center.x, body.YMin, 0)).AddPicture("toys/toys/floorShadow", order: -20);
        shadow.Node.LocalScale = (body.width, 1, 1);
        shadow.Enabled = false;
        shadow.Node.Add<FloorShadow>();
    }

    protected override void Awake() => (toy, shadow) = (GetInParent<Goods>()!, Get<Sprite>()!);

    protected override void LateUpdate() =>
        shadow.Enabled = toy is { parentVessel: null, isTouchOn: false } && toy.localPos.y - toy.endlocalPos.y < Touching;
}
