/*
 * Answers a tap on collButton with a sound and a shake about the z axis.
 */
namespace Lumo.Game.Rooms;

/// <summary>The roly-poly doll, which wobbles and never falls.</summary>
public class BuDaoWeng : Component
{
    const float WobbleSeconds = 1;

    public MyCollButton collButton = null!;

    Tween? shake;

    protected override void Start() => collButton.onTouchClick += Wobble;

    void Wobble()
    {
        // Taps during a shake are dropped, sound included, so shakes never overlap.
        if (shake is { IsActive: true })
            return;
        AudioManager.PlaySound(SoundType.psyShabao);
        shake = Node.ShakeRotation((0, 0, 90), WobbleSeconds);
    }
}
