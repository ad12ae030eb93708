/*
 * Whatever is added is locked against touch, shrunk to nothing and handed over to be trashed when
 * the shrinking ends. Food with a usable colour also tints the soup and its smoke, each new colour
 * replacing the last one without mixing.
 */
namespace Lumo.Game.World;

/// <summary>A soup pot: food dissolves in it and gives the soup its colour.</summary>
public class ColorSoupVessel : Vessel
{
    const float SinkSeconds = 0.3f;
    const float DissolveSeconds = 1;

    /// <summary>
    /// Opaque black stands for no colour, so such food leaves the soup as it is.
    /// </summary>
    static readonly Color NoColour = new(0, 0, 0, 1);

    public Particles? hotSmokePart;
    public Sprite soup_SR = null!;
    public Color soupColor = Color.White;

    protected override void Reset() => Mytitle = _MyTitleEnum.food;

    protected override void Start()
    {
        base.Start();
        onChildAdded += Dissolve;
        soup_SR.Color = soupColor;
    }

    void Dissolve(Goods goods)
    {
        goods.SetCanTouch(false);
        foreach (var food in goods.Node.GetAllInChildren<Food>(false))
            food.SetCanTouch(false);

        if (goods is Food { foodInfo.color: var colour } && colour != NoColour && colour.a > 0)
            TakeColour(colour);

        goods.InTrashAfter(goods.Node.ScaleTo(Vec3.Zero, DissolveSeconds).SetDelay(SinkSeconds));
    }

    void TakeColour(Color colour)
    {
        soupColor = colour;
        soup_SR.ColorTo(colour, DissolveSeconds).SetDelay(SinkSeconds);
        // The smoke switches at 1 s, while the soup fades from 0.3 s to 1.3 s.
        CoroutineUtils.ThisDelayCall(this, DissolveSeconds, () => hotSmokePart?.StartColor = colour);
    }
}
