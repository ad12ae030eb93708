using Lumo.Content;

namespace Lumo.Dev;

/// <summary>
/// Sets up a story's characters as a photographer would: standing at a place, holding things, an arm raised to the work and a face
/// that shows what they feel.
/// </summary>
static class Staging
{
    const float SettleSeconds = 0.6f;

    /// <summary>Takes a character from the tray and stands it with its feet at a point of the floor.</summary>
    public static Character Stand(this Play game, string who, Vec2 at)
    {
        var character = game.PullFromTray(who);
        game.CloseTray().Drag(character, to: at - character.offset).Seconds(SettleSeconds);
        return character;
    }

    /// <summary>Dresses a character in an outfit, folded on the floor at its feet and then put on.</summary>
    public static Play Dress(this Play game, Character who, Outfit outfit)
    {
        var folded = SpawnManager.Instance.CreateObject(ClothesKinds.Folded.Id, game.RoomRoot, who.pos.XY + (1.2f, 0)).Get<UndressedClothes>()!;
        folded.canRebuild = false;
        folded.SetClothes(outfit.Name);
        MyGroundLine.Instance.DropDown(folded);
        return game.Seconds(SettleSeconds).Drag(folded, onto: who.BodyVessel.HitPointTf).Seconds(SettleSeconds);
    }

    /// <summary>Puts something into one of a character's hands.</summary>
    public static Play Give(this Play game, Character who, Target thing, bool right = true) =>
        game.Drag(thing, onto: (right ? who.rHandVessel : who.lHandVessel).HitPointTf).Seconds(SettleSeconds);

    /// <summary>
    /// Turns the arms, in degrees from hanging at the side, counterclockwise; turns what each hand holds by a further angle, held so far
    /// along as <paramref name="grip"/> from its end; and brings a working arm in front of the body.
    /// </summary>
    public static Play Pose(this Play game, Character who, float? left = null, float? right = null, string? face = null,
        float leftTool = 0, float rightTool = 0, bool inFront = false, float grip = 0)
    {
        game.Seconds(SettleSeconds);
        if (left is { } l)
            Turn(who.lArmTf, l, leftTool, who.lArm_Tween);

        if (right is { } r)
            Turn(who.rArmTf, r, rightTool, who.rArm_Tween);

        if (face is not null)
            who.ChangeFace(face, true);

        return game.Frames(2);

        void Turn(Node arm, float degrees, float tool, Tween? moving)
        {
            moving?.Kill();
            arm.LocalAngles = (0, 0, degrees);
            if (arm.FindDeep("HandStuffParent") is { } held)
            {
                held.LocalAngles = (0, 0, tool);
                var (sin, cos) = MathF.SinCos(tool * MathF.PI / 180);
                held.LocalPosition += new Vec3(grip * sin, -grip * cos, 0);
            }

            if (inFront)
            {
                foreach (var sprite in arm.Find("limb")!.Children.Select(part => part.Get<Sprite>()).OfType<Sprite>())
                    sprite.Order += ArmsForward;
            }
        }
    }

    /// <summary>Brings an arm, drawn behind the body, in front of it and behind the head.</summary>
    const int ArmsForward = 8;
}
