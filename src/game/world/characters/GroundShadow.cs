namespace Lumo.Game.World;

/// <summary>The soft shadow under a character's feet, seen only while it stands on the floor.</summary>
public class GroundShadow : Component
{
    public Goods owner = null!;
    public Sprite shadow = null!;

    protected override void LateUpdate() =>
        shadow.Enabled = owner is { parentVessel: null, isTouchOn: false, moveY_Tween: not { IsActive: true } };
}
