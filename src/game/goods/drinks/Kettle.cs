namespace Lumo.Game.Items;

/// <summary>A kettle or jug: it tips and pours for as long as it is held, and fills the empty cups under its spout.</summary>
public class Kettle : Toys
{
    public string waterName = "cupWater";
    public SoundType dragSoundType;
    public List<Type> tarType = [typeof(Cup)];

    protected Collider water_Coll2D = null!;

    Node kettleTf = null!;
    Node effect = null!;
    int audioId;
    Tween? kettleRotateTween;
    Routine? pouring;

    protected virtual SoundType FillSound => SoundType.addCoffee;

    public override void InitAll()
    {
        base.InitAll();
        kettleTf = Node.RequireChild("kettle");
        effect = Node.RequireChild("waterdrops");
        water_Coll2D = Node.RequireChild("waterColl").Get<Collider>()!;
        water_Coll2D.Enabled = false;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        // A button kettle is touched down a second time when it is pulled loose.
        StopPouring();
        rotateTween?.Kill();
        audioId = AudioManager.PlaySound(dragSoundType, true);
        ShowStream(true);
        pouring = StartRoutine(AddWater());
    }

    public override void TouchUp()
    {
        base.TouchUp();
        StopPouring();
        ShowStream(false);
    }

    protected virtual IEnumerator<Wait> AddWater() => Pouring.Watch(water_Coll2D, tarType, Fill);

    void Fill(IDragHitTar target)
    {
        if (target is Cup { isEmpty: true } cup && cup.CanAddWater(waterName))
            cup.PourIn(waterName, FillSound);
    }

    void StopPouring()
    {
        AudioManager.StopSound(audioId);
        StopRoutine(pouring);
    }

    void ShowStream(bool pours)
    {
        water_Coll2D.Enabled = pours;
        effect.SetActive(pours);
        kettleRotateTween?.Kill();
        kettleRotateTween = kettleTf.RotateLocalTo((0, 0, pours ? dragRotateZ : 0), Handling.TiltSeconds);
    }
}
