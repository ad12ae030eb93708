/*
 * Builds mishaps in which the game runs on a copy of a lived-in folder while a NoisyLine stands
 * between it and its servers. Damaging picks the folder, then Arrive or AskForEverything provokes
 * the chosen request. The line counts what it damaged, and the run reads that count before it
 * restarts the game and compares its belongings with the saved ones. NoisyLine must be installed
 * through the wiring of the launch, since Send relies on the servers that Install stored.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Lumo.Driver;

/// <summary>Plays while every reply of one kind, from the friends server or a promotion service, is damaged on its way.</summary>
public sealed class DamagedReplies(LivedIn saved)
{
    const string Icons = "/icons";

    /// <summary>
    /// Names with a leading slash are matched against the start of the URL path, the others against
    /// the action named in a gateway request.
    /// </summary>
    public static List<string> Targets => [.. Enum.GetNames<ReqAction>(), "/cpv2", "/loadingcp", "/bcp", Icons];

    public Mishap Damaging(string target, int seed)
    {
        var line = new NoisyLine(target, seed);
        // The name is built on demand because Send replaces line.Damage during the run.
        return new(() => $"Seed {seed}, reply:{target} {line.Damage.Description}", () =>
        {
            // An existing folder may never ask for these replies. For load both ways are tried:
            // seed 4 starts on another device, seed 5 on a full copy.
            var isNewDevice = target is nameof(ReqAction.login) or nameof(ReqAction.signin) or nameof(ReqAction.load_data) or Icons
                || (target == nameof(ReqAction.load) && seed % 2 == 0);
            using var folder = isNewDevice ? saved.OnAnotherDevice() : saved.Folder.Copy();
            Outing.PlayDespiteErrors(folder, game =>
            {
                if (isNewDevice)
                    Arrive(game, line);
                else
                    AskForEverything(game, line);
                // Without a damaged reply the run would pass and prove nothing.
                if (line.Damaged == 0)
                    throw game.Failure("No such reply came.");
                game.ShowNoHarmRemains(RoomNameType.EmergencyRoom, seed);
                Outing.FailOn(MayHaveTakenAnotherTown(line, isNewDevice) ? [] : saved.Belongings.TownLostBy(Belongings.Of(game)));
            }, line.Install);
        });
    }

    /// <summary>A download that is damaged into another sound record cannot be told from the true one.</summary>
    static bool MayHaveTakenAnotherTown(NoisyLine line, bool isNewDevice) => line.Target switch
    {
        nameof(ReqAction.del_acc) or nameof(ReqAction.login) => true,
        nameof(ReqAction.signin) or nameof(ReqAction.load) or nameof(ReqAction.load_data) => isNewDevice && line.LookedSound,
        _ => false,
    };

    static void Arrive(Play game, NoisyLine line)
    {
        if (line.Target == nameof(ReqAction.login))
            game.Seconds(0.5f).Tap("startBtn").Seconds(0.5f).Tap("guest").Seconds(5);
        else
            game.SignInAs(LivedIn.Account);
        // An unknown status means the damaged sign-in failed, so there is no town to seek yet. The
        // prefix covers load and load_data.
        if (game.Player.Status.Value != PlayerStatus.Unkown)
            game.FindWayToTown().Seconds(line.Target.StartsWith("load") ? LivedIn.UploadSeconds : 0);
        // Noise ends before the restart, so a second sign-in gets true replies.
        line.IsNoisy = false;
        if (game.CloseWindowAndRestart().Player.Status.Value == PlayerStatus.Unkown)
            game.SignInAs(LivedIn.Account);
    }

    static void AskForEverything(Play game, NoisyLine line)
    {
        if (line.Target == nameof(ReqAction.del_acc))
            game.Await(AccountDeletion.Run());
        var player = game.FindWayToTown().Player;
        game.Await(player.Like(1));
        game.Await(player.Search(player.friends.FirstOrDefault()?.Nick.StrValue ?? "", page: 0));
        game.Await(player.AcceptFriendReq(player.friendReqs.FirstOrDefault()?.uid ?? 1));
        if (line.Target is nameof(ReqAction.load) or nameof(ReqAction.get_random))
            game.Visit(null).Glance().FindWayToTown();
        if (line.Target == "/bcp")
            PromoIconManager.Instance.DoInit();
        // Stops at the first damaged reply, or after 75 rounds of one second.
        for (var waited = 0; line.Damaged == 0 && waited < LivedIn.UploadSeconds; waited++)
            game.Seconds(1);
        game.LookAroundTown();
    }

    /// <summary>Passes requests on to the servers, and damages one kind of reply.</summary>
    sealed class NoisyLine(string target, int seed) : IHttp
    {
        IHttp servers = null!;

        public string Target => target;
        public Damage Damage { get; private set; } = new(seed);
        public bool IsNoisy { get; set; } = true;
        public int Damaged { get; private set; }
        public bool LookedSound { get; private set; }

        public void Install(Runtime runtime)
        {
            // Must come before Provide, or the lookup could return this line and Send would call
            // itself.
            servers = runtime.Service<IHttp>();
            runtime.Provide<IHttp>(this);
        }

        public async Task<HttpReply> Send(HttpRequest request)
        {
            var reply = await servers.Send(request);
            if (!IsNoisy || !IsTarget(request))
                return reply;
            Damaged++;
            // Each reply starts afresh from the same seed.
            var body = (Damage = new(seed)).To(reply.Body);
            LookedSound |= Damage.ValuesIn(body).Count > 0;
            return reply with { Body = body };
        }

        /// <summary>
        /// Actions must match exactly, so load does not catch load_data, while /icons catches any
        /// path that begins with it.
        /// </summary>
        bool IsTarget(HttpRequest request) => request.Url.EndsWith(GatewayAddress.Path)
            ? JObject.Parse(Encoding.UTF8.GetString(request.Body!)).Value<string>("act") == target
            : new Uri(request.Url).AbsolutePath.StartsWith(target);
    }
}
