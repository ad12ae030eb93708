/*
 * Makes the pets from one recipe: Pet builds a Kind around a Chara_Animal, and Wagging draws it
 * with a rig whose picture names start with the pet's own name. Tail, body and head differ from
 * pet to pet, while the outline, eyes and mouth are shared, so a new pet needs an unused id, a
 * voice and three pictures on the sheet.
 */
namespace Lumo.Content.Baby;

/// <summary>The playroom's pets, which eat whatever they are given and can be taken along in the tray.</summary>
public static class Pets
{
    const string Sheet = "rooms/baby/pets";

    public static readonly Kind Puppy = Pet(11040, "puppy", SoundType.gou);
    public static readonly Kind Kitten = Pet(11041, "kitten", SoundType.mao);
    public static readonly Kind Piglet = Pet(11042, "piglet", SoundType.zhu);

    static Kind Pet(int id, string name, SoundType voice) => new(id, name, root =>
    {
        var pet = Toy.Build<Chara_Animal>(root, Picture.Load(Sheet + "/outline"));
        pet.touchDownSoundType = voice;
        pet.FitCase(BagBanTitleType.fairy);
        root.DrawnBy(Wagging(name));
        root.AddMouth<AnimalMouth>(at: (0, 0.7f));
    });

    static Rig Wagging(string name) => new(Sheet, rig =>
    {
        // For the puppy this picks puppy-tail. The body it hangs on is declared only on the next
        // line.
        rig.Part("tail", on: "body", picture: name + "-tail", pivot: (28, -18));
        rig.Part("body", picture: name + "-body", pivot: (0, 0));
        rig.Part("head", on: "body", picture: name + "-head", pivot: (0, -58));
        rig.Parts(["eyes", "mouth"], on: "head");
        // During confines the swap to 2 to 2.15 seconds, so the eyes change for a moment, like a
        // blink.
        rig.Animation(Faces.Normal, 3).Breathe("body").Sway("tail", 12, times: 3).Sway("head", 3).During(2, 2.15f).Swap("eyes", "eyes-happy");
        rig.Animation(Faces.Happy, 0.6f).MoveY("body", 0, -14, 0).Sway("tail", 22, times: 2).Swap("eyes", "eyes-happy").Swap("mouth", "mouth-open");
        rig.Animation(Faces.Eating, 0.45f).Bob("head", 3).Sway("tail", 20).Swap("eyes", "eyes-happy").Swap("mouth", "mouth-open", "mouth");
    });
}
