namespace Lumo.Game.Rooms;

/// <summary>A sound for an animation's events to play once, or to start and stop.</summary>
public class SoundYQZ : Component
{
    public string soundname = "";

    int audioId = AudioManager.NoSound;

    public void PlayOnce() => AudioManager.PlaySound(SoundNames.Parse(soundname));

    public void PlayAlaways()
    {
        StopAways();
        audioId = AudioManager.PlaySound(SoundNames.Parse(soundname), loop: true);
    }

    public void StopAways() => AudioManager.StopSound(audioId);

    protected override void OnDestroy() => StopAways();
}
