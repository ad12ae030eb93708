/*
 * Asks a random addition, shows its sum among decoys on the option buttons and tells the caller
 * whether the gate was passed. Show stores the callback and has AskQuestion draw the numbers. A
 * tap goes to Check, which leaves with true or shakes the answer and asks a new question; the back
 * button leaves with false.
 */
namespace Lumo.Game.Services;

/// <summary>The parental gate: a sum of two two-digit numbers, too hard for the game's players.</summary>
public sealed class ParentVerify : Component
{
    const int SmallestSum = 40;
    const int LargestSum = 79;
    const int SmallestSummand = 10;
    const int LargestDecoy = 94;
    const float ShakeDelay = 0.5f;
    const float ShakeSeconds = 1;
    const float ShakePixels = 20;

    public Label qTxt = null!;
    public Label answerTxt = null!;

    /// <summary>Each child is a button whose first child shows its number.</summary>
    public Node options = null!;
    public Button btnBack = null!;

    int answerIndex;
    Action<bool>? onChecked;
    /// <summary>
    /// False from an accepted tap until the next question, so that taps during the 1.5 seconds of
    /// delay and shake are ignored.
    /// </summary>
    bool canCheck;
    Tween? shake;

    public void Show(Action<bool>? checkedCallback)
    {
        onChecked = checkedCallback;
        Node.SetActive(true);

        // A shake left over from the last visit would replace the new question when it ends.
        shake?.OnComplete(null).Kill(complete: true);
        AskQuestion();
    }

    protected override void Start()
    {
        foreach (var (index, option) in options.Children.Index())
            option.Get<Button>()!.Clicked += () => Check(index);
        btnBack.Clicked += () => Leave(passed: false);
    }

    Label NumberOn(int option) => options.Children[option].Children[0].Get<Label>()!;

    void AskQuestion()
    {
        answerTxt.Text = "";
        var sum = Chance.Range(SmallestSum, LargestSum + 1);
        // The upper bound is exclusive, as the + 1 above shows, so both summands have two digits:
        // a sum of 40 splits into 10 + 30 up to 29 + 11.
        var first = Chance.Range(SmallestSummand, sum - SmallestSummand);
        qTxt.Text = $"{first} + {sum - first} = ";

        var choices = DrawChoices(sum);
        foreach (var (index, choice) in choices.Index())
            NumberOn(index).Text = $"{choice}";
        answerIndex = choices.IndexOf(sum);
        canCheck = true;
    }

    /// <summary>
    /// The values are distinct, so a single position is right. Decoys come from the 95 numbers 0 to
    /// 94, which include the sum; with more than 95 options the loop would not end.
    /// </summary>
    List<int> DrawChoices(int sum)
    {
        List<int> choices = [sum];
        while (choices.Count < options.ChildCount)
        {
            var decoy = Chance.Range(0, LargestDecoy + 1);
            if (!choices.Contains(decoy))
                choices.Add(decoy);
        }
        // Without this shuffle the sum would sit on the first button.
        return [.. choices.OrderBy(_ => Chance.Range(0, byte.MaxValue + 1))];
    }

    void Check(int index)
    {
        if (!canCheck)
            return;
        canCheck = false;
        answerTxt.Text = NumberOn(index).Text;
        if (index == answerIndex)
        {
            Leave(passed: true);
            return;
        }
        shake = answerTxt.Node.Parent!.ShakePosition(Vec3.Right * ShakePixels, ShakeSeconds, vibrato: 8, randomness: 80)
            .SetDelay(ShakeDelay).OnComplete(AskQuestion);
    }

    void Leave(bool passed)
    {
        // Hidden before the callback runs, so that a callback can show the gate again.
        Node.SetActive(false);
        onChecked?.Invoke(passed);
    }
}
