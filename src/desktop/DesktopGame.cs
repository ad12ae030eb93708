/*
 * Runs the game from the first check of its files to its last frame. Run claims the folder, opens
 * the log and the window, wires the services, opens a scene and then loops: wait, read events,
 * step, draw. The window and the signals end it only by setting isClosing, so the loop finishes
 * its pass and the runtime can quit. Whatever must be released goes through Own, and the caller
 * disposes of the game after Run.
 */
using System.Runtime.InteropServices;
using Lumo.Content;
using Lumo.Content.Services;
using Lumo.Gateway;
using Lumo.StandIns;

namespace Lumo.Desktop;

/// <summary>The game in a window: what it is wired to, and the loop that runs it.</summary>
/// <param name="rewire">Changes what the game is wired to, before the first scene: a check may watch or break its saves.</param>
sealed class DesktopGame(LaunchOptions options, Action<Runtime>? rewire = null) : IDisposable
{
    readonly Stack<IDisposable> owned = new();
    /// <summary>
    /// Volatile because signal handlers set it on another thread while the loop reads it.
    /// </summary>
    volatile bool isClosing;

    public void Run()
    {
        // Comes first, so that a damaged install is refused before anything is claimed or opened.
        var assets = InstalledAssets();
        Pictures.WarmUp();
        Task.Run(() => Catalog.Game);
        var home = Own(HomeFolder.Claim(options.DataFolder));
        var log = Own(new LogFile(home.Folder));
        Own(LibraryOutput.SendTo(log.Write));
        var window = Own(new GameWindow(options));
        var runtime = Own(new Runtime(Environment.TickCount, TimeProvider.System));
        runtime.Logged += log.Write;
        window.ShowGreeting();
        Log.Info("The window is open.");

        Wire(runtime, home.Folder, window.View, assets);
        // Runs after Wire, so that it finds the usual services in place and can replace them.
        rewire?.Invoke(runtime);
        QuitOn(PosixSignal.SIGTERM);
        QuitOn(PosixSignal.SIGINT);
        QuitOn(PosixSignal.SIGHUP);
        OpenFirstScene();
        var boot = Scene.Find<Start_Anim>();
        window.TrialWaitsWhile = () => boot.IsAlive();
        ShowIntro(runtime, window);

        var events = new WindowEvents(window, onClose: () => isClosing = true);
        var pacer = new FramePacer();
        while (!isClosing)
        {
            // After a long stall the pacer may count 11 steps due, but it gives 4 and drops the
            // other 7, so the game slows down instead of racing to catch up.
            var due = pacer.WaitForFrames();
            events.Pump();
            runtime.CatchUp(due);
            Log.Guard(static window => window.Show(), window);
        }
        runtime.Quit();
    }

    /// <summary>
    /// Releases the newest part first: the window goes before the log, and the claim on the home
    /// folder goes last. Each part leaves the stack before it is disposed of, so a second call
    /// finds nothing.
    /// </summary>
    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>The frames in which the game only sets itself up are played unseen, so that the intro follows the greeting with no blank between.</summary>
    static void ShowIntro(Runtime runtime, GameWindow window)
    {
        const int SetUpFrames = 3;
        for (var frame = 0; frame < SetUpFrames; frame++)
            runtime.Step();
        Log.Guard(static window => window.Show(), window);
        Log.Info("The game is on the screen.");
    }

    void OpenFirstScene()
    {
        // A trial name must match a scene in the catalog exactly; without a name the normal start
        // scene opens.
        if (options.Scene is not { } trial)
            StartScene.Open();
        else if (Catalog.Game.All<TrialScene>().Any(scene => scene.Name == trial))
            TrialScene.Open(trial);
        else
            throw new StartFailure(Refusal.WrongCommand, $"there is no scene \"{trial}\".");
    }

    /// <summary>The tables that the build works out from the content. Without them every room would be empty.</summary>
    static BakedAssets InstalledAssets()
    {
        var folder = new DataFolder(AppContext.BaseDirectory);
        // Gives the first address that is not in the program's folder, or null when all are there.
        // Tables that share an address are checked once.
        var missing = ConfigTableAttribute.Tables.Select(table => MyAddressables.CheckPath(ConfigTableAttribute.Of(table).loadPath))
            .Distinct().FirstOrDefault(address => !folder.Exists(address));
        return missing is null
            ? new BakedAssets(folder.Root)
            : throw new StartFailure(Refusal.DamagedInstall, $"{folder.PathOf(missing)} is missing.");
    }

    void Wire(Runtime runtime, DataFolder folder, Vec2Int view, BakedAssets assets)
    {
        Screen.SetUp(view.x, view.y);
        runtime.Provide<IDevice>(new DesktopDevice(options.Language));
        runtime.Provide(folder);
        runtime.Provide(new KeyStore(folder));
        GameContent.Install(assets);
        WireStandIns(runtime, new DataFolder(folder.PathOf(Wiring.Folder)));
        Speakers.Current.Mixer = Own(new AudioDevice()).Mixer;
    }

    void WireStandIns(Runtime runtime, DataFolder theirFolder)
    {
        var authority = new SignInAuthority(theirFolder);
        var choices = new PlayerChoices(Content.Social.PlayerNameWords.Rows, Content.Social.Avatars.Names);
        var gateway = new LocalGateway(theirFolder, authority, Content.Town.NpcTowns.All, choices, Environment.TickCount, answersBeside: true);
        Wiring.Install(runtime, Own(gateway), authority);
    }

    void QuitOn(PosixSignal signal) => Own(PosixSignalRegistration.Create(signal, context =>
    {
        // Cancels the signal's default action, which would end the process before runtime.Quit and
        // Dispose had run.
        context.Cancel = true;
        isClosing = true;
    }));

    /// <summary>
    /// Returns the part, so that it can be created, owned and used in one expression.
    /// </summary>
    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
