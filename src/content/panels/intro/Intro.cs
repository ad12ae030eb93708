/*
 * Builds the intro as one three-second film and the screen that plays it. LandingOn is the shared
 * clock: the letters' springs, the hops and the start of the finale take their times from it. The
 * times from 1.8 on are fixed and must stay after the last landing, at 0.25 + 7 * 0.17 = 1.44.
 * FilmSounds sits on the video's node and plays the film's events.
 */
namespace Lumo.Content.Panels;

/// <summary>The maker's intro: Lumo hops along the name, each letter springs up under it, and a rainbow rises.</summary>
public static class Intro
{
    const float Seconds = 3;
    const float Ground = 170;
    const float FirstHop = 0.25f;
    const float HopSeconds = 0.17f;
    const float HopHeight = 70;

    /// <summary>From Lumo's middle to its feet.</summary>
    const float Legs = 80;

    static readonly Vec2 LastPlace = new(0, -190);

    static readonly (string Picture, float X, float Height)[] Letters =
        [("capital-l", -521, 190), ("u", -375, 135), ("m", -201, 135), ("o", -22, 135), ("l", 93, 195), ("a", 209, 135), ("n", 361, 135), ("d", 511, 195)];

    static readonly Rig Film = new("panels/intro/intro", rig =>
    {
        rig.Part("backdrop");
        rig.Part("rainbow", pivot: (0, 150)).At(0, 150);
        // Pivot and place are the same point on the ground, so a letter stays where it was drawn
        // and grows upward from its foot.
        foreach (var (picture, x, _) in Letters)
            rig.Part(picture, pivot: (x, Ground)).At(x, Ground);
        rig.Part("lumo", pivot: (0, 0), picture: "panels/common/pictures/lumo");

        var film = rig.Animation("film", Seconds);
        SpringLetters(film);
        Hop(film);
        Finale(film.During(LandingOn(Letters.Length - 1), Seconds));
    });

    public static readonly Template Template = new("LumolandAnim", root =>
    {
        root.ScreenCanvas(CanvasOrder.Intro);
        root.Cover("bg").Add<Image>(image => image.Color = Palette.Tone("sky-light")).Node.Add<Button>();
        root.Box("video").AddVideo(Film).Node.Add<FilmSounds>();
        _ = Pictures.ReadAhead(Film);
        root.Add<LumolandAnim>();
    });

    static float LandingOn(int letter) => FirstHop + letter * HopSeconds;

    static void SpringLetters(AnimationBuilder film)
    {
        foreach (var (index, letter) in Letters.Index())
        {
            var at = LandingOn(index);
            // The names run from click1 to click4 and start again, so the fifth letter clicks like
            // the first. Each must be a member of SoundType, or FilmSounds fails to parse it.
            film.Scale(letter.Picture, (0, 0), (at - 0.14f, 0), (at + 0.16f, 1, Ease.OutBack)).Event(at, $"click{index % 4 + 1}");
            film.During(2.1f + index * 0.05f, 2.5f + index * 0.05f).MoveY(letter.Picture, 0, -36, 0);
        }
    }

    static void Hop(AnimationBuilder film)
    {
        List<Keyframe> across = [(0, -1100)];
        List<Keyframe> up = [(0, -420)];
        foreach (var (index, letter) in Letters.Index())
        {
            // In the film y grows downward: the top of the "u" is at 170 - 135 = 35, and Lumo's
            // middle is 80 above it, at -45.
            var (at, y) = (LandingOn(index), Ground - letter.Height - Legs);
            across.Add((at, letter.X, Ease.Linear));
            up.Add((at, y, Ease.InQuad));
            // The last letter gets no hop of its own, because the leap to -400 at 1.8 follows it.
            if (index < Letters.Length - 1)
                up.Add((at + HopSeconds / 2, y - HopHeight, Ease.OutQuad));
        }
        film.MoveX("lumo", [.. across, (2.1f, LastPlace.x, Ease.OutSine)])
            .MoveY("lumo", [.. up, (1.8f, -400, Ease.OutQuad), (2.2f, LastPlace.y, Ease.OutBack)]);
    }

    static void Finale(AnimationBuilder finale)
    {
        var start = LandingOn(Letters.Length - 1);
        // The rainbow is held at nothing until the last landing. The swap's span ends at 4, past
        // the film's end, so Lumo stays glad to the last frame.
        finale.Turn("lumo", (0, 0), (start, 0), (2.1f, -360, Ease.OutSine)).Scale("lumo", (0, 1), (start, 1), (2.2f, 1.45f, Ease.OutBack))
            .Scale("rainbow", (0, 0), (start, 0), (2.1f, 1, Ease.OutBack)).Event(start + 0.2f, nameof(SoundType.levelUpOpenGift))
            .During(2.1f, Seconds + 1).Swap("lumo", "panels/common/pictures/lumo-glad");
    }
}
