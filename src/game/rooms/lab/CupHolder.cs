/*
 * Holding the flask enables its water collider and runs a routine that watches for pour targets;
 * letting go ends both. PourInto hands the liquid to an empty flask that accepts it, then resets
 * this one's state. A liquid is a string, either a colour, which the base class shows, or a name
 * from keyValues, which tints a skeleton slot.
 */
namespace Lumo.Game.Rooms;

/// <summary>A laboratory flask: it is filled from a test tube, pours itself into an empty one, and is not for drinking.</summary>
public class CupHolder : Cup
{
    const string Tipping = "dao";
    const float RestSeconds = 0.01f;

    public static readonly IReadOnlyDictionary<string, Color> keyValues = new Dictionary<string, Color>
    {
        ["Pink"] = Color.Hex("#F4517F"),
        ["Yellow"] = Color.Hex("#FFDD00"),
        ["Water"] = Color.Hex("#25A8D3"),
    };

    public Collider water_Coll2D = null!;
    public Particles water = null!;
    public Skeleton skeletonAnimation = null!;

    /// <summary>The slot whose colour shows the liquid.</summary>
    public string slotname = "";

    protected List<Type> tarType = [typeof(CupHolder)];

    /// <summary>The first emptying is the room's being built, and is silent.</summary>
    bool dontplay = true;

    Routine? pouring;
    Spill? spill;

    Slot LiquidSlot => skeletonAnimation.FindSlot(slotname)!;

    public void MyTouchDown()
    {
        water_Coll2D.Enabled = true;
        pouring = StartRoutine(AddWater());
    }

    public void MyTouchUp()
    {
        water_Coll2D.Enabled = false;
        StopRoutine(pouring);
    }

    public override void DragToDrink()
    {
    }

    public override void SetFull(string liquid)
    {
        if (IsColour(liquid))
        {
            base.SetFull(liquid);
            return;
        }
        (waterName, isEmpty) = (liquid, false);
        skeletonAnimation.PlayEmpty(RestSeconds);
        // Whatever is not a colour must be a key of keyValues, as the indexer throws on an unknown
        // name.
        LiquidSlot.Color = keyValues[liquid];
    }

    public override void SetEmpty()
    {
        Log.Info($"SetEmpty   {dontplay}");
        isEmpty = true;
        LiquidSlot.Color = Color.Clear;
        waterColorSR?.Node.SetActive(false);
        // The first call stops after clearing the looks; later ones go on to the sounds and the
        // tipping animation.
        if (dontplay)
        {
            dontplay = false;
            return;
        }
        // One sound for each entry in waterList, plus one if waterColorSR is set: two entries and
        // a sprite make three.
        for (var gurgles = waterList.Count + (waterColorSR is null ? 0 : 1); gurgles > 0; gurgles--)
            AudioManager.PlaySound(SoundType.labShiGuanClear);
        skeletonAnimation.Play(Tipping);
    }

    protected virtual IEnumerator<Wait> AddWater() => Pouring.Watch(water_Coll2D, tarType, PourInto);

    protected override void Start()
    {
        base.Start();
        onTouchDown += MyTouchDown;
        onTouchUp += MyTouchUp;
        water.Node.SetActive(false);
        spill = new Spill(water);
    }

    protected override void OnDestroy() => spill?.Stop();

    /// <summary>
    /// "Pink" gives its colour from the table; a string that is no key there is read as hex.
    /// </summary>
    static Color ColourOf(string liquid) => keyValues.TryGetValue(liquid, out var colour) ? colour : Color.Hex(liquid);

    void PourInto(IDragHitTar target)
    {
        // The source must be full and the target empty, which also keeps a flask from pouring into
        // itself.
        if (isEmpty || waterName is not { } liquid || target is not CupHolder { isEmpty: true } flask || !flask.CanAddWater(liquid))
            return;
        spill?.Start(ColourOf(liquid));
        flask.PourIn(liquid);
        ChangeCupState("");
    }
}
