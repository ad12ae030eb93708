namespace Lumo.Game.Items;

/// <summary>Hides one part of the skeleton on its object.</summary>
public class Se_HideSlot : Component
{
    public string slotName = "";

    protected override void OnEnable()
    {
        if (Get<Skeleton>()?.FindSlot(slotName) is { } slot)
            slot.Color = Color.Clear;
    }
}
