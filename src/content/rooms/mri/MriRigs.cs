/*
 * Holds the jointed pictures of the scanner room and their movements, each as a Rig that MriRoom
 * attaches to a placed thing. A part hangs from the one named in its on argument and is carried
 * along by it, so moving a parent moves the whole branch. The rigs share the animation names moren
 * and dian, which the code that plays them relies on.
 */
namespace Lumo.Content.Mri;

/// <summary>What moves in the scanner room.</summary>
static class MriRigs
{
    const string Room = "rooms/mri/room";

    /// <summary>Somebody lives outside the porthole, and comes up to wave at a knock.</summary>
    public static readonly Rig Porthole = new(Room, rig =>
    {
        rig.Part("space");
        // A part may name a parent that is declared after it, as the arm does here with the
        // visitor.
        rig.Part("visitorArm", on: "visitor");
        rig.Part("visitor", on: "space");
        rig.Part("porthole");
        rig.Animation("moren", 3).Scale("visitor", 0.42f).Sway("visitor", 8);
        // The visitor grows from 0.42 to 1.1, settles at 1 for five keys while the arm waves, and
        // shrinks to 0.42 again, the size that moren holds.
        rig.Animation("dian", 2).Scale("visitor", 0.42f, 1.1f, 1, 1, 1, 1, 1, 0.42f).Sway("visitorArm", 28, times: 5);
    });

    public static readonly Rig Mobile = new(Room, rig =>
    {
        string[] planets = ["mobileEarth", "mobileSun", "mobileRings"];
        rig.Parts(planets, on: "mobile");
        rig.Part("mobile");
        rig.Animation("moren", 5).Sway("mobile", 1).Sway("mobileSun", 3, phase: 0.3f);
        // The planets hang from the mobile, so they flip with it. A phase of 0.5 sets the rings
        // half a swing apart from the earth.
        rig.Animation("dian", 2.4f).ScaleX("mobile", 1, -1, 1).Sway("mobileEarth", 16, times: 2).Sway("mobileRings", 16, times: 2, phase: 0.5f);
    });

    public static readonly Rig Plant = new(Room, rig =>
    {
        rig.Part("frond", on: "pot");
        rig.Part("leftFrond", on: "pot", picture: "frond").Mirrored();
        rig.Part("stem", on: "pot");
        rig.Parts(["petals", "bloom"], on: "stem");
        rig.Part("pot");
        rig.Animation("moren", 4).Sway("stem", 3).Sway("frond", 3, phase: 0.3f);
        rig.Animation("dian", 1.6f).Sway("stem", 18, times: 2).Spin("petals").Scale("petals", 1, 1.35f, 1.35f, 1)
            .Sway("frond", 20, times: 4).Sway("leftFrond", 20, times: 4);
    });

    /// <summary>The robot porter, which has strayed too near the magnet and loses its head at a touch.</summary>
    public static readonly Rig Porter = new("rooms/mri/machines", rig =>
    {
        rig.Parts(["porterArm", "porterSpring"], on: "porter");
        rig.Part("leftArm", on: "porter", picture: "porterArm").Mirrored();
        rig.Part("porter");
        rig.Part("porterHead", on: "porter");
        rig.Part("porterFace", on: "porterHead");
        rig.Animation("moren", 3).Sway("porterHead", 4).Sway("porterArm", 6);
        // The seven keys for the head and the seven for the spring are a pair: at -70 the spring
        // is stretched to 4.5, at -40 to 3. Change one row without the other and the head comes
        // away from its spring.
        rig.Animation("dian", 1.6f).Shake("porter", 5, times: 9).Swap("porterFace", "porterDizzy")
            .MoveY("porterHead", 0, -70, -40, -60, -44, -50, 0).ScaleY("porterSpring", 1, 4.5f, 3, 4, 3.2f, 3.5f, 1)
            .Sway("porterHead", 14, times: 3).Sway("porterArm", 60, times: 4).Sway("leftArm", 60, times: 3);
    });
}
