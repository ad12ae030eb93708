/*
 * Builds the patient's node under the given parent, with one hidden skeleton for each figure, and
 * picks the colours of its clothes for close-ups. The followers must be made before the mouth and
 * nose targets, which hang on them. The treatments' own hooks run last, because they too may need
 * a follower, as the red eyes need Follow_Eye.
 */
namespace Lumo.Content.MiniGames;

/// <summary>The patient of the treatment room: twelve figures, and the followers and targets that fit them all.</summary>
public static class Patient
{
    public static RenWuTool Add(Node parent)
    {
        var root = parent.Child("RenWu");
        var patient = root.Add<RenWuTool>();
        patient.renGroup = root.Child("renGroup");
        foreach (var who in PatientRig.Patients)
            patient.renGroup.Child(who.ToString()).Hidden().AddSkeleton(PatientRig.Of(who), order: TreatmentOrder.Patient);

        // One entry for each value of the enum, with null for none, so positions are not shifted
        // as they would be over PatientRig.Patients, which skips the first value.
        patient.seatedLegs = [.. Enum.GetValues<TreatCharaType>().Select(SeatedLeg)];
        AddFollowers(patient);
        patient.Follow_Mouth.Node.Target<MouthHitTar>(Vec2.Zero, size: (2, 1.6f));
        patient.Follow_Nose.Node.Target<NoseHitTar>(Vec2.Zero, size: (1.8f, 1.5f));
        foreach (var kind in TreatmentKind.All)
            kind.OnPatient?.Invoke(patient);
        return patient;
    }

    /// <summary>The palette family nearest to what a patient wears, for a trouser leg in a close-up.</summary>
    public static string ClothesColour(TreatCharaType patient) => patient switch
    {
        TreatCharaType.baozi => "mint",
        TreatCharaType.huli or TreatCharaType.lu => "leaf",
        TreatCharaType.houzi or TreatCharaType.ren11 => "sun",
        TreatCharaType.niao => "wood",
        TreatCharaType.tuzi => "rose",
        TreatCharaType.shizi or TreatCharaType.ren12 => "lilac",
        TreatCharaType.ren6 => "coral",
        _ => "sky",
    };

    /// <summary>The same for a sleeve, where top and trousers differ.</summary>
    public static string SleeveColour(TreatCharaType patient) => patient switch
    {
        TreatCharaType.ren1 or TreatCharaType.lu => "sun",
        TreatCharaType.huli => "wood",
        TreatCharaType.houzi => "mint",
        TreatCharaType.mao => "steel",
        TreatCharaType.ren6 => "sky",
        _ => ClothesColour(patient),
    };

    static string? SeatedLeg(TreatCharaType patient) => patient == TreatCharaType.none
        ? null
        : Picture.Find($"minigames/patient/figure/seat-{Cast.Named(patient.ToString()).ShortName}@{ClothesColour(patient)}")?.Address;

    static void AddFollowers(RenWuTool patient)
    {
        patient.Follow_Arm = Follower("Follow_Arm", PatientBones.RightArm);
        patient.Follow_Mouth = Follower("Follow_Mouth", PatientBones.Mouth);
        patient.Follow_Nose = Follower("Follow_Nose", PatientBones.Nose);
        patient.Follow_Eye = Follower("Follow_Eye", PatientBones.Eyes);
        patient.Follow_Face = Follower("Follow_Face", PatientBones.Head);
        patient.Follow_HandR = Follower("Follow_HandR", PatientBones.Wrist);
        // The wrist bone hangs from the right arm, which kouqiang turns by 152 degrees; what is
        // fixed to this follower must not tip over with it.
        patient.Follow_HandR.followsAngle = false;

        BoneFollower Follower(string name, string bone)
        {
            // Pivots are in pixels with y down, nodes in units with y up: the mouth's (0, -680)
            // ends up 680 / PixelsPerUnit above the feet.
            var pivot = PatientBones.PivotOf(bone) / Picture.PixelsPerUnit;
            return patient.Node.Child(name, pivot.WithY(-pivot.y)).FollowBone(null, bone);
        }
    }
}
