namespace Lumo.Game.Rooms;

/// <summary>A decoration that shows the members of a set in turn, all by itself.</summary>
public abstract class Cycler : Component
{
    public float duration = 0.5f;
    public int nowIndex;

    protected abstract int Count { get; }

    /// <summary>Whether it moves on before it shows, and so starts with the second member.</summary>
    protected virtual bool AdvancesFirst => false;

    public static void ShowOnly(IReadOnlyList<Node?> members, int index)
    {
        for (var i = 0; i < members.Count; i++)
            members[i]?.SetActive(false);
        members[index]?.SetActive(true);
    }

    protected abstract void Show(int index);

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Cycle()
    {
        while (Count > 0)
        {
            var next = (nowIndex + 1) % Count;
            Show(AdvancesFirst ? next : nowIndex % Count);
            nowIndex = next;
            yield return Wait.Seconds(duration);
        }
    }
}

/// <summary>One sprite that runs through several pictures: a heart monitor, a blinking screen.</summary>
public class MB_SwitchSRSprTime : Cycler
{
    public Picture[] sprs = [];
    public Sprite SR = null!;

    protected override int Count => sprs.Length;

    public void SwitchSpr(int sprIndex)
    {
        if (sprIndex < sprs.Length)
            Show(nowIndex = sprIndex);
    }

    protected override void Show(int index) => SR.Picture = sprs[index];
}

/// <summary>Several objects of which one shows at a time.</summary>
public class SwitchObjTime : Cycler
{
    public Node?[] objs = [];

    protected override int Count => objs.Length;

    protected override void Show(int index) => ShowOnly(objs, index);
}

/// <summary>A coloured lamp that changes every second; its colours are the children of one object.</summary>
public class ColorLight : Cycler
{
    public Node parent = null!;

    public ColorLight() => duration = 1;

    protected override int Count => parent.ChildCount;
    protected override bool AdvancesFirst => true;

    protected override void Show(int index) => ShowOnly(parent.Children, index);
}

/// <summary>The neon sign of the standard ward.</summary>
public class P2_NeonLight : Cycler
{
    public List<Node?> lights = [];

    protected override int Count => lights.Count;
    protected override bool AdvancesFirst => true;

    protected override void Show(int index) => ShowOnly(lights, index);
}
