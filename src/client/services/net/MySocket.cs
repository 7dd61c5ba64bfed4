/// <summary>The app's one Socket.IO connection. Nothing is queued: an emit while offline or disconnected is dropped.</summary>
public sealed class MySocket : Singleton<MySocket>
{
    private const string ServerDisconnect = "io server disconnect";

    /// <summary>How long a screen waits for an acknowledgement before it gives up and says so.</summary>
    public const float AnswerLimit = 10;

    public const string NoAnswerMessage = "The server did not answer. Please try again.";

    /// <summary>What a live screen says while it cannot hear the server.</summary>
    public const string RestoringMessage = "Restoring the connection…";

    public static readonly Signal SocketConnectedAction = new();

    /// <summary>The server ended the connection on purpose.</summary>
    public static readonly Signal socketDisconnectAction = new();

    public static SocketLink? io { get => field is { IsDestroyed: false } ? field : null; private set; }

    public static bool socketConnected() => io?.Client.State == SocketState.Connected;

    public static void MyOn(string eventName, Action<Json>? ack) => io?.On(eventName, argument =>
    {
        try
        {
            ack?.Invoke(PayloadOf(argument));
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError($"{eventName}  {exception.Message}");
        }
    });

    /// <summary>Removes every listener of the event, whoever added it.</summary>
    public static void MyOFF(string eventName) => io?.Off(eventName);

    /// <summary>
    /// Emits and waits. True once <paramref name="ack"/> has handled the acknowledgement; false when nothing was sent, the
    /// connection was lost first, or the acknowledgement was empty or unreadable.
    /// </summary>
    public static async Task<bool> MyEmitAsync(string eventName, string? data, Action<Json>? ack = null)
    {
        try
        {
            if (Request.CheckOffline() || !socketConnected() || await io!.Emit(eventName, data) is not { } answer)
                return false;
            ack?.Invoke(Json.Parse(answer));
            return true;
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError($"{eventName}  {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Emits and waits on the engine's clock, at most <see cref="AnswerLimit"/> seconds, so that a screen never waits for good
    /// on an acknowledgement that a server withholds. <paramref name="ack"/> is called only for one that comes in time. After
    /// an unanswered wait, <paramref name="late"/> is called once, while the waiter lives: with the acknowledgement when it
    /// comes, or with null when the connection is lost first (then it never will) or it cannot be read.
    /// </summary>
    public static async Task<EmitOutcome> MyEmitWithin(
        Component waiter, string eventName, string? data, Action<Json>? ack = null, Action<Json?>? late = null)
    {
        try
        {
            if (Request.CheckOffline() || !socketConnected())
                return EmitOutcome.Failed;
            var answer = io!.Emit(eventName, data);
            if (!await EndsInTime(waiter, answer))
            {
                if (late != null)
                    HandOnLate(waiter, eventName, answer, late).Forget();
                return EmitOutcome.Unanswered;
            }

            if (await answer is not { } text)
                return EmitOutcome.Failed;
            ack?.Invoke(Json.Parse(text));
            return EmitOutcome.Answered;
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError($"{eventName}  {exception.Message}");
            return EmitOutcome.Failed;
        }
    }

    /// <summary>Whether the task ends within <see cref="AnswerLimit"/> on the engine's clock.</summary>
    public static async Task<bool> EndsInTime(Component waiter, Task task) =>
        await Task.WhenAny(task, waiter.Delay(AnswerLimit)) == task;

    public static void EmitAsync(string eventName, string data, Action<Json>? ack = null) => MyEmit(eventName, data, ack);

    public static void MyEmit(string eventName, string data, Action<Json>? ack = null) =>
        MyEmitAsync(eventName, data, ack).Forget();

    public static void MyEmit(string eventName, Action<Json>? ack) => MyEmitAsync(eventName, null, ack).Forget();

    /// <summary>Completes when the connection is made, however long that takes.</summary>
    public async Task StartServer()
    {
        io ??= Stage.Find<SocketLink>();
        if (io == null || socketConnected())
            return;
        if (io.Client.State != SocketState.Connecting)
            io.Client.Connect(Network.socketUrl);
        await Until(socketConnected);
    }

    public void DisconnectSocket()
    {
        if (socketConnected())
            io!.Client.Disconnect();
    }

    protected override void OnStart()
    {
        io ??= Stage.Find<SocketLink>();
        if (io?.Client is not { } client)
            return;
        client.Connected += SocketConnectedAction.Raise;
        client.Disconnected += reason =>
        {
            if (reason == ServerDisconnect)
                socketDisconnectAction.Raise();
        };
    }

    private static async Task HandOnLate(Component waiter, string eventName, Task<string?> answer, Action<Json?> late)
    {
        var text = await answer;
        if (waiter.IsDestroyed)
            return;

        // An acknowledgement that cannot be read says no more of the server's doing than one that never came.
        try
        {
            late(Json.ParseOrMissing(text) is { Kind: not JsonKind.Missing } reply ? reply : null);
        }
        catch (Exception exception)
        {
            Logger.ShowCatchError($"{eventName}  {exception.Message}");
        }
    }

    // Some pushes are only a signal, or a bare word such as "00". A broken object or a web page is not handed on.
    private static Json PayloadOf(string? argument) => argument?.TrimStart() switch
    {
        null or "" => Json.Missing,
        ['{' or '[' or '<', ..] => Json.Parse(argument),
        _ => Json.ParseOrMissing(argument) is { Kind: not JsonKind.Missing } value ? value : argument,
    };
}
