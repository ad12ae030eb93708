/*
 * Keeps one cake of the list on show; a tap plays a sound, puffs smoke and moves on to the next.
 */
namespace Lumo.Game.Rooms;

/// <summary>The cake stand, on which every tap conjures up the next cake.</summary>
public class CakeChange : Component
{
    public MyCollButton collButton = null!;
    public Node effectpos = null!;

    /// <summary>The cakes.</summary>
    public List<Node> gameObjects = [];

    int index;

    public void Click()
    {
        AudioManager.PlaySound(SoundType.labShaBao);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, Node, effectpos.Position);
        // Wraps round: with three cakes, index 2 goes to 0. The list must hold at least one, or
        // the remainder throws.
        index = (index + 1) % gameObjects.Count;
        Cycler.ShowOnly(gameObjects, index);
    }

    protected override void Start()
    {
        collButton.onTouchClick += Click;
        Cycler.ShowOnly(gameObjects, index);
    }

    protected override void OnDestroy() => collButton.onTouchClick -= Click;
}
