/*
 * Takes the whole cast through standing, sitting and sleeping, and compares where things are held
 * and worn with the pictures of each body. One game serves all characters, so each is dressed,
 * checked in three poses and then removed to free the stool and the bed for the next.
 * AssertInPlace does the measuring and Skin finds the sprite of a body part. Failure messages name
 * the character and pose, as one test covers them all.
 */
using Lumo.Content;
using static Lumo.Tests.Ward;

namespace Lumo.Tests;

/// <summary>Every character, whatever its build, holds, wears, sits and lies where it is drawn to.</summary>
public class BuildTests
{
    /// <summary>How far the head of a breathing sleeper rises and falls.</summary>
    const float Breath = 0.08f;

    /// <summary>Where a hand is drawn to hold things: a little above the tips of its fingers.</summary>
    const float PalmAboveFingertips = 0.11f;

    /// <summary>
    /// How far a hand may be from PalmAboveFingertips either way: 0.11 - 0.07 to 0.11 + 0.07, so
    /// 0.04 to 0.18 above the fingertips.
    /// </summary>
    const float Grip = 0.07f;

    [Fact]
    public void Every_character_holds_wears_sits_and_sleeps_where_its_hands_head_body_and_hips_are_drawn()
    {
        using var game = Open();
        var stool = game.Find<Chair>("receptionStool");
        var bed = game.Find<Bed_Vessel>("bed1");
        // The bed's first child holds the pose of the sleeper, so a standard head centre taken
        // through it gives the pillow's place in the world.
        var pillow = bed.Node.Children[0].ToWorld(FigureFrame.StandardHeadCentre);

        foreach (var who in Cast.All)
        {
            var character = game.Bring(who);
            // Picks an outfit the character does not wear already, or the change of clothes would
            // prove nothing.
            var outfit = who.Outfit == Outfits.Hero ? Outfits.Wizard : Outfits.Hero;
            game.Drag(game.Bring(outfit), onto: character.BodyVessel.HitPointTf);
            game.Drag(game.Bring("crown"), onto: character.HeadVessel).Drag(game.Bring("teddy"), onto: character.rHandVessel.HitPointTf);
            Assert.Equal((outfit.Name, "crown", "teddy"), (character.BodyVessel.clothesName, character.HeadVessel.Names(), character.rHandVessel.Names()));
            AssertInPlace(game, who, character, "standing");

            game.Drag(character, onto: stool);
            Assert.Equal(stool.Names(), character.Name);
            // The legs turn at the hips, so a leg's own position has to be level with the seat.
            Assert.True(Math.Abs(character.lLegTf.Position.y - stool.SurfacePoints.Single().Position.y) < 0.03f, $"{who.Name} sits off its hips.");
            AssertInPlace(game, who, character, "seated");

            game.Drag(character, onto: bed);
            Assert.Equal((bed.Names(), Faces.Asleep), (character.Name, character.GetNowFace()));
            // The head moves with the sleeper's breath, so it may be that far from the pillow at
            // the moment of checking.
            Assert.True(Vec2.Distance(pillow, character.Node.FindDeep("Head")!.Position) < Breath, $"{who.Name} lies with its head at {character.Node.FindDeep("Head")!.Position}, off the pillow at {pillow}; feet at {character.pos}, bed pose {bed.Node.Children[0].Position} {bed.Node.Children[0].Name}.");
            AssertInPlace(game, who, character, "in bed");

            // The crown and teddy go before the character that carries them. They have to be gone
            // before the next round, which looks them up by the same names.
            foreach (var worn in new[] { game.Goods("crown"), game.Goods("teddy"), character })
                SpawnManager.Instance.MyDestory(worn, false);
            game.Frames(1);
        }
    }

    /// <summary>The hand, the hat, the mouth, the hips and every worn piece against the pictures of the character's own body.</summary>
    static void AssertInPlace(Play game, CastMember who, Character character, string pose)
    {
        // Hat and mouth are turned into the head's own space, where the picture's bounds hold even
        // when the character lies down.
        var head = character.Node.FindDeep("Head")!;
        var skull = Picture.Find(who.PictureOf("head")!)!.Bounds;
        var crown = character.HeadVessel.Node.Find("TopHeadPos")!.Position;
        var top = head.ToLocal(crown);
        var mouth = head.ToLocal(character.mouthVessel.Node.Position);
        // The hat belongs in the top 30 percent of the head: on a skull from 0 to 1, above 0.7.
        // The mouth has to be below the middle.
        Assert.True(skull.Contains(top) && top.y > skull.YMax - skull.height * 0.3f, $"{who.Name}, {pose}: its hat sits at {top}, off its head {skull}.");
        Assert.True(skull.Contains(mouth) && mouth.y < skull.Center.y, $"{who.Name}, {pose}: its mouth is at {mouth}, off its face {skull}.");
        AssertNear(crown, game.Goods("crown").Node.Find("Point")!.Position);

        var arm = Skin(character.rArmTf, "arm");
        var palm = arm.Node.ToLocal(character.rHandVessel.HandStuffParent.Position);
        // YMin of the arm's picture is at the fingertips, so the difference is the height of the
        // palm above them.
        Assert.True(arm.LocalBounds.Contains(palm) && palm.y - arm.LocalBounds.YMin is > PalmAboveFingertips - Grip and < PalmAboveFingertips + Grip,
            $"{who.Name}, {pose}: its toy is held at {palm}, off its hand {arm.LocalBounds}.");
        Assert.True(game.Goods("teddy").Get<Collider>()!.Bounds.Contains(character.rHandVessel.HandStuffParent.Position),
            $"{who.Name}, {pose}: its toy is not in its hand.");

        var body = Skin(character.Node, "body");
        foreach (var hip in new[] { character.lLegTf, character.rLegTf })
            Assert.True(body.Bounds.Contains(hip.Position), $"{who.Name}, {pose}: its leg turns at {hip.Position}, off its body {body.Bounds}.");

        // A worn piece is a sibling of the skin it covers and is known by a picture from the
        // outfit sheet. Single throws if a limb has no such piece or two, as when old clothes stay
        // on under the new. Children without a sprite or picture are passed over.
        foreach (var (limb, part) in new[] { (character.lArmTf, "arm"), (character.rArmTf, "arm"), (character.lLegTf, "leg"), (character.rLegTf, "leg"), (character.Node, "body") })
        {
            var skin = Skin(limb, part);
            var piece = skin.Node.Parent!.Children.Select(node => node.Get<Sprite>()).Single(sprite => sprite?.Picture?.Address.StartsWith(Outfit.Sheet) ?? false)!;
            Assert.True(skin.Bounds.Contains(piece.Bounds.Center),
                $"{who.Name}, {pose}: its {piece.Picture!.Name} is worn at {piece.Bounds}, off its {part} {skin.Bounds}.");
        }
    }

    /// <summary>
    /// The search starts at the given limb, so "arm" finds the skin of that arm and not of the
    /// other one.
    /// </summary>
    static Sprite Skin(Node limb, string part) => limb.FindDeep(part)!.Get<Sprite>()!;
}
