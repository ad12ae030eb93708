/*
 * Declares the laboratory's own toys as shared Kind values, each made by Toy.Plain from a number
 * and a picture path. LabRoom puts each of them in one place, and the Stocker spawns the actual
 * goods from the kind.
 */
namespace Lumo.Content.Lab;

/// <summary>The laboratory's tools, models and specimens.</summary>
public static class LabThings
{
    const string Art = "rooms/lab/things/";

    /// <summary>
    /// The numbers run from 11820 to 11833 without a gap or a repeat. Room roots take multiples of
    /// 100 from 10000, so none falls in this run.
    /// </summary>
    public static readonly Kind PetriDish = Toy.Plain(11820, Art + "petriDish");
    public static readonly Kind CuddlyGerm = Toy.Plain(11821, Art + "cuddlyGerm");
    public static readonly Kind Molecule = Toy.Plain(11822, Art + "molecule");
    public static readonly Kind Helix = Toy.Plain(11823, Art + "helix");
    public static readonly Kind Dropper = Toy.Plain(11824, Art + "dropper");
    public static readonly Kind Funnel = Toy.Plain(11825, Art + "funnel");
    public static readonly Kind Crystals = Toy.Plain(11826, Art + "crystals");
    public static readonly Kind Mortar = Toy.Plain(11827, Art + "mortar");
    public static readonly Kind ProfessorMouse = Toy.Plain(11828, Art + "professorMouse");
    public static readonly Kind IceCube = Toy.Plain(11829, Art + "iceCube");
    public static readonly Kind Snowman = Toy.Plain(11830, Art + "snowman");
    public static readonly Kind Prism = Toy.Plain(11831, Art + "prism");
    public static readonly Kind SandTimer = Toy.Plain(11832, Art + "sandTimer");
    public static readonly Kind Scales = Toy.Plain(11833, Art + "scales");
}
