/*
 * Builds the loading canvas and the panel that fills it. The panel's root carries FillLoad and
 * LoadingStage, and the builder hands them the nodes they work with as it makes them. Both looks,
 * street and sky, are built each time from the arrays in LoadingRigs, and they share one bar and
 * one marker.
 */
using Lumo.Content.Services;

namespace Lumo.Content.Panels;

/// <summary>What the child watches between rooms: a drive along the main street, or a balloon ride.</summary>
public static class LoadingScreen
{
    const string Idle = "moren";
    const float BarY = -440;

    public static readonly Kind Screen = new(MyConst.loading, "loading", root =>
    {
        root.Child("Canvas").ScreenCanvas(CanvasOrder.Loading);
        root.Add<Loading>();
    });

    public static readonly Kind Panel = new(MyConst.fillLoad, "fillLoad", root =>
    {
        root.Rect().Stretch();
        var (panel, stage) = (root.Add<FillLoad>(), root.Add<LoadingStage>());
        panel.topSkGraphic = root.Box("cover").AddUiSkeleton(LoadingRigs.CloudCurtain);
        // With no darkness the dimmer is invisible but still stops fingers. The group on it lets
        // the looks, the bar and the marker fade as one, while the cloud cover stays outside it.
        stage.scenery = root.Dimmer(darkness: 0, name: "scenery").Add<CanvasGroup>();
        var scenery = stage.scenery.Node;

        Street(scenery.Cover("defLoad"));
        panel.specLoad = scenery.Cover("specLoad");
        Scenery(panel.specLoad, LoadingRigs.Sky);
        panel.loadSkGraphic = panel.specLoad.Cover("balloon").AddUiSkeleton(LoadingRigs.BalloonRide, Idle);
        scenery.AddLoadingPromotion();

        scenery.Sliced("track", Kit.Part("track", "sky"), (0, BarY), (880, 76));
        scenery.Drawing("fillImg", "panels/loading/street/bar", (0, BarY));
        // Both the ambulance and Lumo hang on this node, so moving it along the bar carries
        // either.
        var marker = scenery.Box("progress_hint", (0, BarY));
        stage.streetMarker = marker.Box("ambulance", (0, 88)).AddUiSkeleton(LoadingRigs.Ambulance, Idle).Node;
        stage.skyMarker = marker.Drawing("lumo", "panels/common/pictures/lumo-sticker", (0, 10), scale: 0.62f).Swaying(12, seconds: 0.9f);
    });

    static void Street(Node look)
    {
        Scenery(look, LoadingRigs.Street);

        // The hints are pictures without words, so one set serves every language.
        List<Picture> hints = [.. new[] { "feed", "dress", "sleep" }.Select(name => Picture.Load("panels/loading/hints/" + name))];
        var hint = look.Box("hint", (640, 340)).Floating();
        // A Sprite is measured in world units and the panel in pixels, so the node is scaled up to
        // show the hint at its own size.
        hint.LocalScale = Vec3.One * Picture.PixelsPerUnit;
        hint.Add<Sprite>();
        hint.Add<LoadingZi>(picker => (picker.hint_zh, picker.hint_en) = (hints, hints));
    }

    static void Scenery(Node look, Rig[] rigs)
    {
        // Layers are numbered from 1, so the backdrop is "scenery1". It has no animation, and
        // asking for "moren" there would name one that doesn't exist, hence the null.
        foreach (var (index, rig) in rigs.Index())
            look.Cover($"scenery{index + 1}").AddUiSkeleton(rig, rig.Animations.Count > 0 ? Idle : null);
    }
}
