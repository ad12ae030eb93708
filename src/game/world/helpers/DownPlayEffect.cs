namespace Lumo.Game.World;

/// <summary>Answers a finger at once with a sound and a burst of particles.</summary>
public class DownPlayEffect : Component
{
    public Particles? par;
    public SoundType soundType;

    public void PlayEffect()
    {
        AudioManager.PlaySound(soundType);
        par?.Play();
    }

    protected override void Start()
    {
        var touchable = Get<TouchItem>() ?? (ITouchItem)Node.AddOrGetComponent<MyCollButton>();
        touchable.touchSign.onTouchDown += PlayEffect;
    }
}
