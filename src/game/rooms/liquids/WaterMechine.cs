namespace Lumo.Game.Rooms;

/// <summary>The drink machine: it pours into an empty cup that is stood in the container on the same object.</summary>
public class WaterMechine : Component
{
    const float WarmUpSeconds = 0.5f;
    const float StreamSeconds = 0.3f;
    const float FillSeconds = 0.4f;
    const float DribbleSeconds = 0.2f;

    /// <summary>The drink, which is also the name of the child that shows its stream.</summary>
    public string waterName = "";
    public Node? water_Tf;

    Tween? tween_coffee;
    Routine? addCoff;

    Node Stream => water_Tf ??= Node.RequireChild(waterName);

    protected override void Start()
    {
        HideStream();
        var vessel = Get<Vessel>()!;
        vessel.onChildAdded += goods => addCoff = StartRoutine(AddCoffee(goods as Cup));
        vessel.onChildRemoved_B += _ => Interrupt();
    }

    public IEnumerator<Wait> AddCoffee(Cup? inCup)
    {
        if (inCup is not { isEmpty: true } || !inCup.CanAddWater(waterName))
            yield break;
        tween_coffee?.Kill();
        yield return Wait.Seconds(WarmUpSeconds);
        tween_coffee = Stream.ScaleYTo(1, StreamSeconds);
        AudioManager.PlaySound(SoundType.coffeeMechine);
        yield return Wait.Seconds(FillSeconds);
        inCup.ChangeCupState(waterName);
        yield return Wait.Seconds(DribbleSeconds);
        HideStream();
    }

    void Interrupt()
    {
        StopRoutine(addCoff);
        tween_coffee?.Kill();
        HideStream();
    }

    void HideStream() => Stream.LocalScale = (1, 0, 1);
}
