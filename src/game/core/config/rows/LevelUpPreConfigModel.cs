namespace Lumo.Game.Core;

/// <summary>How the level-up panel previews one kind of reward.</summary>
public sealed class LevelUpPreConfigModel : IConfigModel
{
    public LevelRewardType rewardType;
    public string slotName = "";
    public string attaName = "";
    public LocalizationKey? introLocalizationKey;
    public string preSprName = "";
}
