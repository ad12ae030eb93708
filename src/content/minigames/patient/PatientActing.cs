/*
 * Writes the named animations of one patient's rig, after PatientRig has made the bones and parts
 * that they move. Write goes through them group by group; each starts from Idle, Walk or the bare
 * animation delegate, and arms, face and motion are laid over that. The delegate is
 * PatientRig.Animation, which also shows the symptoms that go with the animation's name, so
 * renaming one can change what is seen on the patient.
 */
using static Lumo.Content.MiniGames.PatientBones;
using static Lumo.Content.MiniGames.PatientRig;
using static Lumo.Game.MiniGames.AnimaName;

namespace Lumo.Content.MiniGames;

/// <summary>Every animation of a patient: how it stands and walks with each disease, opens its mouth, and laughs when it is well.</summary>
sealed class PatientActing(CastMember who, Func<AnimaName, float, AnimationBuilder> animation)
{
    const string Faces = "minigames/patient/faces/";
    const string Glum = Faces + "eyes-glum";
    const string Squeezed = "eyes-squeezed";
    const string Happy = "eyes-happy";
    const string Shut = "eyes-shut";
    const float IdleSeconds = 3;
    const float StrideSeconds = 0.7f;

    // An arm's angle is that by which it is lifted outwards; a negative one lays it across the body.
    const float Hanging = 24;
    const float OnTummy = -30;

    /// <summary>Both hands on a sore tummy, one at each side of it, without crossing.</summary>
    const float HoldingTummy = -19;
    const float HeldOut = 100;
    const float Raised = 116;
    const float OnCheek = 152;
    const float OverEye = 187;

    /// <summary>
    /// A beaked patient has only beak, beak-sad and beak-open to choose from, so Ajar, Wide and
    /// Laughing look the same on it.
    /// </summary>
    bool HasBeak => who.Mouth == "beak";
    string Pout => HasBeak ? "beak-sad" : "mouth-sad";
    string Wobble => HasBeak ? "beak-sad" : Faces + "mouth-wobble";
    string Ajar => HasBeak ? "beak-open" : "mouth-bite";
    string Wide => HasBeak ? "beak-open" : Faces + "mouth-wide";
    string Laughing => HasBeak ? "beak-open" : "mouth-open";

    /// <summary>Closed and small: some patients' own mouths are a wide smile, which only the cure may bring back.</summary>
    string Waiting => HasBeak ? who.Mouth : "mouth-small";

    public void Write()
    {
        WriteHealthy();
        WriteAilments();
        WriteSwallowing(zhangzui, zhangzui_hd, zhangzui2, Glum, Waiting, Hanging);
        WriteSwallowing(guomin_zhangzui, guomin_zhangzui_hd, guomin_zhangzui2, Glum, Wobble, Hanging);
        WriteSwallowing(duziteng_zhangzui, duziteng_zhangzui_hd, duziteng_zhangzui2, Glum, Wobble, HoldingTummy);
        WriteGettingBetter();
    }

    /// <summary>
    /// Both angles are lifts outwards, so the right one is negated: 24 and 152 turn the left arm by
    /// 24 and the right arm by -152.
    /// </summary>
    static AnimationBuilder Arms(AnimationBuilder pose, float left, float right) => pose.Turn(LeftArm, left).Turn(RightArm, -right);

    static AnimationBuilder Face(AnimationBuilder pose, string eyes, string mouth) => pose.Swap(Eyes, eyes).Swap(Mouth, mouth);

    static AnimationBuilder Drooping(AnimationBuilder pose) => pose.Turn(LeftEar, -14).Turn(RightEar, 14).Turn(Tail, 14);

    void WriteHealthy()
    {
        // Between two steps the patient is calmer but not yet well: only the cure brings back its own bright eyes.
        Arms(Idle(moren, Glum, Waiting), Hanging, Hanging).Sway(Tail, 8, times: 2).Sway(Neck, 1.5f).Sway(LeftEar, 3).Sway(RightEar, -3);
        Arms(Walk(moren_zou), Hanging, Hanging).Sway(LeftArm, 12).Sway(RightArm, 12);
        Drooping(Arms(Idle(nanguo, Glum, Pout), 10, 10)).Turn(Neck, 5);
        // Hops, squash and arms have seven keys each, so that the body stretches and the arms are
        // highest at the top of each of the three hops. Change their number together.
        Face(animation(xiao, 2), Happy, Laughing)
            .MoveY(Whole, 0, -70, 0, -70, 0, -50, 0).Squash(Whole, 0.95f, 1.03f, 0.95f, 1.03f, 0.95f, 1.02f, 1).Sway(Neck, 5, times: 2)
            .Turn(LeftArm, Hanging, 130, 100, 130, 100, 130, Hanging).Turn(RightArm, -Hanging, -130, -100, -130, -100, -130, -Hanging)
            .Sway(Tail, 14, times: 5).Sway(LeftEar, 8, times: 3).Sway(RightEar, -8, times: 3);
    }

    void WriteAilments()
    {
        Ailment(kouqiang, kouqiang_zou, Wobble, pose => Arms(pose, Hanging, OnCheek).Turn(Neck, 4).Sway(RightArm, 3, times: 2));
        Ailment(shangkou, shangkou_zou, Wobble, pose => Arms(pose, Hanging, Raised).Turn(Neck, -4));
        Ailment(duziteng, duziteng_zou, Wobble, pose => Arms(pose, HoldingTummy, HoldingTummy).Sway(LeftArm, 6, times: 2).Sway(RightArm, 6, times: 2));
        Ailment(ganmao, ganmao_zou, Pout, pose => Arms(pose, 8, 8).Shake(Torso, 3, times: 12));
        Ailment(guzhe, guzhe_zou, Wobble, pose => Arms(pose, Hanging, OnTummy));
        Ailment(bisai, bisai_zou, HasBeak ? Ajar : "mouth-small", pose => Arms(pose, Hanging, Hanging).Bob(Neck, 5, times: 2));
        Ailment(guomin, guomin_zou, Wobble, pose => Arms(pose, OnTummy, Hanging).Sway(LeftArm, 9, times: 6));
        Ailment(hongyanbing, hongyanbing_zou, Pout, pose => Arms(pose, Hanging, Hanging));
        Ailment(doudou, doudou_zou, Pout, pose => Arms(pose, Hanging, Hanging));
        Ailment(niushang, niushang_zou, Wobble, pose => Arms(pose, 55, 40).Turn(RightLeg, -24).Turn(Whole, -3).Sway(LeftArm, 8, times: 2));
    }

    /// <summary>
    /// Three animations that follow one another: opening ends on the Wide mouth at full scale, open
    /// holds it, and closing goes from Ajar through chewing to the closed mouth. With Waiting as
    /// closed, that is mouth-bite, mouth-chew, mouth-small; a beak has no chewing picture and shows
    /// beak-open, then beak twice.
    /// </summary>
    void WriteSwallowing(AnimaName opening, AnimaName open, AnimaName closing, string eyes, string closed, float arms)
    {
        Arms(animation(opening, 0.4f), arms, arms).Swap(Eyes, eyes).Swap(Mouth, Ajar, Wide).Scale(Mouth, 0.8f, 1);
        Arms(Idle(open, eyes, Wide), arms, arms).Pulse(Mouth, 0.05f, times: 3);
        Arms(animation(closing, 0.6f), arms, arms).Swap(Eyes, Shut).Swap(Mouth, Ajar, HasBeak ? closed : "mouth-chew", closed).Bob(Neck, 8);
    }

    void WriteGettingBetter()
    {
        // The mended arm is lifted, but it is still sore until it is bandaged.
        Arms(Idle(guzhe_jushou, Glum, Wobble), Hanging, HeldOut);
        Face(animation(ganmao_zhi, 1), Squeezed, Ajar).Turn(LeftArm, 8, 50, 8).Turn(RightArm, -8, -50, -8).Squash(Neck, 1, 1.06f, 0.92f, 1);
        Arms(Idle(ganmao_zhi2, Glum, Pout), 14, 14);
        Arms(Idle(hongyanbing_zhihao, Happy, who.Mouth), Hanging, Hanging);
        // Ends with the left arm at 187 degrees and 60 pixels up, just where hongyanbing_ceshili2
        // holds it, so the hand does not jump between the two.
        animation(hongyanbing_ceshili, 0.5f).Turn(LeftArm, Hanging, OverEye).MoveY(LeftArm, 0, -60).Turn(RightArm, -Hanging);
        Arms(Idle(hongyanbing_ceshili2, who.Eyes, who.Mouth), OverEye, Hanging).MoveY(LeftArm, -60);
    }

    /// <summary>
    /// The pose is applied twice, to two different builders, so it must work only on the one it is
    /// given. It comes after the drooping and the face, on top of them.
    /// </summary>
    void Ailment(AnimaName standing, AnimaName walking, string mouth, Action<AnimationBuilder> pose)
    {
        pose(Drooping(Idle(standing, Glum, mouth)));
        pose(Drooping(Face(Walk(walking), Glum, mouth)));
    }

    AnimationBuilder Idle(AnimaName name, string eyes, string mouth)
    {
        var idle = animation(name, IdleSeconds).Breathe(Torso, 0.01f).Swap(Mouth, mouth);
        // One blink of 0.15 seconds in every three. The eyes are set again after it, and
        // IdleSeconds must stay above 2.65 for that last stretch to exist. The builder from before
        // these stretches is returned, so that a caller's pose is not tied to one of them.
        idle.During(0, 2.5f).Swap(Eyes, eyes).During(2.5f, 2.65f).Swap(Eyes, Shut).During(2.65f, IdleSeconds).Swap(Eyes, eyes);
        return idle;
    }

    /// <summary>
    /// The left leg lifts at the second key and the right at the fourth, so one foot is always
    /// down, and both start and end at 0 so that strides join. The torso bobs twice, once for each
    /// step.
    /// </summary>
    AnimationBuilder Walk(AnimaName name) => animation(name, StrideSeconds)
        .MoveY(LeftLeg, 0, -55, 0, 0, 0).MoveY(RightLeg, 0, 0, 0, -55, 0).Sway(Whole, 3).Bob(Torso, 9, times: 2).Sway(Tail, 6);
}
