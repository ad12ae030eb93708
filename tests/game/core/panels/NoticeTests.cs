/*
 * Follows toasts and a highlight through a running game, reading positions and scales at chosen
 * moments. The times in the tests add up, so changing one wait shifts the later checks.
 */
namespace Lumo.Tests;

/// <summary>Toasts and highlights.</summary>
public class NoticeTests
{
    [Fact]
    public void Toasts_queue_up_close_ranks_and_leave_oldest_first()
    {
        using var game = Play.Start();
        foreach (var text in new[] { "a", "b", "c" })
        {
            NoticeUIManager.Instance.Show(text);
            game.Seconds(text == "a" ? 1.5f : 0.1f);
        }

        game.Seconds(0.7f);
        // At 2.4 seconds the first toast is still there, and the three stand 130 apart with the
        // oldest at 0.
        Assert.Equal([("a", 0), ("b", -130), ("c", -260)], Toasts());

        game.Seconds(0.2f);
        NoticeUIManager.Instance.Show("d");
        game.Seconds(0.8f);
        // At 3.4 seconds the first has gone and the second has moved up to 0, while the fourth,
        // shown at 2.6, stands at -260.
        Assert.Equal([("b", 0), ("c", -90), ("d", -260)], Toasts());

        game.Seconds(3);
        Assert.Empty(Toasts());
    }

    [Fact]
    public void A_highlight_finished_early_hands_its_object_back_whole_and_does_not_finish_again()
    {
        using var game = Play.Start();
        var (prize, finishes) = (new Node("prize"), 0);
        var highlight = SpawnManager.Instance.CreateObject_Temp(MyConst.coinShowSpecial, game.RoomRoot).Get<LumoEffect.ShowSpecial>();

        highlight.Show(prize, Vec3.Zero, null, duration: 2, () => finishes++);
        game.Seconds(0.2f);
        Assert.InRange(prize.WorldScale.x, 0.1f, 0.9f);
        highlight.Finished();
        // Runs past the two seconds of the highlight, when its own ending would count a second
        // finish.
        game.Seconds(3);

        Assert.Equal((1, game.RoomRoot, Vec3.One), (finishes, prize.Parent, prize.LocalScale));
    }

    static List<(string, int)> Toasts() =>
        [.. Scene.FindAll<NoticeItem>().Select(toast => (toast.GetInChildren<Label>()!.Text, Maths.RoundToInt(toast.Node.Rect().AnchoredPosition.y)))];
}
