namespace Lumo.Game.MiniGames;

/// <summary>Something small that tweezers pull out and lay in a dish.</summary>
public abstract class LoosePiece : HitTarget
{
    /// <summary>Which child of the dish marks its place.</summary>
    public abstract int Place { get; }
}

/// <summary>Tweezers: they carry one piece at a time to the dish, and lie wherever they are let go, piece and all.</summary>
public abstract class Tweezers<TPiece, TDish> : DropTool where TPiece : LoosePiece where TDish : HitTarget
{
    const float HeldAngle = 25;
    const float TurnSeconds = 0.5f;
    const int FirstOrderInDish = 60;

    /// <summary>How many pieces have yet to reach the dish.</summary>
    public int maxNum = 4;

    /// <summary>The ring on the dish, lit while a piece is on its way there.</summary>
    public Node dishHint = null!;

    [NonSerialized] TPiece? held;

    public bool isHasItem => held is not null;

    public override bool IsCarrying => isHasItem;

    protected override ToolReturn Return => ToolReturn.Never;

    /// <summary>Sound and show for a piece that is about to come out.</summary>
    protected abstract void OnPull(TPiece piece);

    protected override void Update()
    {
        base.Update();
        dishHint.SetActive(isHasItem);
    }

    protected override void ShowInUse(bool inUse) => Node.RotateLocalTo(inUse ? HeldAngle : 0, TurnSeconds);

    protected sealed override void Check()
    {
        if (held is null && Touched<TPiece>().FirstOrDefault() is { } piece)
            Pull(piece);
        else if (held is not null && Touched<TDish>().FirstOrDefault() is { } dish)
            LayDown(held, dish.Node);
    }

    static void Put(Node piece, Node parent, Vec3 place)
    {
        piece.SetParent(parent);
        piece.LocalPosition = place;
        piece.LocalAngles = Vec3.Zero;
    }

    void Pull(TPiece piece)
    {
        Worked();
        held = piece;
        piece.Close();
        OnPull(piece);
        Put(piece.Node, Col.Node, Vec3.Zero);
    }

    void LayDown(TPiece piece, Node dish)
    {
        Worked();
        held = null;
        if (!piece.IsAlive())
            return;

        piece.Get<Sprite>()!.Order = FirstOrderInDish + piece.Place;
        Put(piece.Node, dish, dish.Children[piece.Place].LocalPosition);
        if (--maxNum <= 0)
        {
            UseUp();
            ShowInUse(false);
            Node.LocalPosition = Vec3.Zero;
            ReportStep();
        }
    }
}
