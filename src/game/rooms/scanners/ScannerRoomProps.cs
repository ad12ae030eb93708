namespace Lumo.Game.Rooms;

/// <summary>A machine whose light comes on with its power, and can be switched by hand only while it has power.</summary>
public class MRI_PhotoElectricMachine : BasicEntity
{
    public OpenCloseShelf powerOpenCloseShelf = null!;
    public OpenCloseShelf lightOpenCloseShelf = null!;

    public override void InitAll()
    {
        base.InitAll();
        powerOpenCloseShelf.onOpenCloseShelf += OnOpenClosePower;
    }

    public void OnOpenClosePower(bool isOpen)
    {
        lightOpenCloseShelf.ChangeState(isOpen, isInit: true);
        lightOpenCloseShelf.SetCanUse(isOpen);
    }
}

/// <summary>The scanner room's pot plant, which finishes its dance before it takes another tap.</summary>
public class MRI_Plant : MyCollButton
{
    public Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnClick;
    }

    public void OnClick() => skAnim.DanceOnceFor(touchSign);
}

/// <summary>A writing board that fills itself in when it is tapped.</summary>
public class MRI_WriteBan : Toys
{
    public Skeleton skAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        onTouchClick += OnClick;
    }

    public void OnClick()
    {
        skAnim.Play("dian");
        skAnim.Queue("moren");
    }
}
