namespace Lumo.Tests;

public class TreatmentTests
{
    public static TheoryData<TreatSickType> Games => [.. Doctor.Scripts.Select(script => script.Disease)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_is_played_from_the_entrance_to_the_town_with_its_steps_in_order(TreatSickType disease)
    {
        using var game = Play.InTreatment(disease);
        List<StepType> reported = [];
        MiNiEvent.Instance.OverOneStep += reported.Add;

        game.Doctor.Cure();

        Assert.Equal(disease.Steps(), reported);
        Assert.Equal("moren", game.Doctor.Room.rwTool.CurRenSpnie!.AnimationName);
    }
}
