using static Lumo.Content.MiniGames.PatientBones;

namespace Lumo.Content.MiniGames;

/// <summary>The large figure of a patient: a member of the cast in its own clothes, with the symptoms of every disease hidden on it.</summary>
public sealed class PatientRig
{
    /// <summary>The whole figure, which sways and hops about its feet.</summary>
    internal const string Whole = "whole";
    internal const string Neck = "neck";
    internal const string Tail = "tail";
    internal const string LeftEar = "earL";
    internal const string RightEar = "earR";

    /// <summary>
    /// The necks, arms, hands and paws that the close-ups need, named after the patients; a bird has its wing tips for hands, and a
    /// spotted coat keeps its own arms. A patient's own "clothes" there stand in for its outfit's, where that carries something a sick
    /// child would not wear.
    /// </summary>
    const string Figure = "minigames/patient/figure/";

    /// <summary>How much larger than in the rooms.</summary>
    const float Size = 4.5f;

    readonly RigBuilder rig;
    readonly CastMember who;
    readonly List<(Symptom Symptom, TreatSickType Disease)> symptoms =
        [.. TreatmentKind.All.SelectMany(kind => kind.Symptoms, (kind, symptom) => (symptom, kind.Disease))];

    PatientRig(RigBuilder rig, CastMember who) => (this.rig, this.who) = (rig, who);

    public static IEnumerable<TreatCharaType> Patients => Enum.GetValues<TreatCharaType>().Skip(1);

    public static Rig Of(TreatCharaType patient) => new(FaceRig.Sheet, rig => new PatientRig(rig, Cast.Named(patient.ToString())).Write());

    void Write()
    {
        rig.Bone(Whole);
        AddWhatIsBehind();
        AddLimb(LeftLeg, "leg", BodyEnum.CLLeg, Whole);
        AddLimb(RightLeg, "leg", BodyEnum.CRLeg, Whole);
        AddBody();
        AddSeat();
        AddHead();
        AddLimb(LeftArm, "arm", BodyEnum.CLArm, Torso);
        AddLimb(RightArm, "arm", BodyEnum.CRArm, Torso);
        rig.Bone(Wrist, RightArm, PivotOf(Wrist));
        AddSymptoms(LeftArm, RightArm, Wrist);
        new PatientActing(who, Animation).Write();
    }

    void AddWhatIsBehind()
    {
        Add("cape", Torso, who.Outfit.PieceFor(BodyEnum.Cape)?.Address, Vec2.Zero);
        Add(Tail, Torso, who.PictureOf("tail"), Vec2.Zero, pivot: (160, -270));
        Add("back", Head, who.PictureOf("back"), PivotOf(Head));
    }

    void AddBody()
    {
        Add(Torso, Whole, who.PictureOf("body"), Vec2.Zero);
        Add("clothes", Torso, PictureFor("clothes") ?? who.Outfit.PieceFor(BodyEnum.CBody)?.Address, Vec2.Zero);

        // A long dress must not hide a sore leg.
        AddSymptoms(LeftLeg, RightLeg, Torso);
    }

    /// <summary>Empty until the patient sits down, when they show its bent legs over the foot of its jacket.</summary>
    void AddSeat()
    {
        Add(RenWuTool.SeatedLeft, Whole, null, Vec2.Zero, mirrored: true);
        Add(RenWuTool.SeatedRight, Whole, null, Vec2.Zero);
    }

    void AddHead()
    {
        var middle = PivotOf(Head);
        rig.Bone(Neck, Torso, (0, -600));
        Add("throat", Neck, PictureFor("neck"), Vec2.Zero);
        Add(LeftEar, Head, who.PictureOf("ear"), middle, middle + (-200, -200), mirrored: true);
        Add(RightEar, Head, who.PictureOf("ear"), middle, middle + (200, -200));
        Add(Head, Neck, who.PictureOf("head"), middle);
        Add("cheeks", Head, "cheeks", middle);
        Add("muzzle", Head, PictureFor("muzzle"), middle);
        AddSymptoms(Head);
        Add(Eyes, Head, who.Eyes, middle, PivotOf(Eyes));
        Add(Mouth, Head, who.Mouth, middle, PivotOf(Mouth));
        rig.Bone(Nose, Head, PivotOf(Nose));
        rig.Bone(Ear, Head, middle + EarFromMiddle() * Size);
        AddSymptoms(Eyes, Mouth, Nose);
    }

    string? PictureFor(string part) => Picture.Find($"{Figure}{part}-{who.ShortName}")?.Address;

    /// <summary>An ear that is no picture of its own is drawn on the head: in the mane, or at the side.</summary>
    Vec2 EarFromMiddle()
    {
        if (who.PictureOf("ear") is not { } ear)
            return who == Cast.Lion ? (58, -52) : (84, 10);
        var middle = Picture.Load(ear).Bounds.Center * Picture.PixelsPerUnit;
        return middle.WithY(-middle.y);
    }

    void AddLimb(string bone, string part, BodyEnum sleeve, string on)
    {
        var isLeft = FigureFrame.IsOnTheLeft(sleeve);
        Add(bone, on, (part == "arm" ? PictureFor(part) : null) ?? who.PictureOf(part), PivotOf(bone), mirrored: isLeft);
        Add(bone + "Clothes", bone, who.Outfit.PieceFor(sleeve)?.Address, PivotOf(bone), mirrored: isLeft);
        if (part == "arm")
            Add(bone + "Hand", bone, PictureFor("hand"), PivotOf(bone), mirrored: isLeft);
    }

    /// <summary>What a patient does not have is a bare bone, so that all of them can play the same animations.</summary>
    void Add(string name, string on, string? picture, Vec2 at, Vec2? pivot = null, bool mirrored = false)
    {
        var part = picture is null ? rig.Bone(name, on, pivot ?? at) : rig.Part(name, on, pivot ?? at, picture);
        (mirrored ? part.Mirrored() : part).Scaled(Size).At(at.x, at.y);
    }

    void AddSymptoms(params string[] bones)
    {
        foreach (var (symptom, _) in symptoms.Where(entry => bones.Contains(entry.Symptom.On)))
        {
            var at = PivotOf(symptom.On);
            rig.Part(symptom.Slot, symptom.On, picture: symptom.Picture).At(at.x, at.y).Hidden();
        }
    }

    AnimationBuilder Animation(AnimaName name, float seconds)
    {
        var animation = rig.Animation(name.ToString(), seconds);
        foreach (var (symptom, _) in symptoms.Where(entry => entry.Symptom.ShowsIn(name, entry.Disease)))
        {
            animation.Show(symptom.Slot);
            symptom.Motion?.Invoke(animation);
        }
        return animation;
    }
}
