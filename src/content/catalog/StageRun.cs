namespace Lumo.Content;

/// <summary>The runtime under a <see cref="Stage"/>: no player, no saved game and no initial data yet. An error in its log fails the build.</summary>
sealed class StageRun : IDisposable, IAssetSource
{
    readonly Runtime runtime = new();
    readonly string scratchFolder = Path.Combine(Path.GetTempPath(), $"lumo-stage-{Guid.NewGuid():N}");
    readonly List<LogEntry> log = [];
    readonly RoomNameType room;
    readonly GeneratedAssets generated;

    public StageRun(RoomNameType room, GeneratedAssets generated)
    {
        (this.room, this.generated) = (room, generated);
        runtime.Logged += log.Add;
        runtime.Provide<IDevice>(new NoDevice());
        runtime.Provide(new DataFolder(scratchFolder));
        runtime.Provide(KeyStore.InMemory());
        GameContent.Install(this);
    }

    public object? Load(string address) => generated.IsInitialData(address) ? "" : generated.Load(address);

    public void Dispose()
    {
        runtime.Dispose();
        new Disk().Delete(scratchFolder);
        if (log.FindAll(entry => entry.Level == LogLevel.Error) is [_, ..] errors)
            throw new ContentException($"Laying out {Stage.KeyOf(room)} failed:\n{string.Join('\n', errors.Take(3))}");
    }

    /// <summary>The device of a room that is laid out during the build: English, and offline.</summary>
    sealed class NoDevice : IDevice
    {
        public string Language => "en";
        public bool IsOnline => false;

        public void Vibrate() { }
        public void OpenLink(Uri link) { }
    }
}
