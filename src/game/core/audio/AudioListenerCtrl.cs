namespace Lumo.Game.Core;

/// <summary>The game's one pair of ears, made by the sound player and carried by each room's camera.</summary>
public sealed class AudioListenerCtrl : Component
{
    public static AudioListenerCtrl Init()
    {
        if (Scene.Find<AudioListener>() is { } stray)
        {
            Log.Info("场景有个AudioListener，删了");
            stray.Destroy();
        }
        var ears = AudioManager.Instance.Node.Child("AudioListener");
        ears.Add<AudioListener>();
        return ears.Add<AudioListenerCtrl>();
    }
}
