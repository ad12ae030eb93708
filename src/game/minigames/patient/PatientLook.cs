namespace Lumo.Game.MiniGames;

/// <summary>A picture in a close-up that differs from one patient to the next: its fur, or the colour of its clothes.</summary>
public sealed class PatientLook : Component
{
    /// <summary>In the order of <see cref="TreatCharaType"/>; null for a patient that has none.</summary>
    public string?[] addresses = [];

    public void Show(TreatCharaType patient) =>
        Get<Sprite>()!.Picture = addresses.ElementAtOrDefault((int)patient) is { } address ? Picture.Load(address) : null;
}
