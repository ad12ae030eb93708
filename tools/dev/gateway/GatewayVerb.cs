/*
 * Serves the friends gateway over HTTPS and keeps its store and certificate in one folder.
 * Describe declares the command with its options, and Run reads them and turns the expected
 * failures into a message and exit code 1. Serve builds the verifier, the gateway, the certificate
 * and the host, prints the settings that a game needs to connect, and then blocks until shutdown.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Lumo.Content.Social;
using Lumo.Content.Town;
using Lumo.Gateway;
using Lumo.StandIns;
using Newtonsoft.Json;

namespace Lumo.Dev;

/// <summary><c>./dev gateway</c>: the friends server over HTTPS, for several games to meet on.</summary>
sealed class GatewayVerb : IVerb
{
    readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "Keep its store and its certificate in this folder",
        DefaultValueFactory = _ => "artifacts/gateway",
    };

    readonly Option<string> listen = new("--listen")
    {
        HelpName = "IP:PORT",
        Description = "The address to serve",
        DefaultValueFactory = _ => "127.0.0.1:8443",
    };

    /// <summary>
    /// This option has no default: when it is left out, Run passes an empty list and the verifier
    /// is given no keys.
    /// </summary>
    readonly Option<string[]> trust = new("--trust")
    {
        HelpName = "FILE",
        Description = $"Accept the sign-ins of the game whose {Wiring.Folder}/{SignInAuthority.PublicKeyFile} this is; may be repeated",
    };

    public Command Describe()
    {
        var command = new Command("gateway", "Serves the friends gateway over HTTPS until it is interrupted.") { data, listen, trust };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        // Caught here are a malformed address, a socket that can't be opened, such as a port
        // already in use, a cryptographic failure and a disk failure. Other exceptions pass
        // through, so that a programming error keeps its stack trace.
        try
        {
            var address = IPEndPoint.Parse(arguments.GetRequiredValue(listen));
            Serve(new DataFolder(arguments.GetRequiredValue(data)), address, arguments.GetValue(trust) ?? []);
            return 0;
        }
        catch (Exception fault) when (fault is FormatException or SocketException or CryptographicException || DataFolder.IsDiskFailure(fault))
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static void Serve(DataFolder folder, IPEndPoint address, string[] keyFiles)
    {
        // A game makes its key at its first sign-in, which may be after the gateway has started.
        var verifier = new SignInVerifier(() => keyFiles.Where(File.Exists).Select(File.ReadAllText));
        var choices = new PlayerChoices(PlayerNameWords.Rows, Avatars.Names);
        // The using declarations are disposed in reverse order, so the host goes first and the
        // certificate and the gateway it works with outlive it. Keep the host last.
        using var gateway = new FriendsGateway(folder, verifier, NpcTowns.All, choices, Environment.TickCount);
        using var certificate = HostCertificate.Keep(folder, address.Address);
        using var host = new HttpsHost(gateway, address, certificate);
        var served = new IPEndPoint(address.Address, host.Port);
        // The member names become the keys of the printed JSON, so renaming one changes the
        // setting that the player is told to paste.
        var settings = new { gateway = served.ToString(), certificate = folder.PathOf(HostCertificate.PublicFile) };
        Console.WriteLine($"The gateway is up. To play on it, put this into {Settings.FileName} in a game's data folder:");
        Console.WriteLine(JsonConvert.SerializeObject(settings));
        host.WaitForShutdown();
    }
}
