/*
 * Looks up rows through the shared config manager while the test class itself acts as the asset
 * source. The constructor adds it as a source after the test run has been created, and disposing
 * ends that run. Lookups that go wrong are checked twice, by their result and by the one error
 * they log.
 */
using Newtonsoft.Json;

namespace Lumo.Tests;

/// <summary>Looking up and writing the rows of the config tables.</summary>
public sealed class ConfigTests : IDisposable, IAssetSource
{
    readonly TestRun run = new();

    public ConfigTests() => Assets.AddSource(this);

    static ConfigManager Tables => ConfigManager.Instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Only the food table is answered; null for other addresses is what makes the table behind
    /// kind 1015 count as missing. The spare field and the second row with baseId 5 are there to be
    /// coped with.
    /// </summary>
    public object? Load(string address) => address != "Assets/GameRes/general/config/binary/FoodConfig.bytes" ? null : """
        [{"baseId": 5, "name": "pear", "foodType": "cut", "foodEatType": 2, "color": {"r": 1, "g": 0.5, "b": 0, "a": 1}, "spare": 1},
         {"baseId": 5, "name": "impostor"}]
        """;

    [Fact]
    public void A_row_is_found_by_either_sign_of_its_kind_and_the_first_of_two_wins()
    {
        var pear = Assert.IsType<FoodConfigModel>(Tables.GetConfigModelItem(-5));

        Assert.Equal(("pear", FoodStateType.cut, FoodEatType.animal), (pear.name, pear.foodType, pear.foodEatType));
        Assert.Equal(new Color(1, 0.5f, 0, 1), pear.color);
        // The impostor stays in the list of rows; it only loses the lookup by id, and the clash is
        // logged once.
        Assert.Equal(2, Tables.GetConfigModels(ConfigTableType.Food).Count);
        Assert.StartsWith("BaseId重复了: 5", Assert.Single(run.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(4700, "没这个键4700")]
    [InlineData(1015, "加载不到这个配置表数据：general/config/binary/CharaConfig.bytes")]
    public void A_missing_row_or_table_is_logged_and_fails_the_lookup(int kind, string message)
    {
        Assert.Throws<MissingContentException>(() => Tables.GetConfigModelItem(kind));

        Assert.Equal(message, Assert.Single(run.TakeErrors()).Message);
    }

    [Fact]
    public void Vectors_and_colours_are_written_as_named_numbers()
    {
        // Whole components of a Vec3 or a Color keep their ".0", while those of a Vec2Int are
        // written as integers.
        object?[] values = [new Vec3(2, 0.5f, -1), (Vec2Int?)new Vec2Int(3, 4), new Color(1, 0, 0.25f, 0.5f)];

        Assert.Equal(
            """[{"x":2.0,"y":0.5,"z":-1.0},{"x":3,"y":4},{"a":0.5,"r":1.0,"g":0.0,"b":0.25}]""",
            JsonConvert.SerializeObject(values, SaveManager.jsonSerializerSettings));
    }
}
