/*
 * Keeps waterName, isEmpty and the visible liquid in step through ChangeCupState, which filling,
 * drinking and resetting go through. Saved data sets only waterName, and Init_DoneData then makes
 * the cup show it. While dragged, an empty cup looks for sources and a full one for a mouth.
 * PourIn checks nothing, so pourers ask isEmpty and CanAddWater first.
 */
namespace Lumo.Game.Items;

/// <summary>A cup: empty, or showing one liquid. A liquid is the name of a child ("Water" for "cupWater") or a colour ("#FF8A80").</summary>
public class Cup : Goods, IDragHitTar
{
    const string LiquidPrefix = "cup";
    const string TintableLiquid = "cupWhite";

    public bool isEmpty;
    public List<Node> waterList = [];
    public Sprite? waterColorSR;
    public string? waterName;

    protected override EEntityType EntityType => EEntityType.Cup;

    protected override void Reset()
    {
        base.Reset();
        hitTitles = Surfaces.Everyday(_MyTitleEnum.cup);
        canRebuild = true;
        // Takes in children with "cup" anywhere in their name, whereas LiquidChild needs the exact
        // name, so "Water" finds only "cupWater".
        waterList = [.. Node.Children.Where(child => child.Name.Contains(LiquidPrefix))];
        waterColorSR = waterList.Find(liquid => liquid.Name == TintableLiquid)?.Get<Sprite>();
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        ChangeCupState(waterName);
    }

    public override void InTrashReset()
    {
        base.InTrashReset();
        ChangeCupState(null);
    }

    public override void ToHitVesselOnDrag()
    {
        // Only one branch runs per call, so a cup drunk from here can be refilled at the next call
        // at the earliest.
        if (isEmpty)
            FillFromSources();
        else
            DragToDrink();
        base.ToHitVesselOnDrag();
    }

    public virtual void DragToDrink()
    {
        if (!HitSth.Instance._HitMouth_OnDrag(this, out var mouth))
            return;
        // Emptied before the mouth is told, so the next drag call looks for sources instead of
        // drinking again.
        ChangeCupState(null);
        mouth.EatFood(this);
    }

    public void ChangeCupState(string? liquid)
    {
        waterName = liquid;
        if (string.IsNullOrEmpty(liquid))
            SetEmpty();
        else
            SetFull(liquid);
    }

    /// <summary>Fills the cup with the sound of pouring.</summary>
    public void PourIn(string liquid, SoundType sound = SoundType.addCoffee)
    {
        AudioManager.PlaySound(sound);
        ChangeCupState(liquid);
    }

    public virtual bool CanAddWater(string liquid) => IsColour(liquid) || LiquidChild(liquid) is not null;

    public virtual void SetFull(string liquid)
    {
        // Neither branch hides a liquid that is already showing, so the cup should be empty
        // beforehand.
        if (IsColour(liquid))
        {
            ShowColour(liquid);
        }
        else if (LiquidChild(liquid) is { } child)
        {
            child.SetActive(true);
            isEmpty = false;
        }
    }

    public virtual void SetEmpty()
    {
        isEmpty = true;
        waterList.ForEach(liquid => liquid.SetActive(false));
        if (waterColorSR is null)
            return;
        waterColorSR.Node.SetActive(false);
        // The liquid "White" shows this same child without setting a colour, so an old tint would
        // stay on it.
        waterColorSR.Color = Color.White;
    }

    protected static bool IsColour(string liquid) => liquid.StartsWith('#');

    Node? LiquidChild(string liquid) => waterList.Find(child => child.Name == LiquidPrefix + liquid);

    void ShowColour(string html)
    {
        if (!Color.TryParse(html, out var colour))
            return;
        // Set before the sprite check, so a cup without a tintable child still counts as full.
        isEmpty = false;
        if (waterColorSR is null)
            return;
        waterColorSR.Node.SetActive(true);
        waterColorSR.Color = colour;
    }

    void FillFromSources()
    {
        var sources = HitSth.Instance.HitSthOnDrag(this_Coll2D, [typeof(IDragAddCupWater_Machine)]).Cast<IDragAddCupWater_Machine>();
        // CanAddWater is virtual, so a bowl with another inside refuses here too. Unlike a
        // kettle's stream, a source fills without a waiting time.
        foreach (var source in sources.Where(source => CanAddWater(source.waterName)))
            PourIn(source.waterName);
    }
}
