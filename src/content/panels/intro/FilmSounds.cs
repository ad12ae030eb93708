namespace Lumo.Content.Panels;

/// <summary>The sound track of a film: each of its events is the name of a sound.</summary>
public sealed class FilmSounds : Component
{
    protected override void Awake() => Get<Skeleton>()!.Event += name => AudioManager.PlaySound(Enum.Parse<SoundType>(name));
}
