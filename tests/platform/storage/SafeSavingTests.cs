/*
 * Breaks saves at each step in turn and checks that files, file pairs and keys read back as old or
 * new, not mixed; further tests put folders, links and held or refused files in the way.
 * FailEveryStep drives the first group: it saves twice undisturbed, arms the disk to fail at its
 * nth change, saves again and reads. ReluctantDisk wraps FlakyDisk and adds refusals, holds and a
 * record of pauses, while ReleasingDisk wraps the real Disk and acts at a pause. Pair.Read takes
 * Matching as its judge: null means that the two texts do not belong together.
 */
namespace Lumo.Tests;

/// <summary>Files and keys are old or new, whichever step of a save fails.</summary>
public sealed class SafeSavingTests : IDisposable
{
    readonly TestRun run = new();
    readonly TempFolder temp = new();
    readonly ReluctantDisk disk = new();

    /// <summary>
    /// Folder and Pair are made anew at each use, so what a read finds has to come from the disk
    /// and not from memory.
    /// </summary>
    DataFolder Folder => new(temp.Path, disk);
    FilePair Pair => new(Folder, "play", "map");

    public void Dispose()
    {
        temp.Dispose();
        run.Dispose();
    }

    [Fact]
    public void A_file_is_old_or_new_whichever_step_fails() =>
        FailEveryStep(text => Folder.WriteText("notes/a", text), () => Folder.ReadText("notes/a"), atLeast: 2);

    [Fact]
    public void A_pair_of_files_is_old_or_new_whichever_step_fails() =>
        FailEveryStep(text => Pair.Write(text, text), ReadPair, atLeast: 10);

    [Fact]
    public void The_keys_of_one_frame_are_old_or_new_whichever_statement_fails() => FailEveryStep(
        text =>
        {
            // The store calls BeforeStatement ahead of its statements, so here the nth failure
            // falls on a statement and not on a file change.
            using var store = new KeyStore(Folder, disk.BeforeStatement);
            store.Set("room", text);
            store.Set("common", text);
            store.Commit();
        },
        () =>
        {
            using var store = new KeyStore(Folder);
            // A half-saved frame gives two values that differ; Matching makes that null, and null
            // is not among the allowed results.
            return Matching(store.Get("room"), store.Get("common"));
        },
        atLeast: 3);

    [Fact]
    public void A_store_that_the_disk_refused_is_written_once_there_is_room()
    {
        // Provided to the runtime, the store is committed by the frames that run; the test itself
        // does not call Commit.
        var store = run.Runtime.Provide(new KeyStore(Folder, disk.BeforeStatement));
        disk.IsFull = true;
        store.Set("room", "tidy");
        run.Seconds(1);
        // One error for a whole second of frames, while the refused value can still be read from
        // the open store.
        Assert.Single(run.TakeErrors());
        Assert.Equal("tidy", store.Get("room"));

        disk.IsFull = false;
        run.Seconds(10);

        using var reopened = new KeyStore(Folder);
        Assert.Equal("tidy", reopened.Get("room"));
    }

    [Fact]
    public void A_damaged_pair_is_set_aside_and_the_one_before_is_used()
    {
        Pair.Write("monday", "monday");
        Pair.Write("tuesday", "tuesday");
        Folder.WriteText("map", "tue");

        Assert.Equal("monday", ReadPair());
        Assert.Single(run.TakeErrors());
        Assert.Equal("tue", Folder.ReadText("damaged/map.1"));
        Assert.Equal("monday", ReadPair());
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file it may not read")]
    public void An_unreadable_pair_is_set_aside_whole_and_the_one_before_is_used(string inThePlace)
    {
        Pair.Write("monday", "monday");
        Pair.Write("tuesday", "tuesday");
        if (inThePlace == "a folder")
        {
            Folder.Delete("map");
            Folder.WriteText("map/inside", "tuesday");
        }
        else
            disk.Refused.Add(Folder.PathOf("map"));

        Assert.Equal("monday", ReadPair());
        Assert.Null(Assert.Single(run.TakeErrors()).Exception);
        // Both files go aside, even play, which was readable. The move lifts the refusal, so map.1
        // can be read here.
        Assert.Equal(("tuesday", "tuesday"), (Folder.ReadText("damaged/play.1"), Folder.ReadText(inThePlace == "a folder" ? "damaged/map.1/inside" : "damaged/map.1")));

        Pair.Write("wednesday", "wednesday");
        Assert.Equal("wednesday", ReadPair());
        Assert.Empty(run.TakeErrors());
    }

    [Fact]
    public void A_folder_where_the_pair_before_belongs_is_set_aside_whole_and_a_committed_pair_is_finished()
    {
        Pair.Write("monday", "monday");
        Pair.Write("tuesday", "tuesday");
        Folder.Delete("map.previous");
        Folder.WriteText("map.previous/inside", "monday");
        Folder.WriteText("map.next", "wednesday");
        Folder.WriteText("play.next", "wednesday");
        // With both .next files there, this mark means that the pair counts as saved, and reading
        // has to finish the move into place.
        Folder.WriteText("play.commit", "");

        Assert.Equal("wednesday", ReadPair());
        Assert.Single(run.TakeErrors());
        Assert.Equal("monday", Folder.ReadText("damaged/map.previous.1/inside"));
        Pair.Write("thursday", "thursday");
        Assert.Equal("thursday", ReadPair());
        Assert.Empty(run.TakeErrors());
    }

    [Theory]
    [InlineData("notes", "notes/a")]
    [InlineData("notes", "notes/deeper/a")]
    [InlineData("notes/deeper", "notes/deeper/a")]
    public void A_file_where_a_folder_belongs_is_set_aside_whole_and_the_folder_is_made(string inThePlace, string written)
    {
        Folder.CreateFolder("notes");
        // Makes room for the file: in the first two cases this removes the folder just made, in
        // the third there is nothing to delete yet.
        Folder.Delete(inThePlace);
        Folder.WriteText(inThePlace, "kept");

        Folder.WriteText(written, "new");
        Assert.Equal("new", Folder.ReadText(written));

        Folder.Delete(inThePlace);
        Folder.WriteText(inThePlace, "kept again");
        Folder.CreateFolder(Path.GetDirectoryName(written)!);
        Assert.True(Directory.Exists(Folder.PathOf(Path.GetDirectoryName(written)!)));

        // Only the last name is kept: notes/deeper goes to damaged/deeper.1, and the second file
        // from that place to damaged/deeper.2.
        var aside = $"damaged/{Path.GetFileName(inThePlace)}";
        Assert.Equal(("kept", "kept again"), (Folder.ReadText(aside + ".1"), Folder.ReadText(aside + ".2")));
        Assert.Equal(2, run.TakeErrors().Count);
    }

    [Theory]
    [InlineData("the data folder")]
    [InlineData("nowhere")]
    public void A_link_where_a_folder_belongs_is_set_aside_and_never_followed(string leadsTo)
    {
        Folder.WriteText("save", "every room");
        File.CreateSymbolicLink(Folder.PathOf("users"), leadsTo == "nowhere" ? Folder.PathOf("missing/users") : temp.Path);

        // The link to the data folder leads to save, so an empty list shows that it was not
        // followed.
        Assert.Empty(Folder.FilesIn("users"));
        Folder.WriteText("users/u_1", "a friend");

        Assert.Equal(["u_1"], Folder.FilesIn("users"));
        Assert.Equal("every room", Folder.ReadText("save"));
        Assert.False(Folder.Exists("u_1"));
        // LinkTarget is set only on a link, so the link itself was moved and not what it led to.
        Assert.NotNull(new FileInfo(Folder.PathOf("damaged/users.1")).LinkTarget);
        Assert.Single(run.TakeErrors());
    }

    [Theory]
    [InlineData("map", 2, "tuesday", 2)]
    [InlineData("map", 5, "monday", 4)]
    [InlineData("map.next.writing", 3, "wednesday", 3)]
    [InlineData("map.next", 2, "wednesday", 2)]
    public void A_file_held_by_another_program_is_tried_again_a_few_times(string held, int times, string read, int pauses)
    {
        Pair.Write("monday", "monday");
        Pair.Write("tuesday", "tuesday");
        // A hold of 2 fails twice, costs 2 pauses and then gives way. A hold of 5 outlasts five
        // tries with 4 pauses between them, so the pair before is used.
        disk.Held[Folder.PathOf(held)] = times;

        if (read == "wednesday")
            Pair.Write("wednesday", "wednesday");

        Assert.Equal(read, ReadPair());
        Assert.Equal(pauses, disk.Pauses.Count);
        Assert.Equal(read == "monday" ? 1 : 0, run.TakeErrors().Count);
    }

    [Fact]
    public void A_file_that_is_refused_or_damaged_is_not_waited_for()
    {
        Pair.Write("monday", "monday");
        Pair.Write("tuesday", "tuesday");
        disk.Refused.Add(Folder.PathOf("map"));
        disk.FailChange(1);

        Assert.ThrowsAny<IOException>(() => Pair.Write("wednesday", "wednesday"));
        Assert.Equal("monday", ReadPair());
        Assert.Empty(disk.Pauses);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void A_file_is_read_once_the_program_that_holds_it_lets_go()
    {
        Folder.WriteText("notes/a", "kept");
        var holder = new FileStream(Folder.PathOf("notes/a"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var folder = new DataFolder(temp.Path, new ReleasingDisk(holder.Dispose));

        Assert.Equal("kept", folder.ReadText("notes/a"));
        // The holder is closed only in Pause, so this shows that the read met the hold and waited.
        Assert.False(holder.CanRead);
    }

    /// <summary>
    /// In the third name the first .. cancels icons and the second leaves the folder. Throws
    /// accepts IOException itself and no subclass, so a mere FileNotFoundException would not pass.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("icons/../../outside")]
    public void A_name_cannot_lead_out_of_the_folder(string name) => Assert.Throws<IOException>(() => Folder.ReadText(name));

    static string? Matching(string? first, string? second) => first == second ? first : null;

    string? ReadPair() => Pair.Read(Matching);

    void FailEveryStep(Action<string> save, Func<string?> read, int atLeast)
    {
        for (var nth = 1; ; nth++)
        {
            disk.FailChange(0);
            // Two saves come first, so a pair also has an older version behind the old one;
            // reading older after the failure counts as a loss.
            save("older");
            save("old");
            disk.FailChange(nth);
            // The save may throw or only log; what it leaves on the disk is what counts.
            Record.Exception(() => save("new"));
            var failed = disk.HasFailed;
            run.TakeErrors();
            disk.FailChange(0);

            Assert.Contains(read(), failed ? new[] { "old", "new" } : ["new"]);
            Assert.Empty(run.TakeErrors());
            if (failed)
                continue;
            // The first nth without a failure lies one past the last step: nth 11 means ten steps,
            // just enough for an atLeast of 10.
            Assert.True(nth > atLeast, $"The save had only {nth - 1} steps.");
            return;
        }
    }
}

/// <summary>A flaky disk that, besides, refuses to read the files named, and lets other programs hold files for a while.</summary>
sealed class ReluctantDisk : IFileSystem
{
    readonly FlakyDisk disk = new();

    public HashSet<string> Refused { get; } = [];

    /// <summary>How many more times each file fails as held by another program.</summary>
    public Dictionary<string, int> Held { get; } = [];

    /// <summary>
    /// Notes the pauses instead of sleeping, so tests can count the tries without losing time.
    /// </summary>
    public List<TimeSpan> Pauses { get; } = [];

    public bool IsFull { get => disk.IsFull; set => disk.IsFull = value; }

    public bool HasFailed => disk.HasFailed;

    public void FailChange(int nth) => disk.FailChange(nth);

    public void BeforeStatement(string statement) => disk.BeforeStatement(statement);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path)
    {
        Hold(path);
        return Refused.Contains(path) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : disk.Read(path);
    }

    public void Write(string path, byte[] bytes, bool ownerOnly)
    {
        Hold(path);
        disk.Write(path, bytes, ownerOnly);
    }

    public void Move(string from, string to)
    {
        Hold(from);
        Hold(to);

        // What lies in the place afterwards is another file.
        disk.Move(from, to);
        // A refusal belongs to the path and does not travel with the file, which can then be read
        // under its new name.
        Refused.Remove(from);
    }

    public void Delete(string path)
    {
        Hold(path);
        disk.Delete(path);
    }

    public string[] List(string folder) => disk.List(folder);

    public void Pause(TimeSpan moment) => Pauses.Add(moment);

    /// <summary>The failure that this platform gives when a file is open elsewhere.</summary>
    public static Exception HeldFailure()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("held");
        File.WriteAllText(path, "");
        using var holder = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        return Record.Exception(() => File.ReadAllBytes(path));
    }

    void Hold(string path)
    {
        // Counts down once per attempt: 0 means free, while a count below 0 moves away from it and
        // stays held.
        if (Held.TryGetValue(path, out var times) && times != 0)
        {
            Held[path] = times - 1;
            throw HeldFailure();
        }
    }
}

/// <summary>The real disk, on which another program lets go of a file at the first pause.</summary>
sealed class ReleasingDisk(Action letGo) : IFileSystem
{
    readonly Disk disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes, bool ownerOnly) => disk.Write(path, bytes, ownerOnly);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public string[] List(string folder) => disk.List(folder);

    /// <summary>
    /// Runs at later pauses too, so letGo must bear being repeated, as FileStream.Dispose does.
    /// </summary>
    public void Pause(TimeSpan moment) => letGo();
}
