/*
 * Builds the command line: "run", which plays, and its subcommand "server", which runs the server
 * alone until a quit signal arrives. Addresses are checked while the line is parsed, by the
 * validators that AddressOption adds, so Resolve can rely on Split to succeed when Serve calls it
 * later. The folder option is recursive, so it may also follow "server". Failures of disk, access
 * or name lookup on the way to a running server become a CannotStartException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using Sarvoki.Server;

namespace Sarvoki.Desktop;

/// <summary>"./run" and "./run server".</summary>
internal static class RunCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the profile, the log and the server's records are kept.",
            HelpName = "DIR",
            Recursive = true,
            DefaultValueFactory = _ => DataFolder.Default,
        };
        dataFolder.Validators.Add(given =>
        {
            // The default folder comes without a token and is not checked. A value that starts
            // with "--" is refused, since a mistyped option after --data-dir would otherwise be
            // taken for a folder.
            if (
                given.Tokens is [{ Value: var path }]
                && (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
            )
                given.AddError("--data-dir takes a folder.");
        });
        Option<string> server = AddressOption("--server", "The server to play on, in place of one on this machine.");
        Option<string> listen = AddressOption(
            "--listen",
            $"Where to listen; {LocalServer.DefaultEndPoint} by default."
        );

        var serve = new Command("server", "Runs the server alone.") { listen };
        serve.SetAction(line => Serve(line.GetValue(listen), line.GetRequiredValue(dataFolder)));

        var play = new Command("run", "Plays Sarvoki.") { dataFolder, server, serve };
        play.SetAction(line => DesktopGame.Play(line.GetRequiredValue(dataFolder), line.GetValue(server)));
        return play;
    }

    private static void Serve(string? address, string dataFolder)
    {
        // Registered before the server starts, so a signal that comes during the start is kept and
        // lets the wait below return at once.
        using var signals = new QuitSignals();
        try
        {
            using GameServer server = GameServer.Start(
                new ServerOptions
                {
                    Listen = address is null ? LocalServer.DefaultEndPoint : Resolve(address),
                    InstallFolder = GameHost.InstallFolder,
                    DataFolder = Path.Combine(Path.GetFullPath(dataFolder), LocalServer.FolderName),
                    Warn = message => Console.Error.WriteLine($"WARN {message}"),
                }
            );
            Console.WriteLine($"Listening on {server.Address}");
            signals.Raised.Wait();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException(exception.Message);
        }
    }

    private static Option<string> AddressOption(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "HOST:PORT" };
        option.Validators.Add(given =>
        {
            // An option that is left out has no token and stays null, which Serve reads as the
            // default end point.
            if (given.Tokens is [Token token] && Split(token.Value) is null)
                given.AddError($"{name} takes HOST:PORT, not \"{token.Value}\".");
        });
        return option;
    }

    /// <summary>
    /// Gives null unless the text is a host, a colon and a port from 0 to 65535. "[::1]:80" is cut
    /// at its last colon into "[::1]" and 80, and loses its brackets at the end. "::1:80" would
    /// pass the first two checks as well, but is refused as a URI because an IPv6 address needs its
    /// brackets there.
    /// </summary>
    private static (string Host, int Port)? Split(string address)
    {
        int colon = address.LastIndexOf(':');
        // Without a colon the index is -1; the host is then empty, which CheckHostName reports as
        // unknown.
        string host = address[..Math.Max(colon, 0)];
        return
            Uri.CheckHostName(host) != UriHostNameType.Unknown
            && ushort.TryParse(address[(colon + 1)..], out ushort port)
            && Uri.IsWellFormedUriString($"http://{address}", UriKind.Absolute)
            ? (host.Trim('[', ']'), port)
            : null;
    }

    private static IPEndPoint Resolve(string address)
    {
        (string host, int port) = Split(address)!.Value;
        try
        {
            IPAddress[] found = IPAddress.TryParse(host, out IPAddress? literal)
                ? [literal]
                : Dns.GetHostAddresses(host);
            // InterNetwork is 2 and InterNetworkV6 is 23, so a name with both kinds of address is
            // served on IPv4.
            return new IPEndPoint(found.OrderBy(candidate => candidate.AddressFamily).First(), port);
        }
        catch (SocketException exception)
        {
            throw new CannotStartException($"Cannot listen on {address}: {exception.Message}");
        }
    }
}
