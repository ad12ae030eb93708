using Lumo.Content.MiniGames;

namespace Lumo.Tests;

/// <summary>The sprain: the patient sits on the cushion with both legs stretched out.</summary>
public sealed class SprainTests
{
    static readonly string[] OwnLegs = [PatientBones.LeftLeg, PatientBones.RightLeg];

    [Fact]
    public void The_patient_sits_on_the_legs_drawn_on_the_cushion_and_stands_on_its_own_in_the_next_treatment()
    {
        using var game = Play.Start();
        var doctor = game.EnterTreatment(TreatSickType.sprain, TreatCharaType.ren11).Doctor.Begin();
        Assert.All(OwnLegs, leg => Assert.Equal(0, LegOf(doctor, leg).a));

        doctor.Cure();
        doctor = game.EnterTreatment(TreatSickType.cold, TreatCharaType.ren11).Doctor.Begin();

        Assert.All(OwnLegs, leg => Assert.Equal(1, LegOf(doctor, leg).a));
    }

    static Color LegOf(Doctor doctor, string leg) => doctor.Room.rwTool.CurRenSpnie!.FindSlot(leg)!.Color;
}
