/*
 * Hands out nodes by key and takes them back by switching them off, so the active flag alone marks
 * a node as free. CreateObject reuses a free node or instantiates and lists a new one, MyDestory
 * frees it, and the routine begun in Start destroys whatever is free at each sweep. Callers must
 * therefore let go of a node once they have given it back.
 */
namespace Lumo.Game.Core;

/// <summary>Reuses the little effects that props bring themselves, such as a photo flying out of a camera. Nothing here is saved.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    /// <summary>Every instance made under each key; one that is switched off is free.</summary>
    readonly Dictionary<string, List<Node>> cache = [];

    public Node? CreateObject(Template? template, Vec3 position, Node? parent = null) => CreateObject(template, position, Vec3.Zero, parent);

    /// <summary>
    /// The template's name serves as the key, so templates of one name share their nodes.
    /// </summary>
    public Node? CreateObject(Template? template, Vec3 position, Vec3 rotation, Node? parent = null) =>
        template is null ? null : CreateObject(template.Name, template, position, rotation, parent);

    public Node CreateObject(string key, Template template, Vec3 position, Vec3 rotation, Node? parent)
    {
        var node = FindUsable(key);
        if (node is null)
        {
            node = template.Instantiate(parent, position);
            Add(key, node);
        }
        node.Position = position;
        node.Angles = rotation;
        node.SetParent(parent);
        node.SetActive(true);
        return node;
    }

    public Node? FindUsable(string key) => Existing(key).Find(node => !node.ActiveSelf);

    public void Add(string key, Node node) => cache.ListOf(key).Add(node);

    public void MyDestory(Node? node) => node.OrNull()?.SetActive(false);

    public void MyDestory(Node? node, float delay) => this.ThisDelayCall(delay, () => MyDestory(node));

    public void MyDestory_Key(string key) => Existing(key).ForEach(MyDestory);

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        StartRoutine(Sweep());
    }

    /// <summary>
    /// Drops nodes that were destroyed elsewhere, so that callers search and switch only living
    /// ones.
    /// </summary>
    List<Node> Existing(string key)
    {
        var nodes = cache.ListOf(key);
        nodes.RemoveAll(node => !node.IsAlive());
        return nodes;
    }

    IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnManager.SweepSeconds);
            foreach (var nodes in cache.Values)
            {
                // FindAll returns a separate list, so removing from nodes does not disturb this
                // loop: of three living nodes with one active, two go.
                foreach (var free in nodes.FindAll(node => node.IsAlive() && !node.ActiveSelf))
                {
                    nodes.Remove(free);
                    free.Destroy();
                }
            }
        }
    }
}
