namespace Lumo.Game.Rooms;

/// <summary>A row of lights that go on or off one after another.</summary>
public class OpenLightOrder : MyCollButton, IKeepsLook
{
    public bool isLighting = true;
    public float spacing = 0.2f;
    public Node[] lightObjs = [];

    public IEnumerator<Wait> OpenCloseLight(bool isOpen, float spacing)
    {
        canClick = false;
        foreach (var light in lightObjs)
        {
            light.SetActive(isOpen);
            yield return Wait.Seconds(spacing);
        }
        canClick = true;
    }

    public int Look => isLighting ? 0 : 1;

    /// <summary>A row left dark comes back dark, and darkens the room by its step again.</summary>
    public void ShowLook(int look)
    {
        var wasLighting = isLighting;
        isLighting = look != 1;

        // A row that was still lighting up one by one as it was built stops where it is.
        StopAllRoutines();
        canClick = true;
        foreach (var light in lightObjs)
            light.SetActive(isLighting);
        if (wasLighting && !isLighting)
            MyGlobalLight.Instance.ChangeLight(addDark: true, 1);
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
