/*
 * Checks delayed calls and the countdown by pushing a TestRun on in frames or seconds. What is
 * heard goes into calls, and the whole list is compared, so order and repeats count too.
 */
namespace Lumo.Tests;

/// <summary>Delayed calls and countdowns.</summary>
public sealed class TimingTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_delayed_call_ends_with_its_owner_unless_it_is_on_the_shared_runner()
    {
        var owner = new Node("owner").Add<Main_NextSceneName>();
        owner.DelayCall(0, () => calls.Add("at once"));
        owner.DelayFrameCall(3, () => calls.Add("third frame"));
        owner.DelayCall(0.5f, () => calls.Add("shared"));
        owner.ThisDelayCall(0.5f, () => calls.Add("own"));
        CoroutineUtils.StopCorounine_z(owner.DelayCall(0.5f, () => calls.Add("stopped")));
        // The owner goes before its delays are up: the DelayCall still arrives, while the
        // ThisDelayCall is lost with it.
        owner.Node.Destroy();

        run.Frames(2);
        Assert.Equal(["at once"], calls);
        run.Frames(1);
        Assert.Equal(["at once", "third frame"], calls);
        run.Seconds(1);
        Assert.Equal(["at once", "third frame", "shared"], calls);
    }

    [Fact]
    public void A_countdown_reports_each_second_keeps_its_fraction_over_a_pause_and_ends_once()
    {
        var countDown = new CountDown(defCleanEvent: true);
        countDown.onSetTextValue = left => calls.Add($"{left.Seconds}");
        countDown.onCDFin = () => calls.Add("end");
        countDown.StartCD(TimeSpan.FromSeconds(2));
        run.Seconds(0.7f);
        countDown.PauseCD(true);
        run.Seconds(10);
        countDown.PauseCD(false);
        countDown.AddCD(TimeSpan.FromSeconds(1));

        run.Seconds(0.4f);
        // The 0.7 seconds before the pause and the 0.4 after it complete one second, and 2 + 1 - 1
        // leaves 2 again. Had the pause dropped the fraction, the second report would be missing.
        Assert.Equal(["2", "2"], calls);
        run.Seconds(5);
        Assert.Equal(["2", "2", "1", "0", "end"], calls);
        Assert.Null(countDown.onCDFin);
    }
}
