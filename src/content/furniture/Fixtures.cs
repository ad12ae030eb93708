namespace Lumo.Content;

/// <summary>
/// The common things that answer a tap. A fixture's further pictures lie beside its own and are named after it: "lampGlow" for
/// "lamp". For other sounds or values, set them on <c>piece.Node.Get&lt;T&gt;()</c>.
/// </summary>
public static class Fixtures
{
    const float DoorDepth = 2 * MarkedVessels.PlaceDepth;

    /// <summary>Needs a picture "...Glow", which shows while it is on.</summary>
    public static Piece Lamp(this RoomLayout room, string name, string picture, Vec2 at) =>
        room.Fixture<OpenLight>(name, picture, at, (_, lamp) => lamp.Part("glow", picture + "Glow"));

    /// <summary>Shows the next of its pages, at its mark "screen", with every tap.</summary>
    public static Piece Screen(this RoomLayout room, string name, string picture, Vec2 at, params string[] pages) =>
        room.Fixture<SwitchScreen>(name, picture, at, (screen, piece) =>
        {
            screen.screenSprs = [.. pages.Select(page => room.Load(page))];
            screen.screen_SR = piece.Part("page", pages[0], mark: "screen").Get<Sprite>()!;
        });

    /// <summary>Needs the doors as pictures "...Closed" and "...Opened". All of its places are behind them.</summary>
    public static Piece Cupboard(this RoomLayout room, string name, string picture, Vec2 at)
    {
        var piece = room.Prop(name, picture, at);
        MarkedVessels.AddUnder(piece.Node.Child("Stuff"), piece.Picture);
        piece.Door(picture, "Closed", MarkedVessels.CoverOrder).Node.SetLocalPosZ(DoorDepth);
        piece.Door(picture, "Opened", MarkedVessels.CoverOrder).Node.SetActive(false);
        piece.Node.Add<OpenCloseShelf_Coll>(doors => (doors.openShifSound, doors.closeShifSound) = (SoundType.openShelf, SoundType.closeShelf));
        room.Remember(piece.Node);
        return piece;
    }

    /// <summary>A rig that rests in "moren" and plays "dian" when it is tapped inside <paramref name="touch"/>.</summary>
    public static Node Animated(this RoomLayout room, string name, Rig rig, Vec2 at, Rect touch, SoundType sound) =>
        room.Place(name, at).Animated(rig, touch, sound);

    /// <summary>Draws a rig on the node; it idles with "moren" and answers a tap with "dian".</summary>
    public static Node Animated(this Node node, Rig rig, Rect touch, SoundType sound)
    {
        node.AddSkeleton(rig, play: "moren");
        node.AddBox(touch);
        node.Add<PlayAnimRandomReturn_Click>(act => (act.animNames, act.soundType) = (["dian"], [sound]));
        return node;
    }

    /// <summary>One look, "Opened" or "Closed", of a door, a lid or a shutter, which takes the tap that changes it.</summary>
    public static MyCollButton Door(this Piece piece, string picture, string state, int order = 1)
    {
        var door = piece.Part(state, picture + state, order: order);
        door.AddTouchBox(door.Get<Sprite>()!.Picture!);
        return door.AddQuietButton();
    }

    /// <summary>A button without the common click, for a prop that has a sound of its own.</summary>
    public static MyCollButton AddQuietButton(this Node node) => node.Add<MyCollButton>(button => button.clickPlaySound = false);
}
