/*
 * A tap starts a routine that makes the balloon invisible, plays the burst and restores the
 * balloon after six seconds.
 */
namespace Lumo.Game.Rooms;

/// <summary>A balloon that pops when tapped, and is back a little later.</summary>
public class QiQiu : Component
{
    const float GoneSeconds = 6;

    public MyCollButton collButton = null!;
    public Sprite qiqiu = null!;
    public Particles particle = null!;

    protected override void Start()
    {
        collButton.onTouchClick += () => StartRoutine(Pop());
        // Keeps the burst from playing before the first tap.
        particle.Stop();
    }

    IEnumerator<Wait> Pop()
    {
        AudioManager.PlaySound(SoundType.medQiqiu);
        ShowBalloon(false);
        particle.Play();
        yield return Wait.Seconds(GoneSeconds);
        particle.Stop();
        ShowBalloon(true);
    }

    void ShowBalloon(bool isWhole)
    {
        qiqiu.SetColorA(isWhole ? 1 : 0);
        // With its collider off, a popped balloon takes no tap that would start a second Pop.
        collButton.this_Coll2D.Enabled = isWhole;
    }
}
