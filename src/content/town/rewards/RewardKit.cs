namespace Lumo.Content.Town;

/// <summary>What the panels that give something have in common.</summary>
public static class RewardKit
{
    public const string Parts = "town/rewards/parts/";
    public const string Titles = "town/rewards/titles";

    /// <summary>Cards held like a hand, each over the one before and <paramref name="spread"/> of its height beside it.</summary>
    public static Node Fan(this Node parent, string[] cards, float height, Vec2 at = default, float spread = 0.33f)
    {
        var fan = parent.Box("cards", at);
        foreach (var (index, card) in cards.Index())
        {
            var side = index - (cards.Length - 1) / 2f;
            var place = new Vec2(side * height * spread, -side * side * height * 0.06f);
            fan.Slot("card", place, (height, height), card).SetLocalEulerAngleZ(-14 * side);
        }
        return fan;
    }

    /// <summary>Warm, turning light for a prize on a dark ground.</summary>
    public static void Sunburst(this Node parent, Vec2 at = default) => parent.Drawing("sunburst", Parts + "sunburst", at, scale: 3).Turning(-20);

    /// <summary>A number in white, to be read on any picture.</summary>
    public static Node Amount(this Node parent, string name, string text, Vec2 at, float fontSize = 52, string colour = "wood")
    {
        var amount = parent.Text(name, at, (fontSize * 3.2f, fontSize * 1.3f), fontSize).OnColour(colour);
        amount.Get<Label>()!.Text = text;
        return amount;
    }

    /// <summary>
    /// The line at the foot of the screen that asks for a tap. For a child who can't read it, a big green "on" button stands beside it with
    /// a hand that taps it. The button is only drawn: the tap anywhere on the screen goes on. It starts hidden.
    /// </summary>
    public static void TapToContinue(this Node screen)
    {
        var line = screen.Text("tapToContinueText", (0, 68), (1500, 80), fontSize: 52).From((0.5f, 0)).OnColour("wood").Floating(5, seconds: 1.4f).Hidden();
        line.Get<Label>()!.Sprites = [Picture.Load(Bits.GoldStar)];
        var next = line.Drawing(WayOn, Kit.Part("round", "leaf"), (570, 34), scale: NextSize / 132);
        next.Drawing("icon", Kit.IconAddress("next", "leaf"), (0, 5), scale: 1);
        next.Drawing("tapHand", TapHand, (44, -6), scale: 0.45f / (NextSize / 132)).Floating(12, seconds: 0.6f);
    }

    /// <summary>The name of the drawn button that shows the way on, on a screen that goes on at a tap anywhere.</summary>
    public const string WayOn = "wayOnBtn";

    const float NextSize = 150;
    const string TapHand = "minigames/kit/kit/hand";


    /// <summary>Sparkles that keep coming and going over an area.</summary>
    public static Node Glitter(this Node parent, string name, Vec2 pixels, float perSecond = 8, Vec2 at = default) =>
        parent.Box(name, at).AddParticles(Bits.GoldSparkle, Bits.Sparkle).Stream(perSecond)
            .FromBox(pixels.x / Picture.PixelsPerUnit, pixels.y / Picture.PixelsPerUnit).Speed(0.1f, 0.4f).Size(0.6f, 1.2f).Fade(0.3f, 0.5f).InUi().Node;

    /// <summary>A burst of confetti and stars, each time that it is played.</summary>
    public static Particles Popper(this Node parent, string name, Vec2 at = default, int count = 70)
    {
        var popper = parent.Box(name, at);
        popper.Child("stars").AddParticles(Bits.GoldStar, Bits.Heart).Burst(count / 5).Speed(7, 14).Drag(2.5f).Spin(160)
            .Life(1.2f, 1.6f).Size(1, 1.5f).OnDemand();
        return popper.AddParticles(Bits.Confetti, Bits.Streamer).Burst(count).Speed(5, 20).Drag(2.5f).Gravity(4).Spin(360).Life(1.6f, 2.6f)
            .Size(1, 1.7f).Colors(Bits.Rainbow).InUi().OnDemand();
    }

    /// <summary>Confetti that falls over the whole screen for as long as it is shown.</summary>
    public static void ConfettiRain(this Node screen) => screen.Box("rain", (0, 30)).From((0.5f, 1)).AddParticles(Bits.Confetti, Bits.Streamer)
        .Stream(14).FromBox(22, 0).Toward(-90).Speed(2, 3.5f).Life(4, 5).Spin(200).Sway(0.2f).Size(1, 1.5f).Colors(Bits.Rainbow).InUi();
}
