namespace Lumo.Game.World;

/// <summary>Shows a sky for as long as it is enabled.</summary>
public class SceneWeather : Component
{
    public Node? sky_Obj;

    protected override void OnEnable() => sky_Obj.OrNull()?.SetActive(true);

    protected override void OnDisable() => sky_Obj.OrNull()?.SetActive(false);
}
