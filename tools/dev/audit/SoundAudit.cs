using Lumo.Content.Sounds;

namespace Lumo.Dev;

/// <summary>Every sound exists, can be heard, is not too loud, does not click and is unlike the others.</summary>
sealed class SoundAudit : IAudit
{
    public IEnumerable<Check> Checks => [new("sounds", () => SoundInspector.Faults(SoundLibrary.All))];
}
