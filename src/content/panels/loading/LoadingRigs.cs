/*
 * Defines the rigs of the loading panel: the layers of a street and of a sky, the ambulance, the
 * balloon with its riders, and a curtain of clouds. LoadingScreen turns each array into layers in
 * array order, so the backdrop comes first. The animations are called "moren" because
 * LoadingScreen asks for the looks' animations by that name; rename them in both places.
 */
namespace Lumo.Content.Panels;

/// <summary>The moving pictures of the loading panel.</summary>
static class LoadingRigs
{
    /// <summary>
    /// Lies within the time that both cloud banks stand at 0, from 0.6 to 0.85 seconds, so it moves
    /// with the curtain's keys below.
    /// </summary>
    public const float CurtainClosedAt = 0.7f;

    const float CurtainOpen = 1640;

    // Each moving thing of a look is a rig of its own, so that a frame redraws only where something moved and not the whole screen.
    public static readonly Rig[] Street =
    [
        new("panels/loading/street", rig => rig.Part("backdrop")),
        new("panels/loading/street", rig =>
        {
            // The beams and the sun share one pivot, and At repeats it, so both turn about that
            // point without leaving the place where they were drawn.
            rig.Part("sunbeams", pivot: (-700, -350)).At(-700, -350);
            rig.Part("sun", pivot: (-700, -350)).At(-700, -350);
            rig.Animation("moren", 8).Spin("sunbeams", 0.5f).Sway("sun", 8, times: 3);
        }),
        new("panels/loading/street", rig =>
        {
            rig.Part("nearCloud", picture: "cloud").At(-470, -300);
            rig.Animation("moren", 8).Shake("nearCloud", 50);
        }),
        new("panels/loading/street", rig =>
        {
            // The same picture as the near cloud, made smaller; the phase keeps the two from
            // drifting in step.
            rig.Part("farCloud", picture: "cloud").Scaled(0.6f).At(230, -450);
            rig.Animation("moren", 8).Shake("farCloud", 70, phase: 0.4f);
        }),
    ];

    public static readonly Rig Ambulance = new("panels/loading/street", rig =>
    {
        rig.Part("ambulance");
        // The wheels are not hung on the ambulance, so they keep to the road while the body bobs
        // and sways. Each has its own pivot to spin about.
        rig.Part("backWheel", pivot: (-80, -28), picture: "wheel").At(-80, -28);
        rig.Part("frontWheel", pivot: (84, -28), picture: "wheel").At(84, -28);
        rig.Animation("moren", 0.8f).Bob("ambulance", 4, times: 2).Sway("ambulance", 1.5f).Spin("backWheel").Spin("frontWheel");
    });

    /// <summary>The sky of the balloon ride, each moving thing a rig of its own as on the street.</summary>
    public static readonly Rig[] Sky =
    [
        new("panels/loading/sky", rig => rig.Part("backdrop")),
        new("panels/loading/sky", rig =>
        {
            rig.Part("leftCloud", picture: "cloud").Scaled(1.3f).At(-600, -40);
            rig.Animation("moren", 4).Shake("leftCloud", 40);
        }),
        new("panels/loading/sky", rig =>
        {
            rig.Part("rightCloud", picture: "cloud").Mirrored().At(640, -130);
            rig.Animation("moren", 4).Shake("rightCloud", 30, phase: 0.5f);
        }),
        new("panels/loading/sky", rig =>
        {
            rig.Part("bird").Mirrored().At(400, -270);
            rig.Part("chick", picture: "bird").Mirrored().Scaled(0.65f).At(490, -330);
            rig.Animation("moren", 4).Bob("bird", 14, times: 4).Bob("chick", 12, times: 4, phase: 0.3f);
        }),
    ];

    public static readonly Rig BalloonRide = new("panels/loading/sky", rig =>
    {
        // The parts below that are placed on the balloon follow its bob and sway, so their own
        // motions only add to it.
        rig.Part("balloon", pivot: (0, -260)).At(0, -240);
        foreach (var (number, x) in new[] { (1, -90), (2, -30), (3, 30), (4, 90) })
            rig.Part($"tiao_{number}", on: "balloon", picture: "streamer").At(x, 190);
        rig.Part("paw", on: "balloon", pivot: (128, 92)).Scaled(1.2f).Turned(42).At(128, 92);
        rig.Part("bunny", on: "balloon", pivot: (-88, 90)).At(-88, 50);
        rig.Part("cat", on: "balloon", pivot: (88, 90)).At(88, 50);
        rig.Part("girl", on: "balloon", pivot: (0, 90)).At(0, 42);
        rig.Part("basket", on: "balloon").At(0, 90);

        // Movements are repeated a whole number of times, so the end of the four seconds meets the
        // start. The cat's phase of 0.5 sets it against the bunny, which sways as often.
        rig.Animation("moren", 4).Bob("balloon", 16).Sway("balloon", 3, phase: 0.25f).Sway("paw", 20, times: 6)
            .Sway("bunny", 7, times: 2).Sway("cat", 7, times: 2, phase: 0.5f).Bob("girl", 4, times: 4);
    });

    public static readonly Rig CloudCurtain = new("panels/loading/sky", rig =>
    {
        rig.Part("right", picture: "cloud-bank").Mirrored();
        rig.Part("left", picture: "cloud-bank");
        var sweep = rig.Animation("moren", 2);
        // The left bank goes from -1640 to 0 by 0.6, waits until 0.85 and is back at -1640 by 1.9,
        // just before the animation ends at 2; the right bank mirrors it.
        foreach (var (side, open) in new[] { ("left", -CurtainOpen), ("right", CurtainOpen) })
            sweep.MoveX(side, (0, open), (CurtainClosedAt - 0.1f, 0, Ease.OutCubic), (CurtainClosedAt + 0.15f, 0), (1.9f, open, Ease.InQuad));
    });
}
