namespace Lumo.Game.Core;

/// <summary>A door: a tap on it takes the child into a room.</summary>
public sealed class Main_LoadScene : TouchItem
{
    public RoomNameType targetSceneName;

    protected override void Start()
    {
        base.Start();
        touchSign.onTouchClick += () => DontDestory.Instance.LoadScene(targetSceneName, true);
    }
}

/// <summary>Notes on an object which room it leads to.</summary>
public sealed class Main_NextSceneName : Component
{
    public RoomNameType nextSceneName;
}
