namespace Lumo.Game.Town;

/// <summary>Holds the child's touches off while the town shows something.</summary>
public static class InputLock
{
    public static bool IsOn => !GameUI.Instance.eventSystem.Enabled;

    /// <summary>Switches the things in the scene and the buttons off, or on again.</summary>
    public static void Set(bool isLocked)
    {
        TouchFrame.Instance.allTouchCanUse = !isLocked;
        GameUI.Instance.eventSystem.Enabled = !isLocked;
    }

    /// <summary>The same, and the map's pan and zoom too.</summary>
    public static void SetWithGestures(bool isLocked)
    {
        Set(isLocked);
        Gestures.Current.Enabled = !isLocked;
    }
}
