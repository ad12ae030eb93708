namespace Lumo.Game.MiniGames;

/// <summary>How the tools, the targets, the tray, the game and the treatment room tell each other what happened.</summary>
/// <remarks>It comes and goes with the room, so listeners leave through <c>instance?</c>, which never makes a new one.</remarks>
public sealed class MiNiEvent : MonoSingleton<MiNiEvent>
{
    public Action<TreatSickType>? OverMiNiGame;
    public Action<TreatSickType>? StartMiNiGame;
    public Action<StepType>? OverOneStep;

    /// <summary>A test plaster was picked up (true) or let go (false).</summary>
    public Action<GuoMinType, bool>? ShowOrHideGuoMinHint;

    /// <summary>An answer button of the eye test was pressed.</summary>
    public Action<int>? ClickAnNiu;

    /// <summary>The face mask is next.</summary>
    public Action? ShowMianMoBian;

    /// <summary>The cucumber slices are next.</summary>
    public Action? ShowHGBian;

    /// <summary>Mask and slices come off.</summary>
    public Action? ClearMianMo;

    public Action? BaCiCallBack;

    /// <summary>Starts or stops the tray's wiggle.</summary>
    public Action<bool>? SetShouGroupHint;

    /// <summary>Tells the game, and whoever else listens, that a step is done.</summary>
    public static void Report(StepType step) => Instance.OverOneStep?.Invoke(step);
}
