namespace Lumo.Game.World;

public partial class Character
{
    /// <summary>A sleeper turns its face up to be seen, and leans its head back onto the pillow by this much.</summary>
    const float PillowTilt = 16;

    /// <summary>As long as the body takes to lie down.</summary>
    const float LieDownSeconds = 0.3f;

    /// <summary>How far each arm turns in from the side, to rest on the tummy over the blanket.</summary>
    const float ArmsOnTheTummy = 60;

    /// <summary>The blanket lies over the body and the legs, under the arms and the head; where the toes lift it, just above.</summary>
    const int CoversOrder = 4;

    /// <summary>How far the arms, drawn just behind the body, come forward: over the blanket and under the head.</summary>
    const int ArmsForward = 12;

    static readonly string[] HeadParts = ["Head", "touVessel", "back", "mouthVessel"];

    readonly List<(Node part, Vec3 position, Vec3 angles)> headAtRest = [];
    readonly List<(Sprite sprite, int order)> armsAtRest = [];
    readonly List<Tween> turning = [];
    BedCovers? covers;

    /// <summary>Whether it lies in a bed, its face turned up and its arms on the blanket.</summary>
    public bool IsLyingInBed => headAtRest.Count > 0;

    /// <summary>
    /// Lies down in a bed that turns the body by the given angle: the face turns back up on the pillow, the bed's blanket, when it
    /// has one, comes over the body and the legs, and the arms rest on top of it.
    /// </summary>
    public void LieInBed(float bodyAngle, Sprite? blanket, IReadOnlyList<Picture>? toes = null)
    {
        GetOutOfBed();
        if (baseTf.Find("Head") is not { } head)
            return;

        var body = Maths.DeltaAngle(0, bodyAngle);
        var turn = -body + (PillowTilt * Maths.Sign(body));
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        foreach (var part in HeadParts.Select(baseTf.Find).OfType<Node>())
        {
            headAtRest.Add((part, part.LocalPosition, part.LocalAngles));
            var around = part.LocalPosition - head.LocalPosition;
            var turned = head.LocalPosition + new Vec3((around.x * cos) - (around.y * sin), (around.x * sin) + (around.y * cos), around.z);
            var angles = part.LocalAngles + new Vec3(0, 0, turn);
            if (part.Get<CharaMouthVessel>() is not null)
            {
                // Unseen, the mouth is there at once, for what is brought to it while the head still turns.
                (part.LocalPosition, part.LocalAngles) = (turned, angles);
                continue;
            }

            turning.Add(part.MoveLocalTo(turned, LieDownSeconds));
            turning.Add(part.RotateLocalTo(angles, LieDownSeconds));
        }

        foreach (var (arm, inwards) in new[] { (lArmTf, 1), (rArmTf, -1) })
        {
            foreach (var sprite in arm.Find("limb")?.Children.Select(part => part.Get<Sprite>()).OfType<Sprite>() ?? [])
            {
                armsAtRest.Add((sprite, sprite.Order));
                sprite.Order += ArmsForward;
            }

            turning.Add(Turn(arm, inwards * ArmsOnTheTummy, LieDownSeconds));
        }

        if (blanket is not null)
            covers = BedCovers.Spread(blanket, Node, CoversOrder, toes ?? [], headCentre.y / StandardHeadCentre.y);
    }

    /// <summary>Gets up: the head, the arms and the bed's blanket go back to where they were.</summary>
    public void GetOutOfBed()
    {
        if (!IsLyingInBed)
            return;

        turning.ForEach(tween => tween.Kill());
        turning.Clear();
        foreach (var (part, position, angles) in headAtRest)
            (part.LocalPosition, part.LocalAngles) = (position, angles);

        headAtRest.Clear();
        foreach (var (sprite, order) in armsAtRest)
            sprite.Order = order;

        armsAtRest.Clear();
        (isLArmUp, isRArmUp) = (true, true);
        ResetArmRotate();
        covers?.FoldAway();
        covers = null;
    }
}
