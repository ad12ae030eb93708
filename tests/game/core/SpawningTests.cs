/*
 * Checks how spawned things get their numbers, wait in the pool for reuse, are destroyed and are
 * rebuilt from saved records. Each test plays in a room entered through ToyHouse, where a Probe on
 * every plate, apple and ball writes its life stages into Diary, so the order of callbacks can be
 * compared as a list. The lookup The accepts only a single thing of its kind in use, and so it
 * also checks that no copy is left over. Dispose ends the game after each test.
 */
using static Lumo.Tests.ToyHouse;

namespace Lumo.Tests;

/// <summary>Making, numbering, pooling and destroying things.</summary>
public sealed class SpawningTests : IDisposable
{
    /// <summary>
    /// Numbers are handed out per room: the block starts at the room's enum value times IdsPerRoom,
    /// and a thing's number is Block plus its place in the block.
    /// </summary>
    const int Block = (int)Room * SpawnManager.IdsPerRoom;

    readonly Play game = new ToyHouse().Enter();

    /// <summary>
    /// Looked up again on each use, so after the restart in one of the tests it gives the instance
    /// that is current then.
    /// </summary>
    static SpawnManager Spawner => SpawnManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_collected_thing_is_used_again_with_the_lowest_free_number_and_is_not_set_up_twice()
    {
        // The ball that belongs to the room holds Block + 1, while spawned ones are numbered from
        // 201 on.
        var balls = Enumerable.Range(0, 3).Select(_ => Spawn(Ball)).ToList();
        Assert.Equal([Block + 201, Block + 202, Block + 203], balls.Select(ball => ball.saveEntity.id.insId));
        Diary.Clear();

        // With false the ball is only collected into the pool; true, as in the next test, destroys
        // it.
        Spawner.MyDestory(balls[1], false);
        Assert.False(balls[1].Node.ActiveInHierarchy);
        var again = Spawner.CreateObject(Ball, The(Plate).Node, (3, 2, 0)).Get<Probe>();

        Assert.Same(balls[1], again);
        // Collecting freed 202 while 201 and 203 are still held, so 202 is the lowest free number.
        Assert.Equal(Block + 202, again.saveEntity.id.insId);
        Assert.Equal(new Vec3(3, 2, 0), again.endlocalPos);
        // InitAll is absent although Probe would have noted it: a reused thing passes only
        // InitCycle and Init_DoneData again.
        Assert.Equal(["ball OnCollect", "ball InitCycle", "ball Init_DoneData"], Diary);
    }

    [Fact]
    public void Destroying_a_plate_takes_what_is_on_it_and_frees_their_templates()
    {
        // Held from before the destruction, because The(Apple) fails once no apple is in use.
        var apple = The(Apple);

        Spawner.MyDestory(The(Plate), true);
        game.Frames(1);

        Assert.Equal(["plate OnCollect", "plate OnDele", "apple OnCollect", "apple OnDele"], Diary);
        Assert.False(apple.IsAlive());
        // The apple's template is unloaded along with its last instance; the ball's stays, since a
        // ball is still in the room.
        Assert.False(Assets.IsLoaded(MyAddressables.CheckPath(PathOf(Apple))));
        Assert.True(Assets.IsLoaded(MyAddressables.CheckPath(PathOf(Ball))));
    }

    [Fact]
    public void A_collected_plate_comes_back_empty_and_the_sweep_destroys_what_stayed_idle()
    {
        var (plate, apple) = (The(Plate), The(Apple));

        Spawner.MyDestory(plate, false);
        Assert.Same(plate, Spawn(Plate));
        Assert.Empty(plate.Node.Children);
        // The apple was collected with its plate and stays idle until the sweep, while the plate
        // has been taken out again and is spared.
        game.Seconds(SpawnManager.SweepSeconds);

        Assert.False(apple.IsAlive());
        Assert.True(plate.IsAlive());
    }

    [Fact]
    public void A_full_block_gives_up_its_oldest_thing()
    {
        // Without the room's own ball, the next one spawned is the oldest in use and gets 201.
        Spawner.MyDestory(The(Ball), true);
        var oldest = Spawn(Ball);
        // Uses up 202 to the last number by registering bare ids, with no objects built for them.
        for (var number = SpawnManager.FirstSpawnedId + 1; number <= SpawnManager.LastSpawnedId; number++)
            SaveManager.Instance.AddId(new Id(Ball, Block + number));

        Assert.Same(oldest, Spawn(Ball));

        Assert.Equal(Block + 201, oldest.saveEntity.id.insId);
        Assert.Contains("insId不够了", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void Of_two_things_with_one_number_the_one_that_is_meant_is_destroyed()
    {
        var atHome = The(Ball);
        var carriedIn = Spawn(Ball, The(Plate).Node);
        // Kind and number now fit two balls, so an id alone no longer tells which one is meant.
        carriedIn.saveEntity.SetId(null, FirstNumber);

        Spawner.MyDestory(The(Plate), true);
        Assert.Same(atHome, The(Ball));

        carriedIn = Spawn(Ball);
        carriedIn.saveEntity.SetId(null, FirstNumber);
        Spawner.MyDestory(carriedIn, false);
        Assert.Same(atHome, The(Ball));
    }

    [Fact]
    public void Two_plates_with_one_number_each_keep_what_was_on_them()
    {
        var carriedIn = Spawn(Plate);
        carriedIn.saveEntity.SetId(null, FirstNumber);
        // The name tells the two plates apart after the room change, as kind and number are the
        // same.
        carriedIn.Name = "twin";
        The(Ball).Node.SetParent(carriedIn.Node);

        game.Enter(RoomNameType.SelectRoom).Enter(Room);

        Assert.Equal("twin", The(Ball).Node.Parent!.Name);
        Assert.Equal("plate", The(Apple).Node.Parent!.Name);
    }

    [Fact]
    public void A_thrown_away_plate_and_its_apple_are_back_at_the_next_visit_even_after_a_restart()
    {
        // The apple is queued before the plate it belongs on, and must still end up on it.
        Spawner.AddReData(The(Apple).saveEntity);
        Spawner.AddReData(The(Plate).saveEntity);
        Spawner.AddReData(The(Ball).saveEntity);
        // No ball has this number, so it is reported as the one error after the restart.
        Spawner.AddReData(Ball, Block + 500);
        Spawner.MyDestory(The(Plate), true);

        game.CloseWindowAndRestart().Enter(Room);

        Assert.Same(The(Plate).Node, The(Apple).Node.Parent);
        Assert.NotNull(The(Ball));
        Assert.Equal([Ball], Spawner.reDataDic.Keys);
        Assert.Contains($"insId:{Block + 500}", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void Records_can_be_rebuilt_within_the_frame_under_their_saved_numbers()
    {
        // ToList takes the records while the objects still exist; the lazy Select would otherwise
        // run only after the plate was destroyed.
        var records = new[] { Apple, Plate }.Select(kind => new SpawnManager.CrEntity(kind, The(kind).saveEntity.GenSaveData(false))).ToList();
        Spawner.MyDestory(The(Plate), true);

        Spawner.CreatEntitys(records);

        Assert.Equal($"{Room}/plate/apple", The(Apple).Node.Path);
        // The plate destroyed in this same frame must neither leave a second id behind nor push
        // its successor to another number.
        Assert.Equal([new Id(Plate, FirstNumber)], SaveManager.Instance.idDic[Plate]);
    }

    [Fact]
    public void Every_effect_shows_and_none_is_saved()
    {
        foreach (var kind in Enum.GetValues<EffectBaseIdType>())
        {
            var effect = Spawner.CreatEffect(kind, game.RoomRoot);
            game.Frames(10);
            // Ten frames in, one renderer wider than zero is enough to count as showing.
            Assert.True(effect.obj.GetAllInChildren<Renderer>().Exists(layer => layer.Bounds.Size.x > 0), $"{kind} shows nothing.");
            Assert.False(effect.entityBase.saveEntity.canBeSaved);
        }
    }

    [Fact]
    public void A_props_own_effect_is_reused_while_it_is_off_and_swept_away_later()
    {
        var photo = new Template("photo", _ => { });
        var pool = GameObjectPool.Instance;
        var (first, second) = (pool.CreateObject(photo, Vec3.Zero)!, pool.CreateObject(photo, Vec3.Zero)!);

        pool.MyDestory(first);
        Assert.Same(first, pool.CreateObject(photo, Vec3.One));
        // The second object goes back one second late, hence the extra second on top of the sweep
        // time.
        pool.MyDestory(second, delay: 1);
        game.Seconds(SpawnManager.SweepSeconds + 1);

        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
    }
}
