/*
 * Turns a payment into flying coins and lets the counter's number catch up with it. Spray plays a
 * particle burst, and ScheduleNewCoins, run every frame, books a delayed DiamondTween for each
 * particle it has not yet seen. That call swaps the particle for a real coin, which flies to the
 * icon and ends in Land. SendOne does without particles. The caller has to change Purse.Balance
 * beforehand, because the last landing copies it to the counter.
 */
namespace Lumo.Game.Town;

/// <summary>The pay-out effect of a coin counter: coins spring up in a spray, fly to its icon one by one and are counted as they land.</summary>
public sealed class CoinShower
{
    const int MostCycles = 20;
    const float CycleSeconds = 0.05f;
    const float HoverSeconds = 0.6f;
    const float LaunchSpread = 0.3f;
    const float FlightSeconds = 0.5f;
    const float ShrinkSeconds = 0.7f;
    const float SprayLingers = 3;
    const float SprayReturnSeconds = 0.5f;
    const float CoinScale = 100;
    const float ShrunkScale = 50;

    /// <summary>A particle whose coin has been scheduled is given this lifetime, which no new one has.</summary>
    const float SeenLifetime = 150;
    const float NewLifetimeBelow = 100;

    static readonly Vec3 OutOfSight = new(0, 50, 0);

    readonly Node counter;
    readonly Node diamondIconTf;
    readonly Label diamondText;
    readonly bool shrinksCoins;
    readonly Tween collectScaleTween;
    readonly List<GoData> createdDiamonds = [];

    public CoinShower(Node counter, bool shrinksCoins)
    {
        (this.counter, this.shrinksCoins) = (counter, shrinksCoins);
        diamondIconTf = counter.RequireChild("diamondIcon");
        diamondText = counter.RequireChild<Label>("diamondText");
        // One paused pulse, up to 1.12 and back, which Swallow restarts for each arriving coin, so
        // quick landings do not pile up scale tweens on the icon.
        collectScaleTween = diamondIconTf.ScaleTo(1.12f, 0.1f).SetLoops(2, LoopType.Yoyo).KeepAlive().Pause();
    }

    /// <summary>The number on the counter, which lags behind the balance while coins fly.</summary>
    public int Shown
    {
        get;
        set
        {
            field = value;
            diamondText.Text = $"{value}";
        }
    }

    /// <summary>The timed bursts that give out exactly that many particles within a second.</summary>
    public static List<ParticleBurst> BurstsFor(int count)
    {
        // Rounds count / 20 up, so that 20 cycles of 0.05 s are enough. For 50 coins this gives 3
        // at a time over 16 cycles, which makes 48, and the second burst adds the other 2 singly.
        // Max keeps the divisor above zero when count is 0.
        var atOnce = Math.Max(1, (count + MostCycles - 1) / MostCycles);
        var (cycles, rest) = Math.DivRem(count, atOnce);
        List<ParticleBurst> bursts = [new(0, atOnce, cycles, CycleSeconds)];
        if (rest > 0)
            bursts.Add(new ParticleBurst(0, 1, rest, CycleSeconds));
        return bursts;
    }

    public void Spray(Vec3 from, int count, Action? onAllOut = null) => CoroutineUtils.StartCoroutine_z(Spraying(from, count, onAllOut));

    /// <summary>A single coin swells up, waits a moment and drifts to the icon.</summary>
    public void SendOne(Vec3 from)
    {
        var coin = Spawn(MyConst.diamond, diamondIconTf, from);
        coin.obj.ScaleTo(0, 0.5f).From().OnComplete(() =>
        {
            Shrink(coin);
            // The coin is a child of the icon, so local zero is the icon itself. Sprayed coins
            // hang on the counter and need the icon's local position instead.
            coin.obj.MoveLocalTo(Vec3.Zero, 1).SetDelay(0.5f).SetEase(Ease.InCubic).OnComplete(() =>
            {
                Swallow(coin);
                Shown++;
            });
        });
    }

    static GoData Spawn(int baseId, Node parent, Vec3 at)
    {
        var spawned = SpawnManager.Instance.CreateObject_Temp(baseId, parent, at);
        // Shrinking takes 0.7 s but the flight only 0.5 s, so a reused coin may still have a scale
        // tween running, which would overwrite the scale set next.
        spawned.obj.KillTweens();
        spawned.obj.LocalScale = Vec3.One * CoinScale;
        return spawned;
    }

    IEnumerator<Wait> Spraying(Vec3 from, int count, Action? onAllOut)
    {
        var spray = Spawn(MyConst.diamondPs, counter, from).Get<Effect>();
        spray.DelayDestroy(Effect.DestroyType.collect, -1);
        var particles = spray.Get<Particles>()!;
        particles.Bursts = BurstsFor(count);
        particles.Play();

        // A counter that is hidden meanwhile loses its particles.
        while (ScheduleNewCoins(particles, count) < count && particles.IsPlaying)
            yield return Wait.NextFrame;
        onAllOut?.Invoke();
        // Launches come up to 0.9 s after a particle is noticed and still read its position, so
        // the spray has to outlast them.
        yield return Wait.Seconds(SprayLingers);
        spray.DelayDestroy(Effect.DestroyType.collect, SprayReturnSeconds);
    }

    /// <returns>How many particles are out.</returns>
    int ScheduleNewCoins(Particles particles, int count)
    {
        foreach (var index in Enumerable.Range(0, particles.Count).Where(index => particles.Live[index].StartLifetime < NewLifetimeBelow))
        {
            particles.Live[index].StartLifetime = SeenLifetime;
            // Spreads the launches by index: of 10 coins, the first leaves after 0.6 s and the
            // last after 0.87 s.
            particles.DelayCall(HoverSeconds + LaunchSpread / count * index, () => DiamondTween(particles, index));
        }
        return particles.Count;
    }

    void DiamondTween(Particles particles, int index)
    {
        // The particle is gone, so no coin can fly for it; the number goes straight to the balance
        // instead of staying short.
        if (index >= particles.Count)
        {
            Shown = Purse.Balance;
            return;
        }
        var coin = Spawn(MyConst.diamond, counter, particles.Node.ToWorld(particles.Live[index].Position));
        createdDiamonds.Add(coin);
        coin.Get<SortingGroup>().Order = index;
        // Moved away only after the coin has taken its position. The particle is not removed,
        // since Spraying compares the particle count with the coins ordered.
        particles.Live[index].Position = OutOfSight;
        Shrink(coin);
        coin.obj.MoveLocalTo(diamondIconTf.LocalPosition, FlightSeconds).SetEase(Ease.InCubic).OnComplete(() => Land(coin));
    }

    void Shrink(GoData coin)
    {
        if (shrinksCoins)
            coin.obj.ScaleTo(ShrunkScale, ShrinkSeconds);
    }

    void Land(GoData coin)
    {
        createdDiamonds.Remove(coin);
        ModuleManager.Instance.vibrationModule.TriggerLightImpact();
        Swallow(coin);
        // The last coin in the air settles any difference. If 250 coins are paid with 100 flying,
        // the first 99 landings add 1 each and the last one jumps to the full balance.
        Shown = createdDiamonds.Count == 0 ? Purse.Balance : Shown + 1;
    }

    void Swallow(GoData coin)
    {
        collectScaleTween.Restart();
        SpawnManager.Instance.MyDestory(coin.entityBase, false);
    }
}
