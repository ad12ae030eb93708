namespace Lumo.Game.Rooms;

/// <summary>A test tube of coloured liquid: once in each hold it pours into the flask or the mixing cup under it.</summary>
public class ShiguanColor : Toys
{
    public const int NeverPours = -1;

    const string LiquidSlot = "ye_2";
    const string Tipping = "dao";
    const float RestSeconds = 0.01f;

    /// <summary>What it gives a flask, and its number in the mixing cup.</summary>
    public string waterName = "cupWater";
    public int index;

    public Color color;
    public SoundType dragSoundType;
    public Skeleton pingzi = null!;
    public Particles water = null!;

    protected List<Type> tarType = [typeof(CupHolder), typeof(MagicCup)];
    protected Collider water_Coll2D = null!;
    protected int audioId = AudioManager.NoSound;

    Routine? pouring;
    Spill? spill;

    /// <summary>The frame in which it poured during this hold; all that lies under it then is served.</summary>
    long? pouredAt;

    public override void InitAll()
    {
        base.InitAll();
        pingzi.FindSlot(LiquidSlot)!.Color = color;
        water_Coll2D = Node.RequireChild("waterColl").Get<Collider>()!;
        water_Coll2D.Enabled = false;
        water.Node.SetActive(false);
        spill = new Spill(water);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        pouredAt = null;
        audioId = AudioManager.PlaySound(dragSoundType, loop: true);
        water_Coll2D.Enabled = true;
        rotateTween?.Kill();
        if (index != NeverPours)
            pouring = StartRoutine(AddWater());
    }

    public override void TouchUp()
    {
        base.TouchUp();
        pingzi.PlayEmpty(RestSeconds);
        AudioManager.StopSound(audioId);
        water_Coll2D.Enabled = false;
        StopRoutine(pouring);
    }

    protected virtual IEnumerator<Wait> AddWater() => Pouring.Watch(water_Coll2D, tarType, PourInto);

    protected override void OnDestroy() => spill?.Stop();

    void PourInto(IDragHitTar target)
    {
        if (pouredAt < Clock.Frame)
            return;
        if (target is CupHolder { isEmpty: true } flask && flask.CanAddWater(waterName))
        {
            Tip();
            flask.ChangeCupState(waterName);
        }
        else if (target is MagicCup { canchange: true } cup)
        {
            Tip();
            cup.AddWater(index);
        }
    }

    void Tip()
    {
        pouredAt = Clock.Frame;
        spill?.Start(color);
        pingzi.Play(Tipping);
        AudioManager.PlaySound(SoundType.addCoffee);
    }
}
