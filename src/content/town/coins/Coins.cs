namespace Lumo.Content.Town;

/// <summary>Money: the counter, the coins that fly into it, and those that lie about.</summary>
public static class Coins
{
    public const string Sheet = "town/coins/coins/";
    public const string Coin = Sheet + "coin";

    const int PiggyBankId = 6921;

    /// <summary>Longer than any pay-out, during which no particle may go.</summary>
    const float SprayLife = 20;

    /// <summary>Pays once, for whoever finds it in a room.</summary>
    public static readonly Kind PiggyBank = Toy.Of<Se_RewardCoinToy>(PiggyBankId, Sheet + "piggy-bank", toy => toy.rewardCoinCount = 100);

    static readonly Rig Hopping = new("town/coins/coins", rig =>
    {
        rig.Part("ground-shadow");
        rig.Part("coin", pivot: (0, 0)).At(0, -50);
        rig.Animation("moren", 2.4f).Bob("coin", 6, times: 2).Pulse("ground-shadow", -0.1f, times: 2)
            .During(1.6f, 2.4f).ScaleX("coin", 1, 0.1f, 1, 0.1f, 1);
    });

    static readonly Kind OnGround = new(MyConst.se_groundCoin, "groundCoin", root =>
    {
        root.Add<SortingGroup>();
        root.Child("coin").AddSkeleton(Hopping, play: "moren");
        root.Child("glints", (0, 0.5f, 0)).AddParticles(Bits.GoldSparkle).Stream(1.5f).FromCircle(0.5f).Speed(0.1f, 0.3f).Size(0.4f, 0.7f).Grow(0).AtOrder(1);
        root.AddBox(new Rect(-0.55f, -0.1f, 1.1f, 1.2f));

        // No room starts with one, so there is no first place for it to grow back at.
        root.Add<Se_GroundCoin>().canRebuild = false;
    });

    static readonly Kind Flying = new(MyConst.diamond, "diamond", root =>
    {
        root.Add<SortingGroup>();
        root.AddPicture(Coin);
        root.Add<BasicEntity>();
    });

    static readonly Kind Spray = new(MyConst.diamondPs, "diamondPs", root =>
    {
        root.AddParticles(Coin).Life(SprayLife).Speed(2.5f, 10).Drag(5).Size(1).Fade(0, 0).OnDemand();
        root.Add<Effect>().delayTime = -1;
    });

    /// <summary>The heap that stands for an amount, about 180 pixels across.</summary>
    public static string HeapOf(int amount) => Sheet + amount switch
    {
        < 150 => "few",
        < 250 => "stacks",
        < 500 => "sack",
        _ => "chest",
    };

    /// <summary>The look of the counter, in its place at the top of the screen.</summary>
    public static Node CoinCounter(this Node screen, string name)
    {
        var counter = screen.Box(name, (-350, -98)).From((1, 1));
        counter.Plate("plate", (22, 0), (260, 72)).Get<Image>()!.CatchesPointer = false;
        counter.Text("diamondText", (46, 2), (180, 66), fontSize: 56).Get<Label>()!.Color = Palette.Tone("wood-dark");
        counter.Drawing("diamondIcon", Coin, (-100, 0), scale: 1.15f);
        return counter;
    }
}
