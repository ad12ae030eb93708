/*
 * Drags like a doll, through its own MiniTether, but Reset leaves a character's mouth as the one
 * thing it can hit.
 */
namespace Lumo.Game.Items;

/// <summary>A doll's food: it stays in the doll's house, where the dolls can eat it.</summary>
public class Food_mini : Food
{
    readonly MiniTether tether;

    public Food_mini() => tether = new MiniTether(this);

    protected override void Reset()
    {
        base.Reset();
        hitTitles = [];
        hitCharaTitles = [_MyTitleEnum.character_Mouth];
    }

    public override void InitAll()
    {
        onTouchDown += tether.RememberContainer;
        base.InitAll();
    }

    public override void TouchDown()
    {
        base.TouchDown();
        tether.Lift();
    }

    public override void OnTouchDragMoving() => tether.FollowFinger();

    public override void DropInGroundLine(Vec2 rayOrigin)
    {
        // Falls to the ground only when there is no living container to return to; otherwise
        // PutBack has already placed it.
        if (!tether.PutBack())
            base.DropInGroundLine(rayOrigin);
    }
}
