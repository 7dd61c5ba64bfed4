/*
 * Checks how the command line and the addresses built into the app together decide the server, and
 * which mistakes are refused. Options.Parse gets the words of a line and the two built-in
 * addresses, where empty ones stand for a build without a server.
 */
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("", false, null, null)]
    [InlineData("--server https://a.example", false, "https://a.example/", "https://a.example:3001/")]
    [InlineData("--server=http://[::1]:8080/v2", false, "http://[::1]:8080/v2/", "http://[::1]:3001/")]
    [InlineData("--socket http://localhost:9 --server http://localhost:8/", false, "http://localhost:8/", "http://localhost:9/")]
    [InlineData("", true, "https://built.example/", "https://live.example/")]
    [InlineData("--socket https://b.example", true, "https://built.example/", "https://b.example/")]
    [InlineData("--server https://a.example", true, "https://a.example/", "https://a.example:3001/")]
    public void TheCommandLineHoldsOverTheBuild(string line, bool builtIn, string? web, string? socket)
    {
        var (builtWeb, builtSocket) = builtIn ? ("https://built.example", "https://live.example") : ("", "");

        var server = Options.Parse(Words(line), builtWeb, builtSocket).Server;

        Assert.Equal((web, socket), (server?.Web.AbsoluteUri, server?.Socket.AbsoluteUri));
    }

    /// <summary>
    /// An https server may not be paired with an http socket, and the name of an option is not
    /// accepted as another's value.
    /// </summary>
    [Theory]
    [InlineData("--server a.example", "Bad server address")]
    [InlineData("--server /etc", "Bad server address")]
    [InlineData("--server https://a.example/?x=1", "Bad server address")]
    [InlineData("--server https://a.example --socket http://a.example:3001", "Bad socket address")]
    [InlineData("--socket https://a.example", "A socket address needs a server")]
    [InlineData("--server=", "--server needs a value")]
    [InlineData("--data --server", "--data needs a value")]
    [InlineData("--sever https://a.example", "Unknown option")]
    public void AMistakeIsRefusedRatherThanTakenForPractice(string line, string beginning) =>
        Assert.StartsWith(beginning, Assert.Throws<StartException>(() => Options.Parse(Words(line), "", "")).Message);

    /// <summary>
    /// Splits at blanks only and knows no quotes, so a value in these lines cannot contain a space.
    /// </summary>
    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
