/*
 * Drives the simulated network that joins a client's web and socket interfaces to a practice
 * server, with delays, faults and altered messages at will. Nothing is delivered until Advance
 * moves the clock, which the tests do through Run. The constructor adds Echo, subscribes to the
 * socket and connects, so each test begins connected at 0.25 seconds. Listeners write what they
 * see into one shared list, and its order is what most checks compare.
 */
using System.Text.Json.Nodes;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

public sealed class TestNetworkTests : IDisposable
{
    private readonly TestNetwork network = new(new PracticeServer());
    private readonly List<string> seen = [];
    private readonly Echo echo;

    public TestNetworkTests()
    {
        echo = new Echo(network.Server);
        network.Socket.Connected += () => seen.Add("connected");
        network.Socket.Disconnected += seen.Add;
        // Pushes from the server's own features also arrive here and are ignored, so that the
        // expected lists hold only what a test caused.
        network.Socket.Received += (name, argument) =>
        {
            if (name == "echoed")
                seen.Add($"push {argument}");
        };
        network.Socket.Connect(TestNetwork.SocketUrl);
        Assert.Equal(["connected"], Run(0.25));
    }

    public void Dispose() => network.Dispose();

    [Fact]
    public void Nothing_arrives_before_its_time_and_a_socket_keeps_its_order()
    {
        // The latency in force at sending decides the delay. The quick web request overtakes the
        // slow one, but b, sent without delay, still waits behind a because they share a socket.
        network.Latency = 1;
        var slow = Get("echo/slow");
        Emit("a");
        network.Latency = 0;
        var quick = Get("echo/quick");
        Emit("b");
        Assert.False(quick.IsCompleted);

        Assert.Empty(Run(0.25));
        Assert.Equal((true, false), (quick.IsCompleted, slow.IsCompleted));

        Assert.Equal(["ack a", "push a", "ack b", "push b"], Run(1));
        Assert.Equal("slow", network.RequestsTo("echo/")[0].Reply!.Text);
    }

    [Fact]
    public void Messages_can_be_replaced_edited_held_and_muted()
    {
        // The forged ack serves the first event and keeps it from the server, so Echo hears only
        // b. The transform then applies to forged and real acks alike.
        network.ReplaceAck("echo", """{"message":"forged"}""", once: true);
        network.TransformAck("echo", ack => ack["message"] += "!");
        var muted = network.Mute("echoed");
        Emit("a");
        Emit("b");
        network.Push("echoed", "\"own\"");
        // Muting drops what the server pushes, here b, but not what the test pushes through the
        // network itself.
        Assert.Equal(["push own", "ack forged!", "ack b!"], Run(0.25));
        Assert.Equal(["b"], echo.Heard);

        muted.Dispose();
        // Holding an ack does not hold the push from the same event, so c's push arrives alone.
        // The transform is still in force when the ack is let go.
        var acks = network.HoldAck("echo");
        var replies = network.HoldReply("echo/held");
        var reply = Get("echo/held");
        Emit("c");
        Assert.Equal(["push c"], Run(5));
        Assert.False(reply.IsCompleted);

        acks.Release();
        replies.Release();
        Assert.Equal(["ack c!"], Run(0.25));
        Assert.True(reply.IsCompleted);
    }

    /// <summary>
    /// The four ways differ in what the client notices: a frozen socket stays silent until its ping
    /// times out, while the others close it at once. Web requests fail only when the client is
    /// offline or the host unreachable.
    /// </summary>
    [Theory]
    [InlineData("drop", "transport close")]
    [InlineData("offline", "transport close")]
    [InlineData("unreachable", "transport close")]
    [InlineData("freeze", "ping timeout")]
    public void A_lost_socket_loses_its_acks_and_comes_back_when_it_can(string how, string reason)
    {
        // Keeps a's ack back, so that it is still under way when the socket is lost.
        var pending = network.HoldAck("echo");
        Emit("a");
        Run(0.25);

        (network.IsOnline, network.IsHostReachable) = (how != "offline", how != "unreachable");
        if (how == "drop")
            network.DropSocket();
        if (how == "freeze")
            network.FreezeSocket();
        Emit("b");
        Get("echo/web");
        // Thirty seconds is long enough for the ping timeout. The client then keeps trying,
        // without success, until the connection is restored below.
        Assert.Equal([reason], Run(30));
        Assert.Equal(SocketState.Connecting, network.Socket.State);
        Assert.Equal(how is "drop" or "freeze" ? "" : WebReply.CannotConnect, network.Requests[0].Reply!.Error);

        (network.IsOnline, network.IsHostReachable) = (true, true);
        network.RestoreSocket();
        Assert.Equal(["connected"], Run(1));
        // The ack belongs to the lost connection and must not surface on the new one. Nor is b,
        // emitted while the socket was down, sent again.
        pending.Release();
        Assert.Empty(Run(1));
        Assert.Equal(["a"], echo.Heard);
    }

    [Fact]
    public void A_short_freeze_only_delays()
    {
        // Five seconds is too short for a ping timeout, so the messages are kept and arrive in
        // order once the socket thaws.
        network.FreezeSocket();
        Emit("a");
        Emit("b");
        Assert.Empty(Run(5));

        network.RestoreSocket();
        Assert.Equal(["ack a", "push a", "ack b", "push b"], Run(0.25));
    }

    [Fact]
    public void A_table_that_leaves_after_its_rounds_close_is_a_violation_however_long_the_wire_holds_it()
    {
        var game = network.Server.Feature<TimerGames>()[GameIds.TripleChance];
        game.JumpTo(RoundTimes.Close);
        // The jump moves the game without a network step, so the first table leaves before the
        // client can have heard of the close. Of the first three tables just one counts as late.
        EmitTable();
        Run(0.25);
        EmitTable();
        network.FreezeSocket();
        game.JumpTo(RoundTimes.Close - 1);
        EmitTable();
        Assert.Equal(1, Late());

        // The next round's close is held up on the way, so the client should have heard it by now.
        game.JumpTo(game.Rules.LastCounter);
        game.JumpTo(RoundTimes.Close);
        Run(0.5);
        EmitTable();
        Assert.Equal(2, Late());

        // The round id is read at each call, so a table names the round that is current when it is
        // emitted.
        void EmitTable() => network.Socket.Emit(
            "createBetWithUpdate", $$"""{"userid":"u","game_history":"{{game.RoundId}}","bettings":[]}""", _ => { });

        int Late() => network.Server.Violations.Count(violation =>
            violation.EndsWith("left after its round's close", StringComparison.Ordinal));
    }

    [Fact]
    public void The_socket_follows_a_restarted_server_but_stays_away_when_sent_away()
    {
        var restarted = new PracticeServer();
        network.Restart(restarted);
        // Losing the server makes the client reconnect by itself, whereas being disconnected by
        // the server ends its attempts, even with ten seconds to try.
        Assert.Equal(["transport close", "connected"], Run(2));
        Assert.Single(restarted.Connections);

        network.DisconnectFromServer();
        Assert.Equal(["io server disconnect"], Run(10));
        Assert.Equal(SocketState.Disconnected, network.Socket.State);
    }

    [Fact]
    public void A_killed_client_is_heard_to_the_end_and_another_can_follow_it()
    {
        Emit("last words");
        // No time passes between the event and this call, so Dispose itself has to deliver what
        // was sent. It runs again after the test, so a second call must do no harm.
        network.Dispose();
        Assert.Equal(["last words"], echo.Heard);
        Assert.Empty(network.Server.Connections);

        using var next = new TestNetwork(network.Server);
        next.Socket.Connect(TestNetwork.SocketUrl);
        next.Advance(1);
        // The clock belongs to the server and carries on: 0.25 from the constructor plus 1 from
        // the new network.
        Assert.Equal((SocketState.Connected, 1.25), (next.Socket.State, next.Server.Time));
    }

    private Task<WebReply> Get(string path) => network.Web.Send(new WebCall(TestNetwork.BaseUrl + path));

    /// <summary>
    /// The word goes into the JSON unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    private void Emit(string word) => network.Socket.Emit("echo", $$"""{"word":"{{word}}"}""", ack =>
        seen.Add($"ack {JsonNode.Parse(ack!)!["message"]}"));

    /// <summary>What the socket's listeners saw in that time.</summary>
    private List<string> Run(double seconds)
    {
        // Whatever was seen before this call is dropped. The returned list is the live one, so
        // check it before calling Run again.
        seen.Clear();
        // Moves in quarter seconds, so a time between them is rounded up to the next quarter.
        for (var passed = 0.0; passed < seconds; passed += 0.25)
            network.Advance(0.25);
        return seen;
    }
}
