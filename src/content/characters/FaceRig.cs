/*
 * Builds the rig of a character's face in two steps: first the parts, stacked from back to front,
 * then one animation for each expression. The animations address parts by name, so a renamed part
 * has to be renamed in them too. Differences between characters come from the cast member's
 * pictures, its ear placement and the choice between lip and beak pictures.
 */
namespace Lumo.Content;

/// <summary>The face that all characters share: their own head and ears, with eyes and a mouth that play the seven expressions.</summary>
public static class FaceRig
{
    public const string Sheet = "characters/faces";

    static readonly Vec2 BetweenTheEyes = (0, 8);
    static readonly Vec2 UnderTheNose = (0, 36);

    /// <summary>Drawn around the middle of the head. The head itself keeps still, because what it wears does not follow it.</summary>
    public static Rig Of(CastMember who) => new(Sheet, rig =>
    {
        AddParts(rig, who);
        var mouths = who.Mouth == "beak" ? Mouths.OfBeak : Mouths.OfLips;
        Rest(rig);
        Cheer(rig, mouths);
        Sulk(rig, mouths);
        Chew(rig, mouths);
        Sleep(rig, mouths);
        GetMadeUp(rig, mouths);
    });

    static void AddParts(RigBuilder rig, CastMember who)
    {
        // Parts added later are drawn over earlier ones, so ears go in before the head to stand
        // behind it, or after it to hang over it.
        if (!who.HasFloppyEars)
            AddEars(rig, who.PictureOf("ear"));
        rig.Part("head", picture: who.PictureOf("head"));
        if (who.HasFloppyEars)
            AddEars(rig, who.PictureOf("ear"));
        rig.Part("cheeks");
        // Hidden parts appear only where an animation shows or fades them in, such as the tear in
        // Unhappy.
        rig.Part("make-up").Hidden();
        rig.Part("eyes", pivot: BetweenTheEyes, picture: who.Eyes);
        rig.Part("mouth", pivot: UnderTheNose, picture: who.Mouth);
        rig.Part("tear").Hidden();
        rig.Part("bubble").Hidden();
        rig.Part("sparkles").Hidden();
    }

    static void AddEars(RigBuilder rig, string? ear)
    {
        // Without an ear picture, bare bones take the two names, since all the expressions move
        // "earL" and "earR".
        if (ear is null)
        {
            rig.Bone("earL");
            rig.Bone("earR");
            return;
        }

        rig.Part("earL", picture: ear).Mirrored();
        rig.Part("earR", picture: ear);
    }

    /// <summary>
    /// Takes no mouth set, because the mouth at rest stays the member's own. The eyes shut from 3
    /// to 3.14, a short blink.
    /// </summary>
    static void Rest(RigBuilder rig) =>
        rig.Animation(Faces.Normal, 4).Flap(2, times: 1)
            .During(1.2f, 1.7f).Turn("earR", 0, 9, 0, 6, 0)
            .During(3, 3.14f).Swap("eyes", "eyes-shut");

    static void Cheer(RigBuilder rig, Mouths mouths)
    {
        rig.Animation(Faces.Happy, 0.8f).Swap("eyes", "eyes-happy").Swap("mouth", mouths.Open)
            .ScaleY("mouth", 1, 0.8f, 1, 0.8f, 1).Bob("eyes", 1.5f, times: 2).Flap(7, times: 2);
        rig.Animation(Faces.Delighted, 0.8f).Swap("eyes", "eyes-squeezed").Swap("mouth", mouths.Open)
            .Scale("mouth", 1, 1.15f, 1, 1.15f, 1).Flap(11, times: 2).Show("sparkles").Scale("sparkles", 0.95f, 1.08f, 0.95f);
    }

    static void Sulk(RigBuilder rig, Mouths mouths) =>
        rig.Animation(Faces.Unhappy, 1.6f).Swap("eyes", "eyes-sad").Swap("mouth", mouths.Sad).Shake("mouth", 0.8f, times: 6).Droop(14)
            .Fade("tear", 0, 1, 1, 1, 0).MoveY("tear", 0, 2, 20);

    static void Chew(RigBuilder rig, Mouths mouths) =>
        rig.Animation(Faces.Eating, 0.4f).Swap("eyes", "eyes-happy").Swap("mouth", mouths.Bite, mouths.Chew)
            .MoveY("mouth", 0, 2, 0).Scale("cheeks", 1, 1.1f, 1).Flap(3, times: 1);

    static void Sleep(RigBuilder rig, Mouths mouths) =>
        rig.Animation(Faces.Asleep, 3).Swap("eyes", "eyes-shut").Swap("mouth", mouths.Small).ScaleY("mouth", 0.85f, 1.1f, 0.85f).Droop(8)
            .Show("bubble").Scale("bubble", 0.3f, 1.1f, 0.3f);

    /// <summary>
    /// The make-up's keys are pairs of time and opacity: full from 0.4 to 3.6, gone at 4. The last
    /// time matches the animation's length, so change them together.
    /// </summary>
    static void GetMadeUp(RigBuilder rig, Mouths mouths) =>
        rig.Animation(Faces.MadeUp, 4).Swap("eyes", "eyes-shut").Swap("mouth", mouths.Kiss).Pulse("mouth", 0.1f, times: 4).Flap(4, times: 3)
            .Fade("make-up", (0, 0), (0.4f, 1), (3.6f, 1), (4, 0))
            .Fade("sparkles", 0, 1, 0.4f, 1, 0.4f, 1, 0).Pulse("sparkles", 0.06f, times: 4);

    /// <summary>
    /// Opposite signs make the ears mirror each other: 7 sways the right by 7 and the left by -7.
    /// </summary>
    static AnimationBuilder Flap(this AnimationBuilder animation, float degrees, int times) =>
        animation.Sway("earR", degrees, times).Sway("earL", -degrees, times);

    static AnimationBuilder Droop(this AnimationBuilder animation, float degrees) => animation.Turn("earR", degrees).Turn("earL", -degrees);

    /// <summary>The pictures that a mouth goes through.</summary>
    sealed record Mouths(string Open, string Sad, string Bite, string Chew, string Small, string Kiss)
    {
        public static readonly Mouths OfLips = new("mouth-open", "mouth-sad", "mouth-bite", "mouth-chew", "mouth-small", "mouth-kiss");
        /// <summary>
        /// A beak has fewer pictures, so some serve twice: chewing alternates "beak-open" and
        /// "beak".
        /// </summary>
        public static readonly Mouths OfBeak = new("beak-open", "beak-sad", "beak-open", "beak", "beak", "beak");
    }
}
