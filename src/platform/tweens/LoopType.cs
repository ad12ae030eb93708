namespace Lumo.Platform;

/// <summary>Where each further loop of a tween begins.</summary>
public enum LoopType
{
    /// <summary>From the start value again.</summary>
    Restart,

    /// <summary>Backwards, then forwards; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>From where the last loop ended, going as far again.</summary>
    Incremental,
}
