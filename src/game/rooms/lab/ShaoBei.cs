namespace Lumo.Game.Rooms;

/// <summary>The spirit burner: a tap lights it or puts it out, and what stands over it starts or stops boiling.</summary>
public class ShaoBei : Component
{
    public Skeleton jiujingdeng = null!;
    public Vessel vessel = null!;
    public MyCollButton collButton = null!;

    bool iswork = true;

    public void Click()
    {
        AudioManager.PlaySound(SoundType.labJiuJing);
        iswork = !iswork;
        vessel.childGoodss.ForEach(goods => goods.Get<JiaRe>()?.ShowHide(iswork));
        jiujingdeng.Play(iswork ? "dian" : "moren", loop: true);
    }

    protected override void Start() => collButton.onTouchClick += Click;

    protected override void OnDestroy() => collButton.onTouchClick -= Click;
}

/// <summary>Marks a goods as one that boils over the burner.</summary>
public class JiaRe : Component
{
    public Particles particle = null!;

    public void ShowHide(bool show)
    {
        if (show)
            particle.Play();
        else
            particle.Stop();
    }
}

/// <summary>The stand over the burner. Whatever is put on it starts to boil, lit or not.</summary>
public class JiaReVessel : MarkedVessel<JiaRe>
{
    public void ChildAdd(Goods goods) => goods.Get<JiaRe>()?.ShowHide(true);

    public void ChildRemove(Goods goods) => goods.Get<JiaRe>()?.ShowHide(false);

    public override void OnDele()
    {
        base.OnDele();
        onChildAdded -= ChildAdd;
        onChildRemoved -= ChildRemove;
    }

    protected override void Start()
    {
        base.Start();
        onChildAdded += ChildAdd;
        onChildRemoved += ChildRemove;
    }
}
