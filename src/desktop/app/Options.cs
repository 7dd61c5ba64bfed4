/*
 * Turns the command line into an Options record, or throws a StartException whose text says what
 * to correct. Parse collects the raw values through Read, fills the gaps from the built-in
 * addresses, and lets Addresses and Address check them. Server ends up null, meaning practice,
 * only when neither the command line nor the build names one.
 */
namespace Zorbanu.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">Null to practise.</param>
public sealed record Options(ServerAddresses? Server = null, string? DataFolder = null, bool WantsHelp = false)
{
    public const string Help = """
        Opens the Zorbanu window. With no server it starts a practice one, with play money.

          --server URL    the game server: https, or http on this machine
          --socket URL    its live events (default: the same host, port 3001)
          --data FOLDER   where settings and the sign-in are kept (default: your application data)
          --help          this list
        """;

    private const int SocketPort = 3001;

    /// <summary>The built-in addresses are empty where the build set none.</summary>
    public static Options Parse(string[] args, string builtInServer, string builtInSocket)
    {
        // Looked for before anything is read, so help is shown even beside an unknown option or a
        // missing value.
        if (args.Any(arg => arg is "--help" or "-h"))
            return new Options(WantsHelp: true);

        var given = Read(args);
        var server = given.GetValueOrDefault("--server", builtInServer);

        // The built-in socket belongs to the built-in server: another server's token must not be sent there.
        var socket = given.GetValueOrDefault("--socket", given.ContainsKey("--server") ? "" : builtInSocket);
        if (server == "" && socket != "")
            throw new StartException("A socket address needs a server address too: add --server URL.");
        return new Options(server == "" ? null : Addresses(server, socket), given.GetValueOrDefault("--data"));
    }

    private static Dictionary<string, string> Read(string[] args)
    {
        var given = new Dictionary<string, string>();
        for (var i = 0; i < args.Length; i++)
        {
            // Splits at the first equals sign only, so --data=a=b gives the value a=b.
            var parts = args[i].Split('=', 2);
            if (parts[0] is not ("--server" or "--socket" or "--data"))
                throw new StartException($"Unknown option \"{args[i]}\". --help lists the options.");
            // In the two-word form this also steps past the value. At the end of the arguments it
            // yields null, which the next check refuses.
            var value = parts.Length == 2 ? parts[1] : args.ElementAtOrDefault(++i);
            if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
                throw new StartException($"{parts[0]} needs a value. --help lists the options.");
            // A repeated option replaces the earlier value.
            given[parts[0]] = value;
        }

        return given;
    }

    private static ServerAddresses Addresses(string server, string socket)
    {
        var web = new Uri(Address("server", server).AbsoluteUri.TrimEnd('/') + "/");
        return new(web, socket == "" ? new UriBuilder(web.Scheme, web.Host, SocketPort).Uri : Address("socket", socket));
    }

    private static Uri Address(string kind, string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || !TransportRules.Allows(address))
            throw new StartException($"Bad {kind} address \"{text}\". {TransportRules.Refusal}.");
        if (address.UserInfo + address.Query + address.Fragment != "")
            throw new StartException($"Bad {kind} address: it may hold only a host, a port and a path.");
        return address;
    }
}
