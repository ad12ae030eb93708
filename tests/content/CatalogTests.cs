/*
 * Builds small catalogues from hand-made entries and checks that the constructor itself throws.
 */
using Lumo.Content;

namespace Lumo.Tests;

/// <summary>Mistakes in a declaration that the catalogue refuses.</summary>
public class CatalogTests
{
    /// <summary>
    /// Each case is added beside a valid kind with id 4590: the first repeats that id, the second
    /// has an id outside the tables, and the third has a slash in its name.
    /// </summary>
    [Theory]
    [InlineData(4590, "twin", "have the same id")]
    [InlineData(5000, "stray", "lies in no table's range")]
    [InlineData(4591, "this/that", "parent paths")]
    public void A_kind_with_a_taken_or_stray_id_or_an_unusable_name_is_refused(int id, string name, string complaint)
    {
        var failure = Assert.Throws<ContentException>(() => new Catalog([new Kind(4590, "first", _ => { }), new Kind(id, name, _ => { })]));

        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void A_row_with_an_id_of_another_tables_range_is_refused() =>
        Assert.Throws<ContentException>(() => new Catalog([new Row(new FoodConfigModel { baseId = 1000 })]));
}
