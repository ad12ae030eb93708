namespace Lumo.Game.Core;

/// <summary>Widens the view on screens squarer than the design, so that its whole width stays in sight.</summary>
public sealed class CamMatchWidth : Component
{
    public float width = 1920;
    public float height = 1080;
    public bool isExpand;

    protected override void Awake()
    {
        var squareness = width / height / ((float)Screen.Width / Screen.Height);
        if (isExpand && squareness > 1)
            Get<Camera>()!.HalfHeight *= squareness;
    }
}

/// <summary>Takes the camera's size as a full height at the design's shape and fits it to the screen's.</summary>
public sealed class CameraUtil : Component
{
    public float width = 1920;
    public float height = 1080;

    protected override void Awake()
    {
        var cam = Get<Camera>()!;
        var fullHeight = cam.HalfHeight * Screen.Height / Screen.Width / (height / width);
        Log.Info($"{cam.HalfHeight}");
        Log.Info($"{fullHeight}");
        cam.HalfHeight = fullHeight * 0.5f;
    }
}
