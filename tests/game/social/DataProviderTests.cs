/*
 * Checks when a value tells its listeners of a change and how it drives a bound label. Counts and
 * texts skip a repeated value, while a plain DataProvider announces each set.
 */
namespace Lumo.Tests;

/// <summary>Values that keep their labels up to date.</summary>
public class DataProviderTests
{
    [Fact]
    public void A_count_tells_of_real_changes_and_keeps_its_labels_up_to_date()
    {
        using var run = new TestRun();
        var (count, label) = (new IntData(5), new Node("label").Add<Label>());
        List<int> heard = [];
        count.OnChanged += (_, value) => heard.Add(value);
        // Binding the same label twice must act as one, so the single Unbind below is enough to
        // stop it.
        count.BindText(label);
        count.BindText(label);

        // From 5 to 3 gives Last 5 and delta -2; the repeat must leave both as they are.
        count.Value = 3;
        count.Value = 3;
        Assert.Equal((5, -2, "3"), (count.Last, count.delta, label.Text));

        count.Unbind(label);
        count.Value = -1;
        Assert.Equal([3, -1], heard);
        Assert.Equal("3", label.Text);
        Assert.Equal("没有text属性", Assert.Throws<ArgumentException>(() => count.BindText(new object())).Message);
    }

    [Fact]
    public void A_text_ignores_a_repeat_and_leaves_its_label_alone_while_a_plain_value_tells_of_every_set()
    {
        using var run = new TestRun();
        var (text, status, label) = (new StrData(null), new DataProvider<PlayerStatus>(PlayerStatus.Guest), new Node("label").Add<Label>());
        List<object?> heard = [];
        text.OnChanged += (_, value) => heard.Add(value);
        status.OnChanged += (_, value) => heard.Add(value);
        text.BindText(label);

        // Null repeats the first value and is not heard. The empty text differs from null and is,
        // and "a" is heard once.
        foreach (var value in new[] { null, "", "a", "a" })
            text.Value = value;
        status.Value = PlayerStatus.Guest;

        Assert.Equal(["", "a", PlayerStatus.Guest], heard);
        Assert.Equal("", label.Text);
    }
}
