using Lumo.Content.MiniGames;

namespace Lumo.Tests;

/// <summary>The patient sits down for the sprain and in the dentist's chair, and stands on its own legs again afterwards.</summary>
public sealed class SprainTests
{
    static readonly string[] OwnLegs = [PatientBones.LeftLeg, PatientBones.RightLeg];

    [Theory]
    [InlineData(TreatSickType.sprain, TreatCharaType.ren11, false)]
    [InlineData(TreatSickType.mouth, TreatCharaType.lu, true)]
    public void The_patient_sits_on_legs_bent_at_the_knee_and_stands_on_its_own_in_the_next_treatment(
        TreatSickType disease, TreatCharaType patient, bool withRightLeg)
    {
        using var game = Play.Start();
        var doctor = game.EnterTreatment(disease, patient).Doctor.Begin();
        Assert.All(OwnLegs, leg => Assert.Equal(0, SlotOf(doctor, leg).Color.a));
        Assert.NotNull(SlotOf(doctor, RenWuTool.SeatedLeft).Attachment);
        // The sprained leg is stretched out on its cushion instead.
        Assert.Equal(withRightLeg, SlotOf(doctor, RenWuTool.SeatedRight).Attachment is not null);

        doctor.Cure();
        doctor = game.EnterTreatment(TreatSickType.cold, patient).Doctor.Begin();

        Assert.All(OwnLegs, leg => Assert.Equal(1, SlotOf(doctor, leg).Color.a));
        Assert.All([RenWuTool.SeatedLeft, RenWuTool.SeatedRight], seat => Assert.Null(SlotOf(doctor, seat).Attachment));
    }

    static Slot SlotOf(Doctor doctor, string name) => doctor.Room.rwTool.CurRenSpnie!.FindSlot(name)!;
}
