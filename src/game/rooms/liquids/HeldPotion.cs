namespace Lumo.Game.Rooms;

/// <summary>The drops or the mist of a bottle: its first child, which shows only while the bottle is held.</summary>
static class HeldPotion
{
    public static void AddTo(Toys bottle)
    {
        var potionTf = bottle.Node.Children[0];
        potionTf.SetActive(false);
        bottle.onTouchDown += () => potionTf.SetActive(true);
        bottle.onTouchUp += () => potionTf.SetActive(false);
    }
}
