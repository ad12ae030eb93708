namespace Lumo.Game.World;

/// <summary>Tips a can or a jug while it is held, and reports what stays under its stream.</summary>
public class Topple : Component
{
    public Node? dragRotateTf;
    public float DragRotate_Z = 45;

    /// <summary>How long a target must stay under the stream to be reported.</summary>
    public float holdDuration = Pouring.CheckSeconds;

    /// <summary>The names of the kinds of <see cref="IDragHitTar"/> that the stream reaches.</summary>
    public List<string> tarTypes_Str = [];

    public Action<IDragHitTar>? onHitIn;

    /// <summary>Tips as soon as it is touched.</summary>
    public bool isDefTopple = true;

    public SoundType dragPlaySound;

    Node? effect;
    Collider toHit_Coll = null!;
    Tween? rotate_Tween;
    Routine? pouring;
    int audioId;

    public bool canAddWater { get; private set; }

    List<Type> TarTypes => field ??= [.. tarTypes_Str.Select(TypeNamed).OfType<Type>()];

    public void TouchDown()
    {
        if (isDefTopple)
            StartTopple();
    }

    public void TouchUp() => StopTopple();

    public void StartTopple()
    {
        audioId = AudioManager.PlaySound(dragPlaySound, true);
        ShowStream(true);
        StartHit();
    }

    public void StopTopple()
    {
        AudioManager.StopSound(audioId);
        StopHit();
        ShowStream(false);
    }

    public void StartHit()
    {
        StopHit();
        canAddWater = true;
        pouring = StartRoutine(AddWater());
    }

    public void StopHit()
    {
        StopRoutine(pouring);
        canAddWater = false;
    }

    protected override void Start()
    {
        effect = GetInChildren<Particles>(true)?.Node;
        effect?.SetActive(false);
        toHit_Coll = Node.Find("hitColl")!.Get<Collider>()!;
        toHit_Coll.Enabled = false;
        var handle = Get<TouchItem>()!;
        handle.onTouchDown += TouchDown;
        handle.onTouchUp += TouchUp;
    }

    static Type? TypeNamed(string name)
    {
        var type = Array.Find(typeof(Topple).Assembly.GetTypes(), type => type.Name == name);
        if (type is null)
            Log.Error(name + "这个类型转不成Type");

        return type;
    }

    void ShowStream(bool isPouring)
    {
        toHit_Coll.Enabled = isPouring;
        effect?.SetActive(isPouring);
        rotate_Tween?.Kill();
        rotate_Tween = dragRotateTf?.RotateLocalTo(new Vec3(0, 0, isPouring ? DragRotate_Z : 0), 0.2f);
    }

    IEnumerator<Wait> AddWater() => Pouring.Watch(toHit_Coll, TarTypes, target => onHitIn?.Invoke(target), holdDuration);
}
