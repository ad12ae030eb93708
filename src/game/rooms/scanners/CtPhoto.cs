namespace Lumo.Game.Rooms;

/// <summary>The CT scanner: its ring sweeps over whoever is laid on the bed, and then its printer has a sheet ready.</summary>
public class CtPhoto : Component
{
    const float LegSeconds = 3;
    const int LightSteps = 6;
    const float LightSeconds = 1;

    public Vessel vessel = null!;
    public CTPrint tPrint = null!;

    /// <summary>The ring, and the two ends of its sweep.</summary>
    public Node meshion = null!;
    public Node up = null!;
    public Node down = null!;

    /// <summary>The picture of the skeleton, its resting point and the far point of its slide.</summary>
    public Node kulou = null!;
    public Node kuloumoren = null!;
    public Node kuloudown = null!;

    /// <summary>Its children are the indicator lights.</summary>
    public Node lighttrans = null!;

    bool isSweeping;
    int audioId = AudioManager.NoSound;

    public void AddChild(Goods goods)
    {
        kulou.SetActive(true);
        if (isSweeping)
            return;
        isSweeping = true;
        audioId = AudioManager.PlaySound(SoundType.radsaomiao);
        Glide(meshion, up).OnComplete(() => Glide(meshion, down).OnComplete(EndSweep));
        Glide(kulou, kuloudown).OnComplete(() => Glide(kulou, kuloumoren));
        StartRoutine(StepLights());
    }

    public void RemoveChild(Goods goods) => kulou.SetActive(false);

    protected override void Start()
    {
        vessel.onChildAdded += AddChild;
        vessel.onChildRemoved += RemoveChild;
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
        vessel.onChildAdded -= AddChild;
        vessel.onChildRemoved -= RemoveChild;
        AudioManager.StopSound(audioId);
    }

    /// <summary>Whoever was left on the bed is seen through the scanner once the room is built again, without a new sweep.</summary>
    void Init_Done() => kulou.SetActive(vessel.childGoodss.Count > 0);

    static Tween Glide(Node node, Node to) => node.MoveTo(to.Position, LegSeconds).SetEase(Ease.Linear);

    void EndSweep()
    {
        isSweeping = false;
        tPrint.HavePaper();
    }

    IEnumerator<Wait> StepLights()
    {
        for (var step = 0; step < LightSteps; step++)
        {
            Cycler.ShowOnly(lighttrans.Children, step % lighttrans.ChildCount);
            yield return Wait.Seconds(LightSeconds);
        }
    }
}
