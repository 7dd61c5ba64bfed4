/*
 * Checks the socket client's three duties: emitting with an acknowledgement, ending a wait when
 * the connection is lost, and handing pushed events to listeners. The fake network replaces, holds
 * or drops the acknowledgements and records what was really emitted. Payloads and connection
 * events are collected in one list, so a late or repeated delivery shows up as an extra entry.
 */
namespace Zorbanu.Tests.Services;

public class SocketTests
{
    private const string Event = "question";

    private readonly List<string> heard = [];

    [Theory]
    [InlineData("""{"status":1}""", true, 0)]
    [InlineData(null, false, 0)]
    [InlineData("""{"status":""", false, 1)]
    public void OnlyAReadableAcknowledgementIsHandedOn(string? ack, bool handled, int errors)
    {
        using var app = Shell.Quiet();
        app.ExpectsErrors = true;
        app.Network.ReplaceAck(Event, ack);

        // The awaited form returns true only if the acknowledgement reached the handler. The plain
        // form below has no result, so only the list and the log tell how it went.
        Assert.Equal(handled, app.Await(MySocket.MyEmitAsync(Event, """{"a":1}""", Hear)));
        MySocket.MyEmit(Event, Hear);
        app.Run(0.1);

        Assert.Equal(["""{"a":1}""", null], app.Network.EmitsOf(Event).Select(emit => emit.Argument));
        Assert.Equal(handled ? [ack!, ack!] : [], heard);
        // Both emits meet the same broken acknowledgement, and each logs it once. A missing one
        // logs nothing.
        Assert.Equal(2 * errors, app.Errors.Count());
    }

    [Fact]
    public void ALostConnectionEndsTheWaitAndNothingIsQueuedForTheNextOne()
    {
        using var app = Shell.Quiet();
        MySocket.SocketConnectedAction.Add(() => heard.Add("connected"));
        MySocket.socketDisconnectAction.Add(() => heard.Add("sent away"));
        Request.internetErrorAction.Add(() => heard.Add("offline"));
        app.Network.ReplaceAck(Event, "{}");
        var late = app.Network.HoldAck(Event);
        var waiting = MySocket.MyEmitAsync(Event, "{}", Hear);
        app.Run(15);
        // The awaited emit has no limit of its own within 15 seconds; callers that need one must
        // add it.
        Assert.False(waiting.IsCompleted);

        app.Network.DropSocket();
        Assert.False(app.Await(waiting, 0.1));
        // Without a connection the emit fails at once and is not kept for later, so only the first
        // one is counted at the end.
        Assert.False(app.Await(MySocket.MyEmitAsync(Event, "{}", Hear), 0));
        app.Network.RestoreSocket();
        app.Until(MySocket.socketConnected);
        // This acknowledgement belongs to the lost connection. Its payload must not reach the
        // handler, whose wait has already ended with false.
        late.Release();

        app.Network.IsOnline = false;
        Assert.False(app.Await(MySocket.MyEmitAsync(Event, "{}", Hear), 0));
        app.Network.IsOnline = true;
        app.Run(1);
        // A disconnect ordered by the server raises its own action, which the dropped socket above
        // did not.
        app.Network.DisconnectFromServer();
        app.Run(1);

        Assert.Equal(["connected", "offline", "sent away"], heard);
        Assert.Single(app.Network.EmitsOf(Event));
    }

    [Fact]
    public void PushesReachEveryListenerInOrderUntilAnyoneStopsListening()
    {
        using var app = Shell.Quiet();
        app.ExpectsErrors = true;
        // The first listener throws on the first payload, and the second must still receive it.
        MySocket.MyOn(Event, payload => _ = payload.Has("bad") ? throw new FormatException("thrown") : 0);
        MySocket.MyOn(Event, Hear);
        foreach (var payload in new[] { """{"bad":1}""", """{"cut":""", "\"<html>\"", "\"00\"", "7" })
            app.Network.Push(Event, payload);
        app.Frame();
        // This removes both listeners of the event, so the 8 pushed next is heard by nobody.
        MySocket.MyOFF(Event);
        app.Network.Push(Event, "8");
        app.Frame();

        Assert.Equal(["""{"bad":1}""", "\"00\"", "7"], heard);
        Assert.Equal("catch error question  thrown", app.Errors.First());
        Assert.Contains("catch error question  The text is not JSON.", app.Errors);
    }

    private void Hear(Json payload) => heard.Add(payload.ToString());
}
