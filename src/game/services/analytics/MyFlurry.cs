/*
 * Sends named and timed events to the analytics service, with readiness and timers shared through
 * one Counting state of the current runtime. InitFirebase asks the service for its status, and
 * OnChecked opens the gate if that is Available; otherwise events stay dropped. Timers start and
 * end regardless of the gate.
 */
namespace Lumo.Game.Services;

/// <summary>The one door to analytics. Events are dropped until the service is ready.</summary>
public sealed class MyFlurry : MonoSingleton<MyFlurry>
{
    public static bool isFirebaseInit => Current.IsReady;

    static Dictionary<string, float> timer_Dic => Current.Timers;

    static Counting Current => Runtime.Current.State<Counting>();

    static IAnalyticsService Analytics => Runtime.Current.Service<IAnalyticsService>();

    public static void LogEvent(string eventName)
    {
        if (isFirebaseInit)
            Analytics.LogEvent(eventName);
    }

    /// <summary>Starts timing an event, unless it is being timed already.</summary>
    public static void StartTime(string eventName) => timer_Dic.TryAdd(eventName, Clock.RealTime);

    public static void EndTime(string eventName)
    {
        // Remove reads and clears the start in one step, so a second EndTime is an error and the
        // name can be timed afresh. Started at 10 and ended at 25.5, an event sends 15.5. Before
        // the service is ready the timer is still cleared, but nothing is sent.
        if (!timer_Dic.Remove(eventName, out var started))
            Log.Error($"The timed event {eventName} was never started.");
        else if (isFirebaseInit)
            Analytics.LogEvent(eventName, "time", Clock.RealTime - started);
    }

    public void InitFirebase()
    {
        Node.KeepAcrossScenes();
        var runtime = Runtime.Current;
        // Posting keeps the write to IsReady off the service's thread.
        Analytics.CheckDependencies(status => runtime.Post(() => OnChecked(status)));
    }

    static void OnChecked(int status)
    {
        if (status == IAnalyticsService.Available)
            Current.IsReady = true;
        else
            Log.Error($"Analytics cannot start: its dependencies have status {status}.");
    }

    /// <summary>The timers and the readiness of this run.</summary>
    sealed class Counting
    {
        public readonly Dictionary<string, float> Timers = [];
        public bool IsReady;
    }
}
