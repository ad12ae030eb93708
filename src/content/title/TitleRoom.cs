using Lumo.Content.Panels;
using Lumo.Content.Services;

namespace Lumo.Content.Title;

/// <summary>The title: the town's people wave from their street, under a rainbow and the game's name.</summary>
public static class TitleRoom
{
    const string Scenery = "title/scenery/";

    /// <summary>
    /// The game's name in the player's language. It floats as a whole, a pixel at a time, and the sticker beside it floats and sways
    /// on its own: as one figure, the name would be drawn again at every frame for the sticker's sake.
    /// </summary>
    static readonly Rig Name = new("title/letterings", rig => rig.Part(StartRoom.TitleSlot, picture: StartRoom.Lettering(DeviceLanguage.English)));

    static readonly Rig Glow = new("title/scenery", rig =>
    {
        rig.Part("glow");
        rig.Animation("moren", 1.4f).Scale("glow", 0.82f, 1.2f).Fade("glow", 1, 1, 0);
    });

    public static readonly Kind Root = new(4002, nameof(RoomNameType.StartRoom), root =>
    {
        var title = root.Add<StartRoom>();
        Street(root.Child("street"));
        Welcomers(root.Child("welcomers"));
        var canvas = root.Child("Canvas").ScreenCanvas(CanvasOrder.Room);
        var name = canvas.Box("title", (0, 270)).Floating(8, seconds: 4);
        title.titleSkGra = name.AddUiSkeleton(Name);
        var sticker = name.Drawing("lumo", "panels/common/pictures/lumo-sticker", (490, 90)).Swaying(8, seconds: 4).Floating(14, seconds: 2);
        sticker.SetLocalEulerAngleZ(-12);
        title.startCP = canvas.Cover("startCP").Hidden();
        // The kiosk stands on the far pavement, behind the road, at the street's left end.
        title.startCP.AddStartPromotion(at: (150, -170), from: (0, 0.5f));
        Sparkles(title.startCP);
        title.startLoadingTf = StartButtonAndItsWait(canvas, at: (0, -330));
        AccountButton(canvas, "loginBtn", "town-key", "sky");
        AccountButton(canvas, "delAccBtn", "town-bin", "lilac").Hidden();
    });

    public static readonly IContent[] Room =
    [
        InitialData.Of(RoomNameType.StartRoom, Root),
        new Row(new RoomPropertyConfigModel { roomType = RoomNameType.StartRoom, roomName = Root.Name, bgSoundType = SoundType.selectRoom_bg }),
    ];

    static void Street(Node street)
    {
        street.Child("sky").AddPicture(Scenery + "sky", order: -30);
        foreach (var (x, y, size) in new[] { (-7.2f, 3.1f, 1f), (7.6f, 4.6f, 0.8f), (-11.3f, 4.4f, 1.2f), (11.4f, 2.6f, 1f), (-2.5f, 6.3f, 0.9f) })
        {
            var cloud = street.Child("cloud", (x, y, 0)).Floating(0.1f, seconds: 5 * size);
            cloud.LocalScale = Vec3.One * size;
            cloud.AddPicture(Scenery + "cloud", order: -29);
        }
        street.Child("kite", (6.9f, 3.5f, 0)).Swaying(9, seconds: 3).Floating(0.15f, seconds: 4).AddPicture(Scenery + "kite", order: -28);
        street.Child("town").AddPicture(Scenery + "town", order: -20);
        var ambulance = street.Child("ambulance", (-0.2f, -2.05f, 0));
        ambulance.LocalScale = Vec3.One * 0.85f;
        ambulance.AddSkeleton(LoadingRigs.Ambulance, play: "moren", order: -10);
        ambulance.Add<PassingTraffic>();
    }

    static void Welcomers(Node lawn)
    {
        Waving(lawn, Cast.Rabbit, (-7.5f, -4.75f), seconds: 0.9f);
        Waving(lawn, Cast.Doctor, (-5.35f, -5.05f), seconds: 1.3f);
        Waving(lawn, Cast.Dog, (-3.1f, -4.85f), seconds: 0.75f);
        Waving(lawn, Cast.CurlyGirl, (3.1f, -4.85f), seconds: 0.8f);
        Waving(lawn, Cast.Panda, (5.35f, -5.05f), seconds: 1.2f);
        Waving(lawn, Cast.RaincoatBoy, (7.5f, -4.75f), seconds: 1);
    }

    /// <summary>
    /// Each waves the arm that is nearer to the start button. The rest of the figure sways as a whole, and is turned as two pictures, not
    /// part by part: six figures smoothed picture by picture at every frame were most of what the title cost at rest.
    /// </summary>
    static void Waving(Node lawn, CastMember who, Vec2 at, float seconds)
    {
        const float Raised = 70;
        const float Wave = 18;
        var place = lawn.Child(who.ShortName, at);
        place.Child("shadow").AddPicture(Scenery + "footing", order: -5);
        var figure = Figures.Add(place.Child("body").Swaying(2.5f, 2 * seconds), who);
        var (arm, side) = at.x < 0 ? (figure.RightArm, 1) : (figure.LeftArm, -1);
        arm.SetLocalEulerAngleZ(arm.LocalAngles.z + side * Raised);
        arm.Swaying(Wave, seconds);
        figure.Flatten(movingLimb: arm, Wave);
    }

    static void Sparkles(Node screen)
    {
        var sparkles = screen.Box("sparkles", (0, 270));
        foreach (var (x, y, scale) in new[] { (-480, 120, 1.3f), (-430, -40, 0.8f), (-530, 10, 0.6f), (440, -90, 0.9f), (250, 190, 0.7f) })
            sparkles.Drawing("sparkle", Kit.Part("sparkle", "sun"), (x, y), scale).Swaying(20, seconds: 2 * scale).Floating(6, seconds: 3 * scale);
    }

    /// <summary>Returns the mark that takes the button's place while the title waits.</summary>
    static Node StartButtonAndItsWait(Node canvas, Vec2 at)
    {
        var button = canvas.Box("startBtn", at, (300, 300));
        button.Box("glow").AddUiSkeleton(Glow, play: "moren");
        button.Drawing("face", Scenery + "start").Swaying(4, seconds: 1.4f);
        button.Add<Image>(image => image.Color = Color.Clear).Node.Pressable();
        var mark = canvas.BusyMark("startLoading", at);
        mark.LocalScale = Vec3.One * 0.75f;
        return mark.Hidden();
    }

    /// <summary>A word and a round picture that stands out of the pill's left end, large enough to read without the word.</summary>
    static Node AccountButton(Node canvas, string name, string picture, string colour)
    {
        const float Width = 380;
        var button = canvas.PillButton(name, null, (262, -99), colour, width: Width, caption: "Text").From((0, 1));
        var label = button.RequireChild("Text");
        (label.Rect().Size, label.Rect().AnchoredPosition) = ((Width - 200, 84), (62, 9));
        button.Drawing("icon", "title/account/" + picture, (-Width / 2 + 30, 9), scale: 1);
        return button;
    }
}
