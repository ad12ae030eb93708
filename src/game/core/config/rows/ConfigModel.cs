namespace Lumo.Game.Core;

/// <summary>A row of any config table.</summary>
public interface IConfigModel;

/// <summary>The row of one kind of object.</summary>
public class ConfigModel : IConfigModel
{
    /// <summary>The kind's number, unique across all tables.</summary>
    public int baseId;

    /// <summary>Where the kind's template or other asset lies under the asset root; may be empty.</summary>
    public string loadPath = "";
}

/// <summary>A kind with a name.</summary>
public abstract class NamedConfigModel : ConfigModel
{
    public string name = "";
}

/// <summary>A part of the bag tray.</summary>
public sealed class BagBanConfigModel : NamedConfigModel;

/// <summary>A garment form, or the clothes table and its pictures.</summary>
public sealed class ClothesConfigModel : NamedConfigModel;

/// <summary>An accessory, such as head wear or wings.</summary>
public sealed class PeiShiConfigModel : NamedConfigModel;

/// <summary>A visual effect.</summary>
public sealed class EffectConfigModel : NamedConfigModel;

/// <summary>A kind that belongs to no room, such as the loading panel or a flying coin.</summary>
public sealed class OthersConfigModel : NamedConfigModel;

/// <summary>The scene of a treatment mini-game.</summary>
public sealed class MiniGameConfigModel : NamedConfigModel;

/// <summary>A room, or a thing found in rooms.</summary>
public sealed class SceneRoomConfigModel : NamedConfigModel;
