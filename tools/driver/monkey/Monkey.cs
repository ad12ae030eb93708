namespace Lumo.Driver;

/// <summary>
/// A child who plays at random with up to three fingers, and now and then walks out or closes the window.
/// The same seed plays the same game. It stops at the first thing that goes wrong.
/// </summary>
public sealed class Monkey
{
    const int MostFingers = 3;
    const float LongestLockSeconds = 15;

    readonly List<IEnumerator<Vec2>> strokes = [];
    readonly SortedDictionary<string, SortedSet<string>> deeds = [];
    long nextFinger = long.MinValue;
    int lockedFrames;

    public Monkey(Play game, int seed) => (Game, Dice) = (game, new Random(seed));

    public Play Game { get; }
    public Random Dice { get; }
    public int FramesPlayed { get; private set; }
    public bool StopsAtErrors { get; init; } = true;

    /// <summary>What it did, and to what: "picked up", "put in", "opened".</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> Deeds => deeds;

    /// <summary>Plays in rounds for some minutes of game time, each followed by the playground's checks.</summary>
    public void PlayIn(IPlayground playground, float minutes)
    {
        var end = FramesPlayed + minutes * 60 * GameTime.FramesPerSecond;
        playground.Arrive(this);
        while (FramesPlayed < end)
        {
            Fidget(playground, Between(3, 25));
            playground.EndRound(this);
            FailOnErrors();
        }
    }

    /// <summary>Touches at random for a while. Fingers may still be down afterwards.</summary>
    public void Fidget(IPlayground playground, float seconds)
    {
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            Game.Focus();
            if (strokes.Count < MostFingers && OneIn(strokes.Count == 0 ? 10 : 150))
                strokes.Add(Finger(playground.NextStroke(this)).GetEnumerator());
            strokes.RemoveAll(stroke => !stroke.MoveNext());
            Step();
        }
    }

    /// <summary>Takes all fingers off the screen, wherever they are.</summary>
    public void LetGo()
    {
        strokes.Clear();
        Game.Runtime.State<TouchScreen>().LiftAll();
    }

    public void Rest(float seconds)
    {
        LetGo();
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
            Step();
    }

    public void Note(string deed, string thing) => (deeds.GetValueOrDefault(deed) ?? (deeds[deed] = [])).Add(thing);

    public bool OneIn(int odds) => Dice.Next(odds) == 0;

    public float Between(float least, float most) => Maths.Lerp(least, most, Dice.NextSingle());

    public Vec2 Within(Rect area) => new(Between(area.XMin, area.XMax), Between(area.YMin, area.YMax));

    public T? AnyOf<T>(IReadOnlyList<T> choices) where T : class => choices.Count == 0 ? null : choices[Dice.Next(choices.Count)];

    void Step()
    {
        Game.Frames(1);
        FramesPlayed++;
        lockedFrames = Loading.IsShowing || !TouchFrame.Instance.allTouchCanUse ? lockedFrames + 1 : 0;
        if (lockedFrames > LongestLockSeconds * GameTime.FramesPerSecond)
            throw Game.Failure($"Touches have been locked for {LongestLockSeconds} s.");
        FailOnErrors();
    }

    void FailOnErrors()
    {
        if (StopsAtErrors && Game.HasErrors)
            throw Game.Failure("An error was logged.");
    }

    IEnumerable<Vec2> Finger(IEnumerable<Vec2> stroke)
    {
        var (key, glass, isDown) = (nextFinger++, Game.Runtime.State<TouchScreen>(), false);
        foreach (var point in stroke)
        {
            if (isDown)
                glass.Move(key, point);
            else
                glass.Press(key, point);
            isDown = true;
            yield return point;
        }
        glass.Lift(key);
    }
}

/// <summary>A part of the game as the monkey plays it.</summary>
public interface IPlayground
{
    /// <summary>Gets there from the title.</summary>
    void Arrive(Monkey monkey);

    /// <summary>What one finger does next: its place on the screen in each frame, from its landing to its lifting.</summary>
    IEnumerable<Vec2> NextStroke(Monkey monkey);

    /// <summary>Interrupts play in some way, checks that nothing was lost or got stuck, and comes back.</summary>
    void EndRound(Monkey monkey);
}
