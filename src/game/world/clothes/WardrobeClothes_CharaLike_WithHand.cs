/*
 * Looks up arms and hand vessels by name on first use and keeps them; one not found is searched
 * for again on each read.
 */
namespace Lumo.Game.World;

/// <summary>A mannequin whose hands hold goods.</summary>
public class WardrobeClothes_CharaLike_WithHand : WardrobeClothes_CharaLike, IBothHand
{
    public Node? lArmTf => field ??= Node.FindDeep("LArm");
    public Node? rArmTf => field ??= Node.FindDeep("RArm");
    public CharaHandVessel? lHandVessel => field ??= lArmTf?.Get<CharaHandVessel>();
    public CharaHandVessel? rHandVessel => field ??= rArmTf?.Get<CharaHandVessel>();
}
