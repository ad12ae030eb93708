namespace Lumo.Game.Social;

/// <summary>A developer's way to fill a room: it makes one object a frame at the pointer while the second mouse button is held.</summary>
public sealed class TestCreate : Component
{
    public int baseId = 1;

    protected override void Update()
    {
        if (!Input.IsSecondaryHeld || !MyGlobal.Instance.activeRoom_Tf.IsAlive())
            return;
        Vec2 point = SceneProperty.Instance.MainCam.ScreenToWorld(Input.Pointer);
        if (SpawnManager.Instance.CreateObject(baseId, MyGlobal.Instance.activeRoom_Tf, point).entityBase is Goods goods)
        {
            goods.HitVessel(point);
            goods.canRebuild = false;
        }
    }
}
