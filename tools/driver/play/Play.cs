using Lumo.Content;
using Lumo.Content.Services;
using Lumo.StandIns;

namespace Lumo.Driver;

/// <summary>
/// The real game with no window, on a fast clock, played by touches. An error in its log that the test did not take fails it.
/// Every operation makes this game the current one, so two can be played turn about.
/// </summary>
public sealed partial class Play : IDisposable
{
    readonly TempFolder home = new();
    readonly TestLog log = new();
    DateTimeOffset? stoppedAt;
    int starts;

    Play(PlayOptions? options)
    {
        Options = options ?? new();
        Device = new TestDevice { Language = Options.Language };
        Folder = new DataFolder(Options.DataFolder ?? home.Path, Disk);
        Servers = Options.Servers ?? new(Options.DataFolder is null ? null : new DataFolder(Folder.PathOf(Wiring.Folder)));
        PowerOn();
    }

    public PlayOptions Options { get; }
    public Runtime Runtime { get; private set; } = null!;
    public TestDevice Device { get; }
    public TestServers Servers { get; }
    public FlakyDisk Disk { get; } = new();
    public DataFolder Folder { get; }
    public IReadOnlyList<LogEntry> Log => log.Entries;
    public bool HasErrors => log.HasErrors;

    /// <summary>A new player's game at its very first frame.</summary>
    public static Play Launch(PlayOptions? options = null) => new(options);

    /// <summary>A new player's game on the title.</summary>
    public static Play Start(PlayOptions? options = null) => Launch(options).SkipIntro();

    /// <summary>A guest's game in a room, reached by the shortest way.</summary>
    public static Play InRoom(RoomNameType room, PlayOptions? options = null) => Start(options).Enter(room);

    /// <summary>Makes this the game that statics such as <c>Instance</c> belong to.</summary>
    public Play Focus()
    {
        Runtime.MakeCurrent();
        return this;
    }

    /// <summary>Closes the window in good order and starts again, as far as the title.</summary>
    public Play CloseWindowAndRestart() => CloseWindow().PowerOn().SkipIntro();

    /// <summary>Ends the process with no warning and starts again, as far as the title.</summary>
    public Play KillAndRestart() => Kill().PowerOn().SkipIntro();

    public Play CloseWindow()
    {
        Runtime.Quit();
        return Kill();
    }

    public Play Kill()
    {
        stoppedAt = Runtime.Time.Now;
        Runtime.Dispose();
        return this;
    }

    /// <summary>Starts a game that was closed or killed, perhaps some days later.</summary>
    public Play PowerOn(TimeSpan later = default)
    {
        Runtime = new Runtime(Options.Seed + starts++);
        Runtime.Time.StartedAt = (stoppedAt ?? Runtime.Time.StartedAt) + later;
        Runtime.Logged += log.Record;
        Screen.SetUp(Options.ScreenSize.x, Options.ScreenSize.y);
        Runtime.Provide<IDevice>(Device);
        Runtime.Provide(Folder);
        Runtime.Provide(new KeyStore(Folder, Disk.BeforeStatement));
        GameContent.Install(Options.Texts ?? GeneratedAssets.Game);
        Wiring.Install(Runtime, Servers, Servers.Authority);
        Options.Wire?.Invoke(Runtime);
        if (Options.Scene is { } trial)
            TrialScene.Open(trial);
        else
            StartScene.Open();
        GameUI.Instance.giftBtn.wasOpened = !Options.OffersDailyReward;
        if (!Options.Guided)
            EventManager.Instance.Register(EventID.StartLoading, SkipGuide);
        return this;
    }

    /// <inheritdoc cref="TestLog.TakeErrors"/>
    public List<LogEntry> TakeErrors() => log.TakeErrors();

    /// <summary>What the child sees now, at the screen's size or another.</summary>
    public byte[] Screenshot(Vec2Int? size = null)
    {
        Focus();
        var pixels = size ?? Options.ScreenSize;
        return Frame.ToPng(pixels.x, pixels.y);
    }

    public void Screenshot(string path) => File.WriteAllBytes(path, Screenshot());

    public void Dispose()
    {
        Runtime.Dispose();
        home.Dispose();
        if (Options.Servers is null)
            Servers.Dispose();
        log.FailOnErrors();
    }
}
