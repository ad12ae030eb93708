namespace Lumo.Platform;

/// <summary>The root of a UI. What is below it is drawn in the order of the tree, and can be hit by the pointer.</summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>The least that a canvas which fills the screen measures; it is wider or taller on other screen shapes.</summary>
    public static readonly Vec2 DesignSize = new(1920, 1080);

    /// <summary>The camera whose view it fills; the main camera when none is given.</summary>
    public Camera? Camera;

    /// <summary>False for a canvas that stands in the world like any other object.</summary>
    public bool FollowsCamera = true;

    public override bool InTreeOrder => true;

    public override Camera? OwnCamera => FollowsCamera ? ViewCamera : null;

    internal override bool HidesWhileDisabled => true;

    internal (float, int, int) Depth => (ViewCamera?.Depth ?? 0, SortingLayer, Order);

    Camera? ViewCamera => Camera.OrNull() ?? Camera.Main;

    internal static Camera? CameraOf(Node node) => node.GetInParent<Canvas>()?.ViewCamera ?? Camera.Main;

    internal void FitToCamera()
    {
        if (!FollowsCamera || ViewCamera is not { } camera)
            return;
        var height = Math.Max(DesignSize.y, DesignSize.x / camera.Aspect);
        var scale = 2 * camera.HalfHeight / height;
        var parentScale = Node.Parent?.WorldScale ?? Vec3.One;
        Node.Rect().Size = new Vec2(height * camera.Aspect, height);
        Node.LocalScale = new Vec3(scale / parentScale.x, scale / parentScale.y, scale / parentScale.z);
        Node.Position = camera.Node.Position.WithZ(Node.Position.z);
    }

    protected override void Reset() => Node.Rect().Size = DesignSize;

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvases.Current.Add(this);
        FitToCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvases.Current.Remove(this);
    }
}

/// <summary>The canvases that are showing. They catch up with their cameras once everything else has moved.</summary>
sealed class Canvases : IFrameSystem
{
    readonly List<Canvas> showing = [];

    public static Canvases Current => Runtime.Current.State<Canvases>();

    public FramePhase Phase => FramePhase.Late;

    public void Add(Canvas canvas) => showing.Add(canvas);

    public void Remove(Canvas canvas) => showing.Remove(canvas);

    /// <summary>The outermost canvases; one inside another is just a part of it.</summary>
    public List<Canvas> BackToFront() =>
        [.. showing.Where(canvas => canvas.Node.Parent?.GetInParent<Canvas>() is null).OrderBy(canvas => canvas.Depth)];

    public void Tick()
    {
        foreach (var canvas in showing)
            canvas.FitToCamera();
    }
}
