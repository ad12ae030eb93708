/*
 * Builds the machines of the X-ray department as extensions of RoomLayout, each placing its
 * pictures and wiring a component to the points, parts and skeletons that it drives. CtScanner
 * needs the component that CtPrinter returns, so the printer is always made first. The skeletons
 * and their clip names come from RadialRigs.
 */
namespace Lumo.Content.Radial;

/// <summary>The machines of the X-ray department.</summary>
static class RadialMachines
{
    public const string Art = "rooms/radial/machines/";

    /// <summary>The ring is a doughnut, drawn in two halves so that the patient lies in its hole.</summary>
    public static void CtScanner(this RoomLayout room, Vec2 at, CTPrint printer)
    {
        var piece = room.Prop("ctScanner", Art + "scanner", at);
        var scanner = piece.Node.Add<CtPhoto>(scanner => scanner.tPrint = printer);
        // The bed is placed where the scanner is and then built into its node, so the two form one
        // machine, and the scanner keeps the bed's vessel to know where the patient lies.
        scanner.vessel = room.Bed("ctBed", Art + "scannerBed", at).BuiltInto(piece.Node, order: 2).Get<Vessel>()!;
        (scanner.up, scanner.down) = (piece.Point("up"), piece.Point("down"));
        scanner.meshion = piece.Part("ring", Art + "ringBack", "down");
        // The front half is a child of the back half, so the ring moves as one. Its order of 3
        // puts it before the bed, which has 2, and the patient appears to pass through.
        scanner.meshion.Child("front").AddPicture(Art + "ringFront", order: 3);

        scanner.lighttrans = piece.Node.Child("lights");
        // Lamps are found by the names of the marks in the picture, so marks such as "light1" and
        // "light2" give two hidden lamps, and a further mark needs no new code. They are gathered
        // under one parent for the component.
        foreach (var light in piece.Picture.MarkNames.Where(mark => mark.StartsWith("light", StringComparison.Ordinal)))
            piece.Part(light, Art + "light", light).Hidden().SetParent(scanner.lighttrans);

        var display = piece.Display("display", Art + "display").Node;
        (scanner.kuloumoren, scanner.kuloudown) = (display.Child("rest", (0.1f, 0, 0)), display.Child("far", (1.1f, 0, 0)));
        // The bones start hidden at the rest point, 0.1, and the far point lies at 1.1, a distance
        // of 1 along the display. The rest point must be set before its position is read here.
        scanner.kulou = display.Child("bones", scanner.kuloumoren.LocalPosition).Hidden().AddPicture(Art + "lyingBones", order: 2).Node;
    }

    public static CTPrint CtPrinter(this RoomLayout room, Vec2 at)
    {
        var piece = room.Prop("ctPrinter", Art + "printer", at);
        piece.Node.AddTouchBox(piece.Picture);
        return piece.Node.Add<CTPrint>(printer =>
        {
            (printer.collButton, printer.create, printer.createid) = (piece.Button("printButton"), piece.Point("create"), RadialThings.CtPicture.Id);
            printer.skeletonAnimation = piece.Node.Child("case").AddSkeleton(RadialRigs.Printer, play: "moren2", order: 1);
        });
    }

    /// <summary>The light box with a pull cord; its pictures show only while it is lit.</summary>
    public static void FilmViewer(this RoomLayout room, Vec2 at) => room.Fixture<ClickSkelLight>("filmViewer", Art + "viewer", at, (lamp, piece) =>
    {
        piece.Part("glow", Art + "viewerGlow");
        lamp.skeletonAnimation = piece.Node.Child("cord").AddSkeleton(RadialRigs.Cord, play: "off", order: 2);
        (lamp.open, lamp.close) = ("on", "off");
        // The sounds are passed as text, and nameof keeps that text in step with the enum when a
        // member is renamed.
        piece.Node.Add<LightSound>(sound =>
            (sound.collButton, sound.sound1, sound.sound2) = (lamp, nameof(SoundType.radcloseLight), nameof(SoundType.radopenLight)));
    });

    /// <summary>A couch that rides up to the lamp and down again when its foot is tapped.</summary>
    public static void LiftingTable(this RoomLayout room, Vec2 at)
    {
        var table = room.Animated("liftingTable", RadialRigs.TableLift, at, Rect.Between((-1, 0), (1, 1.1f)), SoundType.radtable);
        // This node follows the bone "tableLift", and the bed is built into it, so the bed rides
        // with the clip. The name must match the part in RadialRigs.TableLift.
        var lift = table.Child("lift").FollowBone(table.Get<Skeleton>(), "tableLift").Node;
        room.Bed("tableTop", Art + "tableTop", at).BuiltInto(lift, order: 1);
    }
}
