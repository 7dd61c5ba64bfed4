using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Zorbanu.Tests.Desktop;

/// <summary>
/// Shows the keyring's password prompts to nobody: it takes the name of the desktop's prompter on a bus, agrees to every
/// prompt and never brings an answer, as a person who looks away. It also watches what is said of prompts on that bus.
/// </summary>
internal sealed class UnansweredPrompter : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection connection;
    private readonly CancellationTokenSource ending = new();
    private readonly Task watching;
    private (string Caller, string Callback)? shown;

    public UnansweredPrompter(string address)
    {
        connection = new DBusConnection(address);
        connection.ConnectAsync().AsTask().Wait(Patience.Limit);
        connection.AddMethodHandler(this);
        connection.RequestNameAsync("org.gnome.keyring.SystemPrompter", RequestNameOptions.None).Wait(Patience.Limit);
        var started = new TaskCompletionSource();
        watching = Task.Run(async () =>
        {
            var rules = new[] { new MatchRule { Interface = "org.freedesktop.Secret.Prompt" } };
            var messages = DBusConnection.MonitorBusAsync(address, rules, ending.Token).GetAsyncEnumerator(ending.Token);
            try
            {
                var next = messages.MoveNextAsync();
                started.SetResult();
                while (await next)
                {
                    using (var message = messages.Current)
                        Said.Enqueue(message.Message.MemberAsString ?? "");
                    next = messages.MoveNextAsync();
                }
            }
            catch (OperationCanceledException)
            {
            }
            finally
            {
                await messages.DisposeAsync();
            }
        });
        started.Task.Wait(Patience.Limit);
    }

    /// <summary>What the keyring asked of it, in order: a prompt begun, performed and stopped.</summary>
    public ConcurrentQueue<string> Calls { get; } = [];

    /// <summary>The calls and signals of prompts on the bus, such as a prompt dismissed and its completion.</summary>
    public ConcurrentQueue<string> Said { get; } = [];

    public string Path => "/org/gnome/keyring/Prompter";

    public bool HandlesChildPaths => true;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var member = context.Request.MemberAsString ?? "";
        Calls.Enqueue(member);
        var (caller, callback) = (context.Request.SenderAsString!, context.Request.GetBodyReader().ReadObjectPathAsString());
        if (!context.NoReplyExpected)
        {
            using var writer = context.CreateReplyWriter(null);
            context.Reply(writer.CreateMessage());
        }

        // Ready to show it, as a prompter says when no other prompt is in the way; it is then shown, and never answered.
        if (member == "BeginPrompting")
        {
            shown = (caller, callback);
            _ = Ready(caller, callback, "");
        }

        return ValueTask.CompletedTask;
    }

    /// <summary>Answers the prompt on show as a person who presses its cancel button.</summary>
    public void Cancel() => Ready(shown!.Value.Caller, shown.Value.Callback, "no").Wait(Patience.Limit);

    private async Task Ready(string caller, string callback, string reply)
    {
        var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(caller, callback, "org.gnome.keyring.internal.Prompter.Callback", "PromptReady", "sa{sv}s");
        writer.WriteString(reply);
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart());

        // The prompter's half of the key by which a typed password would travel: any number of the group does, as none will.
        writer.WriteString("[sx-aes-1]\npublic=Ag==\n");
        var message = writer.CreateMessage();
        writer.Dispose();
        await connection.CallMethodAsync(message);
    }

    public void Dispose()
    {
        ending.Cancel();
        watching.Wait(Patience.Limit);
        connection.Dispose();
    }
}
