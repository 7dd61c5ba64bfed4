/*
 * Tests the socket client against a Socket.IO server in a process of its own, which can be killed,
 * restarted or told to misbehave by the events a test emits. Everything the client delivers passes
 * through a SocketProbe as lines of text, and only while the test waits in Expect, Next or
 * RunUntil. Lines are compared strictly in order, so a test has to take each one, "connect" and
 * "welcome" included, before it looks for the next. The number after "welcome" rises with each
 * connection and starts at 1 again when the server restarts.
 */
namespace Zorbanu.Tests.Desktop;

public sealed class SocketIoClientTests
{
    [Fact]
    public void PayloadsCrossTheWireUnchanged()
    {
        using var server = new SocketServerProcess();
        using var socket = Connected(server);

        // The acknowledgements show the argument list the server saw: JSON text arrives as one
        // string, an empty string is still an argument, and no argument gives an empty list.
        socket.Emit("arguments", """{"bet":"₹ 5"}""");
        socket.Emit("arguments", "");
        socket.Emit("arguments");
        socket.Expect("""ack ["{\"bet\":\"₹ 5\"}"]""", """ack [""]""", "ack []");

        // The syllable is four code points of three bytes each, so the text is 360,000 bytes of
        // UTF-8. In the cases below, only the first argument is delivered: a string without its
        // quotes, other JSON as it was written, and an empty list as null, which the probe notes
        // as "(none)".
        var large = string.Concat(Enumerable.Repeat("क्षि", 30_000));
        (string Sent, string Read)[] cases =
        [
            ("""[{"z":1.5,"a":{"name":"क्षितिज <b>"}}]""", """{"z":1.5,"a":{"name":"क्षितिज <b>"}}"""),
            ("""[[1,"2",null]]""", """[1,"2",null]"""),
            ("""["{\"status\":1}","second"]""", """{"status":1}"""),
            ("[42]", "42"),
            ("[]", "(none)"),
            ($"[\"{large}\"]", large),
        ];
        foreach (var (sent, read) in cases)
        {
            socket.Emit("reflect", sent);
            socket.Expect($"reflected {read}", $"ack {read}");
        }
    }

    [Fact]
    public void ABurstKeepsItsOrderAndEachAcknowledgementFindsItsCaller()
    {
        using var server = new SocketServerProcess();
        using var socket = Connected(server);
        var numbers = Enumerable.Range(0, 2000).ToArray();
        var arrivals = new List<string>();
        socket.Client.Received += (_, argument) => arrivals.Add($"event {argument}");

        foreach (var n in numbers)
            socket.Client.Emit("reflect", $"[{n}]", reply => arrivals.Add($"caller {n} got {reply}"));
        // Deliveries run only from here on, after all 2,000 emits. Each number brings an event and
        // an acknowledgement, hence 4,000 arrivals, strictly in pairs.
        socket.RunUntil(() => arrivals.Count == numbers.Length * 2);

        Assert.Equal(numbers.SelectMany(n => new[] { $"event {n}", $"caller {n} got {n}" }), arrivals);
    }

    [Fact]
    public void AConnectionEndedByTheServerStaysEndedUntilAskedForAgain()
    {
        using var server = new SocketServerProcess();
        using var socket = Connected(server);

        // Connected has already taken "welcome 1", so the round is the number of the next
        // connection.
        for (var round = 2; round < 20; round++)
        {
            socket.Emit("kick");
            socket.Expect("farewell (none)", "disconnect io server disconnect");
            if (round == 2)
                socket.ExpectSilence();
            Assert.Equal(SocketState.Disconnected, socket.Client.State);

            // Asking twice must make one connection: a second one would add a "connect" line or
            // raise the next welcome number.
            socket.Connect(server.Url);
            socket.Connect(server.Url);
            socket.Expect("connect", $"welcome {round}");
        }
    }

    [Fact]
    public void DisconnectingSendsWhatWasEmittedAndThenHearsNothing()
    {
        using var server = new SocketServerProcess();
        using var leaving = Connected(server);
        using var staying = new SocketProbe(server.Url);
        staying.Expect("connect", "welcome 2");

        leaving.Emit("tell", "last table");
        // Disconnects straight after the emit, so the message may still be waiting to be sent.
        leaving.Client.Disconnect();

        staying.Expect("told last table");
        leaving.Expect("disconnect io client disconnect");
        leaving.ExpectSilence();
        ExpectToBeLeftAlone(staying);
    }

    [Fact]
    public void ItWaitsForAnAbsentServerAndReturnsAfterARestartWithoutResending()
    {
        using var log = new LogRecorder();
        using var server = new SocketServerProcess();
        // The server had to run once to find its port; killing it leaves an address where nothing
        // listens.
        server.Kill();
        using var socket = new SocketProbe(server.Url);
        socket.RunUntil(() => !log.Lines.IsEmpty);

        for (var outage = 1; outage <= 2; outage++)
        {
            socket.Emit("tell", "a stale bet");
            socket.ExpectSilence();
            Assert.Equal(SocketState.Connecting, socket.Client.State);
            // The client keeps trying during an outage but logs it once, so the count equals the
            // number of outages.
            Assert.Equal(outage, log.Lines.Count);

            server.Start();
            socket.Expect("connect", "welcome 1");
            socket.Emit("clients");
            // Were the stale bet sent after all, its acknowledgement would come before or instead
            // of this line.
            socket.Expect("ack 1");

            server.Kill();
            socket.Emit("tell", "a bet sent before the loss was noticed");
            Assert.StartsWith("disconnect transport", socket.Next());
        }
    }

    [Fact]
    public void RefusedHandshakesAreTriedAgainAndLeaveNoConnectionBehind()
    {
        using var server = new SocketServerProcess();
        using var socket = Connected(server);

        socket.Emit("drop", "15");

        // Only the start is compared, since the rest of the reason depends on how the loss is
        // noticed.
        Assert.StartsWith("disconnect transport", socket.Next());
        socket.Expect("connect", "welcome 2");
        ExpectToBeLeftAlone(socket);
    }

    [Fact]
    public void PingsKeepAConnectionAliveAndTheirAbsenceEndsIt()
    {
        using var folder = new TempFolder();
        using var server = new SocketServerProcess(pingInterval: 200, pingTimeout: 3000);
        using var socket = Connected(server);
        var thaw = Path.Combine(folder.Root, "thaw");
        // Eighteen pings at 200 ms take 3.6 seconds, longer than the 3.2 seconds of one interval
        // and its timeout, so the connection outlives the point where unanswered pings would have
        // ended it.
        socket.Expect([.. Enumerable.Range(1, 18).Select(n => $"pongs {n}")]);

        socket.Emit("freeze", thaw);
        Assert.Equal("disconnect ping timeout", NextButPongs());

        File.WriteAllText(thaw, "");
        Assert.Equal("connect", NextButPongs());
        Assert.StartsWith("welcome", NextButPongs());

        // Pongs may come between the lines that matter, in any number, so they are skipped.
        string NextButPongs() => socket.Next() is var line && line.StartsWith("pongs", StringComparison.Ordinal)
            ? NextButPongs()
            : line;
    }

    [Theory]
    [InlineData("http://games.invalid:3001")]
    [InlineData("not an address")]
    public void AnUnsafeAddressIsNeverTried(string url)
    {
        using var log = new LogRecorder();
        using var socket = new SocketProbe(url);

        Assert.Equal(SocketState.Disconnected, socket.Client.State);
        // The recorder is made before the probe, whose constructor already connects, so the one
        // error line is caught.
        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
    }

    private static SocketProbe Connected(SocketServerProcess server)
    {
        var socket = new SocketProbe(server.Url);
        socket.Expect("connect", "welcome 1");
        return socket;
    }

    // Well before the server would time an abandoned connection out by itself.
    private static void ExpectToBeLeftAlone(SocketProbe socket)
    {
        // The sequence is lazy, so the asking stops at the first "ack 1". It goes on for at least
        // 20 seconds if that never comes, against the server's default ping interval of 120.
        var answers = Enumerable.Range(0, 1000).Select(_ =>
        {
            Thread.Sleep(20);
            socket.Emit("clients");
            return socket.Next();
        });
        Assert.True(answers.Contains("ack 1"), "The server still holds another connection.");
    }
}
