/*
 * Damages a saved key store page by page, or disturbs the mending of one, and checks what a new
 * KeyStore gives back. SoundStore makes the bytes, Fresh lays a copy in a folder of its own, and
 * ReadAll opens it. Opening is what mends a store, so a call of ReadAll counts as a program start
 * and may change the folder. Errors gather in run, and tests take them before a step that must log
 * none.
 */
namespace Lumo.Tests;

/// <summary>A store damaged anywhere gives back all that can still be read of it; only what is really lost starts afresh.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    const int PageSize = 4096;

    // Each value is one letter that no key, no table name and no file header holds, so a page that holds a piece of it shows.
    static readonly (string Key, char Letter, int Length)[] Entries =
    [
        ("room-1", 'D', 40), ("room-2", 'F', 700), ("room-3", 'G', 2500), ("room-4", 'H', 5000), ("room-5", 'J', 9000),
        ("room-6", 'W', 90), ("room-7", 'Z', 1500), ("room-8", 'c', 12000), ("data", 'f', 300), ("data_room", 'g', 60),
        ("re", 'h', 3900), ("common", 'j', 4300),
    ];

    readonly TestRun run = new();
    readonly TempFolder temp = new();

    public void Dispose()
    {
        temp.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData("blanked")]
    [InlineData("scribbled over")]
    [InlineData("cut short")]
    public void A_store_damaged_at_any_page_loses_only_what_lay_on_that_page(string damage)
    {
        var sound = SoundStore();
        var pages = sound.Length / PageSize;
        // The values alone make 39,390 bytes, more than nine pages, so fewer than ten would mean
        // that not all was written.
        Assert.True(pages >= 10, $"The store has only {pages} pages.");
        var mended = 0;
        for (var page = 0; page < pages; page++)
        {
            var damaged = sound.ToArray();
            var span = damaged.AsSpan(page * PageSize, PageSize);
            if (damage == "blanked")
                span.Clear();
            else if (damage == "scribbled over")
                new Random(page).NextBytes(span);
            else
                damaged = damaged[..((page * PageSize) + (PageSize / 2))];
            var folder = Fresh(damaged);

            var read = ReadAll(folder);
            run.TakeErrors();

            // Cutting loses the rest of the file too, so there everything from this page on counts
            // as held on it.
            var heldThere = sound.AsSpan(page * PageSize, damage == "cut short" ? sound.Length - (page * PageSize) : PageSize);
            foreach (var (key, letter, length) in Entries)
            {
                // A value without its letter in the lost part must come back whole; one that
                // touched it may be gone.
                if (!heldThere.Contains((byte)letter))
                    Assert.True(read.GetValueOrDefault(key) == new string(letter, length), $"{key} is lost after page {page + 1} was {damage}.");
            }
            if (read.Count < Entries.Length)
            {
                mended++;
                Assert.Equal(damaged, folder.ReadBytes("damaged/save.db.1"));
            }
            // The second opening finds a mended store: the same values, no error and nothing more
            // set aside.
            Assert.Equal(read, ReadAll(folder));
            Assert.Empty(run.TakeErrors());
            Assert.False(folder.Exists("damaged/save.db.2"));
        }
        // Guards the test itself: a loop in which hardly any page cost a value would prove little.
        Assert.True(mended >= pages / 2, $"Only {mended} of {pages} damaged pages were noticed.");
    }

    [Fact]
    public void A_folder_in_the_place_of_the_store_is_set_aside_and_play_is_saved_again()
    {
        var folder = Fresh(SoundStore());
        folder.Delete(KeyStore.FileName);
        // Writing a file below save.db makes a folder of that name, where the store expects its
        // file.
        folder.WriteText("save.db/inside", "kept");

        using (var store = new KeyStore(folder))
        {
            store.Set("room-1", "new");
            Assert.True(store.Commit());
        }

        Assert.Single(run.TakeErrors());
        Assert.Equal("kept", folder.ReadText("damaged/save.db.1/inside"));
        Assert.Equal("new", ReadAll(folder)["room-1"]);
    }

    [Fact]
    public void A_mend_cut_short_is_finished_at_the_next_start()
    {
        var sound = SoundStore();
        var damaged = sound.ToArray();
        damaged.AsSpan(PageSize, PageSize).Clear();
        var folder = Fresh(damaged);
        var mended = ReadAll(folder);
        run.TakeErrors();

        // As if the program had stopped between setting the damaged store aside and putting the mended one in its place.
        folder.Move(KeyStore.FileName, KeyStore.FileName + ".mending");
        Assert.Equal(mended, ReadAll(folder));

        // And as if it had stopped before the damaged store was set aside.
        folder.WriteBytes(KeyStore.FileName + ".mending", sound);
        folder.WriteBytes(KeyStore.FileName, damaged);
        // The leftover holds sound bytes, yet the result must be that of mending the damaged store
        // anew.
        Assert.Equal(mended, ReadAll(folder));
        Assert.False(folder.Exists(KeyStore.FileName + ".mending"));
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void A_mend_that_the_disk_refuses_at_any_step_plays_from_what_was_read_back_and_is_done_at_the_next_start()
    {
        var damaged = SoundStore();
        damaged.AsSpan(PageSize, PageSize).Clear();
        var expected = ReadAll(Fresh(damaged));
        var disk = new FlakyDisk();
        for (var nth = 1; ; nth++)
        {
            // Laid down through a working disk, so the failures count only the changes that the
            // store makes.
            var folder = Fresh(damaged);
            var flaky = new DataFolder(folder.Root, disk);
            disk.FailChange(nth);
            using (var store = new KeyStore(flaky))
                Assert.Equal(expected, store.Keys.ToDictionary(key => key, key => store.Get(key)!));
            run.TakeErrors();
            var failed = disk.HasFailed;
            disk.FailChange(0);

            // The same folder on a working disk is the next start, which has to end with the same
            // values.
            Assert.Equal(expected, ReadAll(folder));
            // No failure means that nth is past the last step: nth 4 stands for a mend of three
            // steps, all tried.
            if (!failed)
            {
                Assert.True(nth > 3, $"The mend had only {nth - 1} steps.");
                run.TakeErrors();
                return;
            }
        }
    }

    byte[] SoundStore()
    {
        var folder = new DataFolder(temp.PathOf("sound"));
        using (var store = new KeyStore(folder))
        {
            foreach (var (key, letter, length) in Entries)
                store.Set(key, new string(letter, length));
            Assert.True(store.Commit());
            // Deleting and setting room-6 again in one commit leaves the content as Entries has
            // it.
            store.Delete("room-6");
            store.Set("room-6", new string('W', 90));
            Assert.True(store.Commit());
        }
        return folder.ReadBytes(KeyStore.FileName)!;
    }

    DataFolder Fresh(byte[] store)
    {
        // A new name each time keeps the folders apart, so the numbering in damaged starts at 1
        // for each copy.
        var folder = new DataFolder(temp.PathOf(Guid.NewGuid().ToString()));
        folder.WriteBytes(KeyStore.FileName, store);
        return folder;
    }

    static Dictionary<string, string> ReadAll(DataFolder folder)
    {
        using var store = new KeyStore(folder);
        return store.Keys.ToDictionary(key => key, key => store.Get(key)!);
    }
}
