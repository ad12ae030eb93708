namespace Lumo.Game.Core;

/// <summary>The loading screen: shows the panel and runs its bar towards a target that its caller raises.</summary>
public sealed class Loading : BasicEntity
{
    /// <summary>Bar lengths a second: x while there is no news, y while catching up with the target.</summary>
    public static readonly Vec2 UsualSpeeds = new(0.03f, 0.5f);

    const float CreepLimit = 0.9f;
    const float DefaultLingerSeconds = 0.5f;

    FillLoad? loadPanel;

    public static Loading Instance => instance = instance ?? Create();

    public static bool IsShowing => instance?.loadPanel is not null;

    static Loading? instance
    {
        get => Runtime.Current.State<Slot>().Screen.OrNull();
        set => Runtime.Current.State<Slot>().Screen = value;
    }

    /// <summary>True, with a line in the log, while a panel is showing.</summary>
    public static bool RefusesAnother()
    {
        if (IsShowing)
            Log.Info("已经有LoadPanel了，掉了两次加载场景？");
        return IsShowing;
    }

    /// <param name="updateProgress">The bar's target from 0 to 1, asked every frame.</param>
    /// <param name="onStart">Runs a frame after the panel appeared.</param>
    /// <param name="onFinished">Runs when the bar is full.</param>
    /// <param name="allowClose">The panel stays until this answers true; without it, for half a second.</param>
    public void Load_ByProgress(Func<float> updateProgress, Vec2 runSpeedRange, Action? onStart, Action? onFinished, Func<bool>? allowClose)
    {
        if (RefusesAnother())
            return;
        var canvas = Node.RequireChild("Canvas");
        var panel = SpawnManager.Instance.CreateObject_Temp(MyConst.fillLoad, canvas, canvas.Position).Get<FillLoad>();
        loadPanel = panel;
        Node.SetActive(true);
        panel.localPos = Vec3.Zero;
        CoroutineUtils.StartCoroutine_z(RunBar(panel, new DataLoad(updateProgress, runSpeedRange, onStart, onFinished, allowClose)));
    }

    static Loading Create()
    {
        var screen = SpawnManager.Instance.CreateObject_Temp(MyConst.loading, null).Get<Loading>();
        screen.Node.KeepAcrossScenes();
        return screen;
    }

    static float Advance(float shown, float target, Vec2 speeds)
    {
        if (target > shown)
            return MathF.Min(target, shown + Clock.Delta * speeds.y);
        return target < 1 && shown < CreepLimit ? shown + Clock.Delta * speeds.x : shown;
    }

    IEnumerator<Wait> RunBar(FillLoad panel, DataLoad dataLoad)
    {
        panel.ShowProgress(0);
        yield return Wait.NextFrame;

        Log.Guard(() => dataLoad.startHandle?.Invoke());
        for (var shown = 0f; shown < 1;)
        {
            shown = Advance(shown, dataLoad.updateProgressHandle(), dataLoad.runSpeedRange);
            panel.ShowProgress(shown);
            yield return Wait.NextFrame;
        }

        Log.Guard(() => dataLoad.finishedHandle?.Invoke());
        yield return dataLoad.allowClose is { } allowClose ? Wait.Until(allowClose) : Wait.Seconds(DefaultLingerSeconds);

        Node.SetActive(false);
        SpawnManager.Instance.MyDestory(panel, false);
        loadPanel = null;
    }

    /// <summary>Work whose progress the loading screen follows.</summary>
    readonly record struct DataLoad(
        Func<float> updateProgressHandle, Vec2 runSpeedRange, Action? startHandle, Action? finishedHandle, Func<bool>? allowClose);

    /// <summary>Holds the one of this run.</summary>
    sealed class Slot
    {
        public Loading? Screen;
    }
}
