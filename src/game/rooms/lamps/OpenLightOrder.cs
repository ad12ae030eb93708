/*
 * Each tap flips isLighting and sends a routine down lightObjs in array order, while the room's
 * own darkness changes at once.
 */
namespace Lumo.Game.Rooms;

/// <summary>A row of lights that go on or off one after another.</summary>
public class OpenLightOrder : MyCollButton
{
    public bool isLighting = true;
    public float spacing = 0.2f;
    public Node[] lightObjs = [];

    public IEnumerator<Wait> OpenCloseLight(bool isOpen, float spacing)
    {
        // Taps stay shut out until the wait after the last light, so that none starts a second
        // pass midway.
        canClick = false;
        foreach (var light in lightObjs)
        {
            light.SetActive(isOpen);
            yield return Wait.Seconds(spacing);
        }
        canClick = true;
    }

    protected override void Start()
    {
        base.Start();
        StartRoutine(OpenCloseLight(isLighting, 0));
        onTouchClick += Toggle;
    }

    void Toggle()
    {
        AudioManager.PlaySound(SoundType.clickLight);
        isLighting = !isLighting;
        StartRoutine(OpenCloseLight(isLighting, spacing));
        MyGlobalLight.Instance.ChangeLight(addDark: !isLighting, 1);
    }
}
