namespace Lumo.Game.Items;

/// <summary>The case around one tray item, with the heart that the child can tap and the count of its stack.</summary>
public partial class BagBanCase : TrayCase
{
    const float InViewRange = 500;

    public BagBanContentVessel_Case parContentVessel = null!;
    public Picture? likeSpr;
    public bool isLike;

    Picture? dislikeSpr;
    Sprite likeSR = null!;
    BagBanCase_LikeBtn likeBtn = null!;
    CaseCountPanel countPanel = null!;

    public override void InitAll()
    {
        base.InitAll();
        var heart = Node.RequireChild("like");
        likeSR = heart.Get<Sprite>()!;
        likeBtn = heart.Get<BagBanCase_LikeBtn>()!;
        countPanel = Node.RequireChild<CaseCountPanel>("countPanel");
        dislikeSpr = likeSR.Picture;
        likeBtn.onTouchClick += () => MarkLike(!isLike, false);
    }

    public override void InitCycle()
    {
        base.InitCycle();
        EventManager.Instance.Register(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_BeforeB, SaveRoomData_BeforeB);
        tarStuff = null;
        lockPanel = null;
        countPanel.Node.SetActive(false);
        likeBtn.canClick = true;
    }

    public void SetTar(IInBagBanStuff stuff)
    {
        tarStuff = stuff;
        if (stuff.stuffData.count > 0)
            UpdateShowCount();
        MarkLike(stuff.stuffData.BelongsTo(BagBanTitleType.like), true);
    }

    public void UpdateShowCount()
    {
        countPanel.Node.SetActive(true);
        countPanel.UpdateShow($"{tarStuff?.stuffData.count}");
    }

    public void MarkLike(bool liked, bool isInit)
    {
        if (tarStuff is null)
            return;
        likeSR.Picture = liked ? likeSpr : dislikeSpr;
        if (!isInit)
        {
            if (liked)
                PulseHeart();
            if (liked != isLike)
                tarStuff.stuffData.belongTitle ^= BagBanTitleType.like;
            parContentVessel.FitContent();
        }
        isLike = liked;
    }

    /// <summary>Scrolls the row just far enough to bring this case near the middle of the tray.</summary>
    public void FitInScene()
    {
        var view = BanShi.Instance.banScrollRect.Node;
        var row = parContentVessel.Node;
        var inView = view.ToLocal(pos);
        var wanted = row.ToLocal(view.ToWorld(inView.WithX(Maths.Clamp(inView.x, -InViewRange, InViewRange))));
        row.LocalPosition -= Vec3.Right * ((localPos.x - wanted.x) * row.LocalScale.x);
    }

    void SaveRoomData_BeforeB()
    {
        if (tarStuff is Goods goods && !IsLocked())
            goods.SetCanTouch(true);
    }

    void PulseHeart()
    {
        likeSR.Node.KillTweens();
        likeSR.Node.LocalScale = Vec3.One;
        likeSR.Node.ScaleTo(Vec3.One * 1.3f, 0.15f).SetLoops(2, LoopType.Yoyo);
    }
}

/// <summary>The heart on a case.</summary>
public class BagBanCase_LikeBtn : MyCollButton
{
    public override bool IsHitUI(Vec2 screenPos) => BanShi.IsCoveredAt(screenPos);
}

/// <summary>The card of a case: a finger put anywhere on it, beside the thing in the case, takes hold of that thing.</summary>
public class BagBanCase_Grip : TouchItem
{
    public override bool IsHitUI(Vec2 screenPos) => BanShi.IsCoveredAt(screenPos);

    protected override void Reset()
    {
        (canTouch, canMove) = (true, true);
        touchDownSoundType = SoundType.none;
    }

    protected override void Start()
    {
        base.Start();
        onTouchDown += HandOver;
    }

    void HandOver()
    {
        if (Node.GetInParent<BagBanCase>() is { tarStuff: ITouchItem held } card && !card.IsLocked())
            TouchFrame.Instance.AddTouchItem_Down(held, fingerId);
        TouchFrame.Instance.RemoveTouchItem_Up(this, false);
    }
}

/// <summary>The badge on a case that says how many are stacked in it.</summary>
public class CaseCountPanel : Component
{
    public void UpdateShow(string text) => Node.RequireChild<Label>("text").Text = text;
}
