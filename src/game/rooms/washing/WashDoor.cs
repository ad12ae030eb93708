/*
 * Turns the switch's events into a wash: opening starts the timer, the shake and the base class's
 * hum, foam and spin, and closing ends them and treats the load. The timer does not end the wash
 * itself but closes the switch, as EndWash is reached only through OpenClose.
 */
namespace Lumo.Game.Rooms;

/// <summary>The washing machine: it shakes, foams and spins for five seconds, and dirty garments come out clean and folded.</summary>
public class WashDoor : CleaningMachine
{
    const float WashSeconds = 5;
    const float ShakeSeconds = 1;
    const float ShakeStrength = 0.1f;

    /// <summary>The drum.</summary>
    public Vessel vessel = null!;

    Vec3 oldpos;
    Tween? shaking;
    Routine? timer;

    protected override IEnumerable<Vessel> Compartments => [vessel];

    public override void OpenClose(bool open)
    {
        StandStill();
        if (open)
            StartWash();
        else
            EndWash();
    }

    public IEnumerator<Wait> FiveOpen()
    {
        yield return Wait.Seconds(WashSeconds);
        closeShelf.ChangeState(isOpened: false, isInit: false);
    }

    protected override void Start()
    {
        // Noted before any shake, as StandStill puts the machine back here.
        oldpos = Node.LocalPosition;
        base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CoroutineUtils.StopCorounine_z(timer);
    }

    void StartWash()
    {
        // A timer left from a wash closed by hand at 2 seconds would otherwise cut the next one
        // short.
        CoroutineUtils.StopCorounine_z(timer);
        timer = CoroutineUtils.StartCoroutine_z(FiveOpen());
        Run(SoundType.disWash, vessel.Node, vessel.GetAllInChildren<Collider>());
        shaking = Node.ShakePosition(Vec3.One * ShakeStrength, ShakeSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    void EndWash()
    {
        Halt();
        foreach (var goods in Enumerable.Reverse(Unwashed()))
            goods.Get<DirtyCloth>()?.Wash();
        // Asked anew, since Wash has put outfits in place of the garments; the sparkle also makes
        // later washes skip these goods.
        Unwashed().ForEach(goods => AddSparkle(goods, Washed));
    }

    void StandStill()
    {
        shaking?.Kill();
        vessel.Node.LocalAngles = Vec3.Zero;
        Node.LocalPosition = oldpos;
    }

    List<Goods> Unwashed() => vessel.childGoodss.FindAll(goods => !Bears(goods, Washed));
}
