/*
 * Plays one or more seeded games at random and turns the outcome into an exit code. Run spreads
 * consecutive seeds over parallel workers, and for each one TryPlay starts a game of its own with
 * a Monkey of the same seed. The monkey goes through the guide alone or into PlayFreely, which
 * divides the time among the playgrounds from PlaygroundsFor. Trouble travels up as a PlayFailure
 * to TryPlay, which reports it and returns false for Run to count.
 */
using System.CommandLine;

namespace Lumo.Dev;

/// <summary><c>./dev monkey</c>: random play on the fast clock, until the time is up or something goes wrong.</summary>
sealed class MonkeyVerb : IVerb
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> seeds = new("--seeds") { Description = "Play this many seeds side by side, from the first", DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Game time for each seed", DefaultValueFactory = _ => 10 };
    readonly Option<RoomNameType?> room = new("--room")
    {
        HelpName = "NAME",
        Description = "Stay in one room; StartRoom sets out from the title and goes anywhere. Without it, the whole game in turn",
    };
    readonly Option<bool> guide = new("--guide") { Description = "Only be a new child in the first-run guide, and then finish it" };

    public Command Describe()
    {
        var command = new Command("monkey", "Play at random and check that nothing breaks or is lost.") { seed, seeds, minutes, room, guide };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Each call makes new playgrounds, so seeds that run at once share none. The last arm takes
    /// any room not named above it, so a room that needs another playground must have its arm
    /// before that one.
    /// </summary>
    static IPlayground[] PlaygroundsFor(RoomNameType? room) => room switch
    {
        null =>
        [
            new GamePlayground(), new TownPlayground(), new PrizePlayground(), new RoomPlayground([.. RoomPages.ThemedRooms]),
            new TreatmentPlayground(),
        ],
        RoomNameType.StartRoom => [new GamePlayground()],
        RoomNameType.SelectRoom => [new TownPlayground(), new PrizePlayground()],
        RoomNameType.MiniGame => [new TreatmentPlayground()],
        { } one => [new RoomPlayground(one)],
    };

    /// <summary>The whole game begins as a new child's, in the guide.</summary>
    static void PlayFreely(Monkey monkey, float minutes, RoomNameType? room)
    {
        var playgrounds = PlaygroundsFor(room);
        // The guide counts as one more part of the whole game: 10 minutes over five playgrounds
        // and the guide give each about 1.67, while SelectRoom has two playgrounds and no guide,
        // so 5 each.
        var share = minutes / (playgrounds.Length + (room is null ? 1 : 0));
        if (room is null)
            GuidePlayground.PlayThrough(monkey, share);
        foreach (var playground in playgrounds)
        {
            // A deleted account leaves a new child, whom the guide leads before anything else.
            if (room is null && !NoobGuideCtrl.IsOver)
                monkey.Game.FindWayToTown();
            monkey.PlayIn(playground, share);
        }
        // A run in which nothing was picked up fails even when nothing broke, so a game that
        // ignores the monkey cannot pass.
        if (!monkey.Deeds.ContainsKey("picked up"))
            throw monkey.Game.Failure("It moved nothing.");
    }

    static bool TryPlay(int seed, float minutes, RoomNameType? room, bool isGuided, bool tellsDeeds)
    {
        var isWhole = room is null && !isGuided;
        using var game = Play.Start(new()
        {
            Seed = seed, Guided = isGuided || isWhole, OffersDailyReward = isWhole || room == RoomNameType.StartRoom,
        });
        var monkey = new Monkey(game, seed);
        try
        {
            if (isGuided && room is null)
                GuidePlayground.PlayThrough(monkey, minutes);
            else
                PlayFreely(monkey, minutes, room);
            foreach (var (deed, things) in monkey.Deeds.Where(_ => tellsDeeds))
                Console.WriteLine($"{deed} ({things.Count}): {string.Join(' ', things)}");
            return true;
        }
        catch (PlayFailure failure)
        {
            // Room and seed in the name keep apart the pictures of different seeds that fail side
            // by side.
            var picture = Path.Combine(Path.GetTempPath(), $"monkey-{game.Room}-{seed}.png");
            game.Screenshot(picture);
            game.TakeErrors();
            Console.WriteLine($"Seed {seed}, in {game.Room} after {monkey.FramesPlayed} frames ({picture}): {failure.Message}");
            return false;
        }
    }

    int Run(ParseResult read)
    {
        var count = read.GetValue(seeds);
        // From seed 5, a count of 3 plays 5, 6 and 7. Only a PlayFailure counts as a failed seed;
        // another exception ends the whole query.
        var failures = Enumerable.Range(read.GetValue(seed), count).AsParallel()
            .Count(one => !TryPlay(one, read.GetValue(minutes), read.GetValue(room), read.GetValue(guide), tellsDeeds: count == 1));
        Console.WriteLine($"{count} x {read.GetValue(minutes)} minutes, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
