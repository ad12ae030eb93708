namespace Lumo.Driver;

public sealed partial class Play
{
    /// <summary>Whether the parental gate is asking its sum.</summary>
    public bool IsAtGate => CPManager.Current?.parentVerify.Node.ActiveInHierarchy == true;

    /// <summary>Answers the parental gate's sum as a grown-up would, or, when <paramref name="right"/> is false, as a child guessing.</summary>
    public Play AnswerGate(bool right = true)
    {
        if (!IsAtGate)
            throw new PlayFailure("The parental gate is not asking anything.");
        var gate = CPManager.Current!.parentVerify;
        var sum = Array.ConvertAll(gate.qTxt.Text.TrimEnd(' ', '=').Split('+'), int.Parse).Sum();
        return Tap(gate.options.Children.First(option => (option.GetInChildren<Label>()!.Text == $"{sum}") == right)).Frames(2);
    }
}
