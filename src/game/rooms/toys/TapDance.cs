namespace Lumo.Game.Rooms;

/// <summary>The answer of a rigged thing that takes no other tap until it is at rest again.</summary>
static class TapDance
{
    public static void DanceOnceFor(this Skeleton dancer, TouchSign touch)
    {
        touch.canClick = false;
        dancer.Play("dian").Complete += _ =>
        {
            touch.canClick = true;
            dancer.Play("moren", loop: true);
        };
    }
}
