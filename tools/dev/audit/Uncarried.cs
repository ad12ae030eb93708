namespace Lumo.Dev;

/// <summary>The behaviours that no template carries, each with its reason.</summary>
static class Uncarried
{
    public static readonly Dictionary<Type, string> Reasons = new()
    {
        [typeof(OpAnim)] = "no opening animation is played",
    };
}
