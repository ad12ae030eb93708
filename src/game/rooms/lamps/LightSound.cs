namespace Lumo.Game.Rooms;

/// <summary>Gives a lamp a sound of its own for going off and another for going on.</summary>
public class LightSound : Component
{
    /// <summary>The name of the sound for off; without one, nothing is added.</summary>
    public string sound1 = "";

    /// <summary>The name of the sound for on.</summary>
    public string sound2 = "";

    public OpenLight collButton = null!;

    protected override void Start()
    {
        var (off, on) = SoundNames.ParsePair(sound1, sound2);
        collButton.onTouchClick += () => AudioManager.PlaySound(collButton.isLighting ? on : off);
    }
}
