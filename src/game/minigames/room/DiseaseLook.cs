namespace Lumo.Game.MiniGames;

/// <summary>A picture of the treatment room that differs with the disease of the visit, such as its walls' colours or a poster.</summary>
public sealed class DiseaseLook : Component
{
    /// <summary>In the order of <see cref="TreatSickType"/>; null for a disease that shows nothing here.</summary>
    public string?[] addresses = [];

    TreatSickType? shown;

    MiniGameRoom? Room => field ??= GetInParent<MiniGameRoom>();

    protected override void Update()
    {
        var disease = Room?.theIllType ?? TreatSickType.none;
        if (disease == shown)
            return;
        shown = disease;
        Get<Sprite>()!.Picture = addresses.ElementAtOrDefault((int)disease) is { } address ? Picture.Load(address) : null;
    }
}
