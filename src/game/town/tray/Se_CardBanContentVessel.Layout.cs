namespace Lumo.Game.Town;

// The strip: usable stacks first, then the used-up ones, then the add button, all shrinking towards the ends of the view.
public partial class Se_CardBanContentVessel
{
    /// <summary>How many pixels beyond the view an item is still given a size.</summary>
    const float Fringe = 100;

    const float FringeSlope = 0.23f;

    public float leftSpacing = 0.66f;
    public float xSpacing;
    public float defPosLY;

    /// <summary>An item's size by its place: from 0 at the edge of the view to 1 in its middle.</summary>
    public Func<float, float> scaleCurve = _ => 1;

    /// <summary>How long the items of every row take to move to their places.</summary>
    public static float fitContentDuration
    {
        get => Runtime.Current.State<Pace>().Seconds;
        set => Runtime.Current.State<Pace>().Seconds = value;
    }

    public virtual void FitContent()
    {
        if (childCards.Count == 0)
            return;
        var inOrder = childCards.OrderBy(card => card is Se_CardAdd).ThenBy(card => card.stuffData.nowCount <= 0).ToList();
        childCards.Clear();
        childCards.AddRange(inOrder);

        var width = childCards.Sum(WidthOf) + (xSpacing * (childCards.Count - 1));
        Node.Rect().Width = width + (2 * leftSpacing);
        var left = -width / 2;
        foreach (var card in childCards)
        {
            var goods = (Goods)card;
            goods.move_Tween = goods.Node.MoveLocalTo(new Vec3(left + (WidthOf(card) / 2), defPosLY, 0), fitContentDuration);
            left += WidthOf(card) + xSpacing;
        }

        ((Goods)childCards[0]).move_Tween!.OnUpdate(CardPerspective);
    }

    public void CardPerspective()
    {
        var viewport = cardBan.banScrollRect.Viewport;
        var halfWidth = MathF.Abs(viewport.Width / 2);
        foreach (var card in childCards)
        {
            var goods = (Goods)card;
            var inside = halfWidth - MathF.Abs(viewport.Node.ToLocal(goods.pos).x);
            card.stuffData.inBanEndScale = inside switch
            {
                >= 0 => scaleCurve(inside / halfWidth) * card.stuffData.inBanBaseScale,
                >= -Fringe => FringeSlope * inside / halfWidth,
                _ => 0,
            };
            goods.localScale = Vec3.One * card.stuffData.inBanEndScale;
            var fade = goods.Node.GetOrAdd<TrayEndFade>();
            (fade.row, fade.size) = (Node, inside >= 0 ? scaleCurve(inside / halfWidth) : 0);
        }
    }

    static float WidthOf(CardCtrl.IBanCard card) => ((Goods)card).size.x * card.stuffData.inBanBaseScale;

    void ScrollToStartIfLong()
    {
        var (row, view) = (Node.Rect(), GetInParent<ScrollView>()!.Node);
        var width = row.Width * Node.LocalScale.x;
        if (width > view.Rect().Width * view.LocalScale.x)
            row.AnchoredPosition = row.AnchoredPosition.WithX(width / 2);
    }

    /// <summary>How long cards take to reach their places.</summary>
    sealed class Pace
    {
        public float Seconds { get; set; } = 0.5f;
    }
}
