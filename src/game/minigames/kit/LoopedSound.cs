namespace Lumo.Game.MiniGames;

/// <summary>The hiss, buzz or ticking that a tool makes for as long as it works.</summary>
public sealed class LoopedSound
{
    const int Silent = -100;

    int soundNum = Silent;

    /// <summary>Starts the loop, unless it is playing already.</summary>
    public void Play(SoundType sound)
    {
        if (soundNum == Silent)
            soundNum = AudioManager.PlaySound(sound, true);
    }

    public void Stop()
    {
        if (soundNum != Silent)
        {
            AudioManager.StopSound(soundNum);
            soundNum = Silent;
        }
    }
}
