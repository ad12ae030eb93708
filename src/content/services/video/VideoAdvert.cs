/*
 * Draws an animated film as a rig and lays out the three pages of the advert's panel: the film
 * with its download strip, the question before skipping, and the closing card. The pages are built
 * one after another under the panel's root and all start hidden, so the InsideRewardAd component
 * on the root decides which is seen. Only the download picture and the promoted package are handed
 * to it here; check that component before renaming a node, as it can reach the rest only through
 * the tree.
 */
using static Lumo.Content.Services.PromotionPages;

namespace Lumo.Content.Services;

/// <summary>The maker's own advert: a film in which Lumo sails round the world, the question before skipping it, and its closing card.</summary>
public static class VideoAdvert
{
    const string Game = "harbor";
    const float Seconds = 15;
    const float GlobeRadius = 670;
    /// <summary>
    /// Nine sights at 40 degrees make a full circle of 360, so a sight added to or taken from the
    /// list calls for a new angle here.
    /// </summary>
    const float DegreesApart = 40;

    static readonly Vec2 GlobeMiddle = (0, 700);
    static readonly string[] Sights = ["town", "whale", "lighthouse", "palms", "whale", "ice", "palms", "town", "lighthouse"];

    /// <summary>
    /// Parts are added from back to front: the sights come before the globe, which covers their
    /// feet, and the hull comes after Lumo. In this rig y grows downwards, so the globe's top lies
    /// at 700 - 670 = 30.
    /// </summary>
    static readonly Rig Film = new("services/video/voyage", rig =>
    {
        rig.Part("sky");
        // The pivot equals the place, so the sun sways about its own middle and does not swing
        // around the rig's origin.
        rig.Part("sun", pivot: (-600, -250)).At(-600, -250);
        rig.Part("cloud").At(620, -220);
        rig.Part("farCloud", picture: "cloud").At(150, -400);
        rig.Part("gull").At(380, -360);
        rig.Bone("world", pivot: GlobeMiddle);
        foreach (var (index, sight) in Sights.Index())
        {
            // The order of the calls matters: the sight is moved out to the rim, turned about the
            // origin, and only then carried to the globe's middle. Index 0 stands at -40 degrees,
            // index 1 upright on top, and index 2 at 40.
            var degrees = (index - 1) * DegreesApart;
            rig.Part($"sight{index}", on: "world", picture: sight).At(0, -GlobeRadius).Turned(degrees).At(GlobeMiddle.x, GlobeMiddle.y);
        }
        rig.Part("globe", on: "world");
        rig.Bone("ship", pivot: (0, 130));
        rig.Part("puff", on: "ship").At(-80, -170);
        rig.Part("cabin", on: "ship").At(0, 100);
        rig.Part("lumo", on: "ship", picture: "panels/common/pictures/lumo").At(105, -30);
        rig.Part("hull", on: "ship").At(0, 100);
        rig.Part("wake").At(0, 100);

        var film = rig.Animation("film", Seconds);
        // The world turns by 240 degrees in 15 seconds, so a new sight reaches the top every 2.5
        // seconds, from index 1 at the start to index 7 at the end. Linear easing is set before
        // the turn and the drifts to keep them at an even speed. The far cloud covers 300 while
        // the near one covers 500, which gives depth.
        film.Sway("ship", 3, times: 7).Bob("ship", 6, times: 10).Bob("lumo", 8, times: 15).Pulse("wake", 0.04f, times: 15)
            .Sway("sun", 10, times: 4).Bob("gull", 16, times: 9)
            .Eased(Ease.Linear).Turn("world", 0, -6 * DegreesApart).MoveX("cloud", 0, -500).MoveX("farCloud", 0, -300).MoveX("gull", 0, 300);
        // Gives one puff of smoke for each of the 15 seconds. Each ends 0.02 seconds early,
        // already faded out, so its jump back to the funnel is not seen, and the last ends at
        // 14.98, inside the film.
        for (var second = 0; second < Seconds; second++)
            film.During(second, second + 0.98f).MoveX("puff", 0, -130).MoveY("puff", 0, -90).Scale("puff", 0.5f, 1.6f).Fade("puff", 1, 1, 0);
    });

    public static readonly PanelKind Panel = PanelKind.Of<InsideRewardAd>(UIPanelEnum.UI_InsideRewardAd, root =>
    {
        var advert = root.Get<InsideRewardAd>()!;
        (advert.downloadSpr_en, advert.promotedPackage) = (Picture.Load(Sign("download")), OtherGames.Package(Game));
        VideoPage(root.Cover("panel"));
        SkipQuestion(root.Cover("skipHint_panel"));
        ClosingCard(root.Cover("finished_panel"));
    });

    static void VideoPage(Node page)
    {
        page.Dimmer();
        page.Box("video").AddVideo(Film, playsOnEnable: true);
        // Measured from the bottom middle of the page: a height of 230 around y 135 leaves 20 free
        // below the strip.
        var strip = page.Window((1300, 230), at: (0, 135)).From((0.5f, 0));
        strip.Name = "strip";
        strip.Slot("icon", (-520, 4), (150, 150), OtherGames.Icon(Game));
        strip.Text("gameName", (-70, 36), (700, 70), fontSize: 54, TextAlign.Left);
        strip.Text("gameIntro", (-70, -30), (700, 56), fontSize: 38, TextAlign.Left);
        strip.Drawing("downloadBtn", Sign("download-red"), (455, 6)).Pressable();
        page.Plate("mark", (150, -70), (220, 70)).From((0, 1)).Text("adHint", default, (190, 56), fontSize: 38);
        // Wide enough for the countdown with the longest word for "skip" at the size of the panel's other words.
        page.PillButton("skipBtn", Sign("skip"), (-300, -95), "lilac", width: 540, caption: "Text").From((1, 1));
        page.Hidden();
    }

    static void SkipQuestion(Node page)
    {
        page.Dimmer();
        var window = page.Window((1140, 660), "sun");
        window.Name = "window";
        window.Drawing("gift", "services/system/advert/gift", (0, 165), scale: 1.4f).Swaying();
        window.Text("title", (0, -5), (1000, 130), fontSize: 50);
        // The two buttons, each 460 wide and 250 from the middle, leave a gap of 40 between them.
        window.PillButton("giveup", "close", (-250, -185), "coral", width: 460, caption: "label");
        window.PillButton("continue", "play", (250, -185), width: 460, caption: "label");
        page.Hidden();
    }

    static void ClosingCard(Node page)
    {
        page.Dimmer();
        var window = page.Window((1000, 860));
        window.Name = "window";
        window.Slot("icon", (0, 190), (320, 320), OtherGames.Icon(Game)).Floating(6);
        window.Text("gameName", (0, -35), (860, 90), fontSize: 68);
        window.Text("gameIntro", (0, -120), (860, 70), fontSize: 44);
        window.Drawing("downloadBtn", Sign("download-red"), (0, -270), scale: 1.15f).Pressable();
        window.CloseButton();
        page.Hidden();
    }
}
