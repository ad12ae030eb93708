using System.Runtime.InteropServices;
using Lumo.Content;
using Lumo.Content.Services;
using Lumo.StandIns;

namespace Lumo.Desktop;

/// <summary>The game in a window: what it is wired to, and the loop that runs it.</summary>
sealed class DesktopGame(LaunchOptions options) : IDisposable
{
    readonly Stack<IDisposable> owned = new();

    public void Run()
    {
        Pictures.WarmUp();
        var home = Own(HomeFolder.Claim(options.DataFolder));
        var window = Own(new GameWindow(options));
        var runtime = Own(new Runtime(Environment.TickCount, TimeProvider.System));
        var device = new DesktopDevice(home.Folder, options.Language);
        runtime.Logged += Own(new LogFile(home.Folder)).Write;

        Wire(runtime, home.Folder, device, window.View);
        QuitOn(PosixSignal.SIGTERM, device);
        QuitOn(PosixSignal.SIGINT, device);
        QuitOn(PosixSignal.SIGHUP, device);
        if (options.Scene is { } trial)
            TrialScene.Open(trial);
        else
            StartScene.Open();
        ShowIntro(runtime, window);

        var events = new WindowEvents(window, device);
        var pacer = new FramePacer();
        while (!device.QuitRequested)
        {
            var due = pacer.WaitForFrames();
            events.Pump();
            for (; due > 0; due--)
                runtime.Step();
            Log.Guard(static window => window.Show(), window);
        }
        runtime.Quit();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>The frames in which the game only sets itself up are played unseen, so that the first picture is the intro's.</summary>
    static void ShowIntro(Runtime runtime, GameWindow window)
    {
        const int SetUpFrames = 3;
        for (var frame = 0; frame < SetUpFrames; frame++)
            runtime.Step();
        Log.Guard(window.Show);
        Log.Info("The game is on the screen.");
    }

    void Wire(Runtime runtime, DataFolder folder, IDevice device, Vec2Int view)
    {
        Screen.SetUp(view.x, view.y);
        runtime.Provide(device);
        runtime.Provide(folder);
        runtime.Provide(new KeyStore(folder));
        GameContent.Install(new BakedAssets(AppContext.BaseDirectory));
        WireStandIns(runtime, new DataFolder(folder.PathOf(Wiring.Folder)));
        Speakers.Current.Mixer = Own(new AudioDevice()).Mixer;
    }

    void WireStandIns(Runtime runtime, DataFolder theirFolder)
    {
        var authority = new SignInAuthority(theirFolder);
        Wiring.Install(runtime, Own(new LocalGateway(theirFolder, authority, Content.Town.NpcTowns.All, Environment.TickCount)), authority);
    }

    void QuitOn(PosixSignal signal, IDevice device) => Own(PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        device.RequestQuit();
    }));

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
