using System.Security.Cryptography;
using Tmds.DBus.Protocol;

namespace Zorbanu.Desktop;

/// <summary>
/// The keeper of secrets of a Linux desktop session, reached over D-Bus: it stores them encrypted with the user's login and
/// hands them only to programs of that session. It holds one random key for each data folder.
/// </summary>
/// <param name="address">The bus; null for the user's own, if there is one.</param>
public sealed class SecretService(string? address = null)
{
    private const string Name = "org.freedesktop.secrets";
    private const string Root = "/org/freedesktop/secrets";
    private const string Interfaces = "org.freedesktop.Secret.";
    private const string NoObject = "/";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private volatile bool isPrompting;

    private delegate void BodyWriter(ref MessageWriter writer);

    private delegate T BodyReader<out T>(ref Reader reader);

    /// <summary>How the last secret travelled, for a look at the service: encrypted by an agreed key or plain.</summary>
    public string? SessionAlgorithm { get; private set; }

    /// <summary>Long enough for a person to type the password of a locked keyring.</summary>
    public TimeSpan PromptPatience { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>Whether the service is asking the person, in its own window, for the keyring's password.</summary>
    public bool IsPrompting => isPrompting;

    /// <summary>The key kept under these attributes; a new random one of this length where none is kept yet.</summary>
    /// <param name="cancel">Gives up a wait for the person; their prompt is left to them.</param>
    /// <param name="mayAsk">Whether a locked keyring may ask the person for its password, or is given up on at once.</param>
    /// <returns>The key, and whether it was made now.</returns>
    /// <exception cref="SecretServiceException">No service answered, or it refused, or the wait was given up.</exception>
    public async Task<(byte[] Key, bool IsNew)> KeyFor(
        string label, IReadOnlyDictionary<string, string> attributes, int length, bool mayAsk = true,
        CancellationToken cancel = default)
    {

        try
        {
            using var bus = new DBusConnection(address ?? DBusAddress.Session ?? throw new SecretServiceException("no session bus"));
            await bus.ConnectAsync().AsTask().WaitAsync(Patience, cancel);
            var session = await OpenSession(bus);
            SessionAlgorithm = session.IsEncrypted ? SecretSession.Algorithm : "plain";
            try
            {
                if (await Find(bus, session, attributes, mayAsk, cancel) is not { } kept)
                    return (await Store(bus, session, label, attributes, length, mayAsk, cancel), true);
                return kept.Length == length ? (kept, false) : throw new SecretServiceException($"the kept key has {kept.Length} bytes, not {length}");
            }
            finally
            {
                using var writer = bus.GetMessageWriter();
                writer.WriteMethodCallHeader(Name, session.Path, Interfaces + "Session", "Close", null, MessageFlags.NoReplyExpected);
                bus.TrySendMessage(writer.CreateMessage());
            }
        }
        // A reply of another shape than asked for is also the service's fault, never a reason to stop the app.
        catch (Exception failure) when (
            failure is DBusExceptionBase or TimeoutException or CryptographicException or InvalidOperationException or ArgumentException)
        {
            throw new SecretServiceException(failure.Message, failure);
        }
    }

    private static async Task<SecretSession> OpenSession(DBusConnection bus)
    {
        var own = SecretSession.NewPrivateNumber();
        try
        {
            var (theirs, path) = await Call(bus, Root, "Service", "OpenSession", "sv", (ref writer) =>
            {
                writer.WriteString(SecretSession.Algorithm);
                writer.WriteVariant(VariantValue.Array(SecretSession.PublicNumberOf(own)));
            }, (ref reader) => (reader.ReadVariantValue().GetArray<byte>(), reader.ReadObjectPathAsString()));
            return new SecretSession(path, own, theirs);
        }
        catch (DBusErrorReplyException refusal) when (refusal.ErrorName == "org.freedesktop.DBus.Error.NotSupported")
        {
            var path = await Call(bus, Root, "Service", "OpenSession", "sv", (ref writer) =>
            {
                writer.WriteString("plain");
                writer.WriteVariantString("");
            }, (ref reader) =>
            {
                reader.ReadVariantValue();
                return reader.ReadObjectPathAsString();
            });
            return new SecretSession(path);
        }
    }

    private async Task<byte[]?> Find(
        DBusConnection bus, SecretSession session, IReadOnlyDictionary<string, string> attributes, bool mayAsk,
        CancellationToken cancel)
    {
        var (unlocked, locked) = await Call(bus, Root, "Service", "SearchItems", "a{ss}", (ref writer) => Write(ref writer, attributes),
            (ref reader) => (reader.ReadArrayOfObjectPath(), reader.ReadArrayOfObjectPath()));
        if (unlocked.Concat(locked).Select(path => path.ToString()).FirstOrDefault() is not { } item)
            return null;

        await Unlock(bus, item, mayAsk, cancel);
        return await Call(bus, item, "Item", "GetSecret", "o", (ref writer) => writer.WriteObjectPath(session.Path),
            (ref reader) => session.Read(ref reader));
    }

    private async Task<byte[]> Store(
        DBusConnection bus, SecretSession session, string label, IReadOnlyDictionary<string, string> attributes, int length,
        bool mayAsk, CancellationToken cancel)
    {
        var collection = await Call(bus, Root, "Service", "ReadAlias", "s", (ref writer) => writer.WriteString("default"),
            (ref reader) => reader.ReadObjectPathAsString());
        if (collection == NoObject)
            throw new SecretServiceException("the desktop has no default keyring");
        await Unlock(bus, collection, mayAsk, cancel);

        var key = RandomNumberGenerator.GetBytes(length);
        var (_, prompt) = await Call(bus, collection, "Collection", "CreateItem", "a{sv}(oayays)b", (ref writer) =>
        {
            var properties = writer.WriteDictionaryStart();
            writer.WriteDictionaryEntryStart();
            writer.WriteString(Interfaces + "Item.Label");
            writer.WriteVariantString(label);
            writer.WriteDictionaryEntryStart();
            writer.WriteString(Interfaces + "Item.Attributes");
            writer.WriteSignature("a{ss}");
            Write(ref writer, attributes);
            writer.WriteDictionaryEnd(properties);
            session.Write(ref writer, key);
            writer.WriteBool(true);
        }, (ref reader) => (reader.ReadObjectPathAsString(), reader.ReadObjectPathAsString()));
        await Prompt(bus, prompt, mayAsk, cancel);
        return key;
    }

    private async Task Unlock(DBusConnection bus, string path, bool mayAsk, CancellationToken cancel)
    {
        var prompt = await Call(bus, Root, "Service", "Unlock", "ao", (ref writer) => writer.WriteArray(new[] { new ObjectPath(path) }),
            (ref reader) =>
            {
                reader.ReadArrayOfObjectPath();
                return reader.ReadObjectPathAsString();
            });
        await Prompt(bus, prompt, mayAsk, cancel);
    }

    /// <summary>
    /// Lets the service ask the person, in its own window, for the keyring's password. A wait given up leaves that window to
    /// them: the desktop's keyring ends, with every program's secrets, when an unlock prompt on show is dismissed, and a password
    /// typed later only unlocks the keyring for the next run.
    /// </summary>
    private async Task Prompt(DBusConnection bus, string prompt, bool mayAsk, CancellationToken cancel)
    {
        if (prompt == NoObject)
            return;
        if (!mayAsk)
            throw new SecretServiceException("the keyring is locked") { IsLocked = true };

        var completed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var watch = await bus.WatchSignalAsync(
            null, prompt, Interfaces + "Prompt", "Completed", static (message, _) => message.GetBodyReader().ReadBool(),
            notification =>
            {
                if (notification.HasValue)
                    completed.TrySetResult(notification.Value);
                else
                    completed.TrySetException(new SecretServiceException("the bus closed"));
            }, ObserverFlags.None, false, null);
        bool isDismissed;
        try
        {
            // The service may show its window before it replies.
            isPrompting = true;
            await Call(bus, prompt, "Prompt", "Prompt", "s", (ref writer) => writer.WriteString(""), (ref _) => true);
            isDismissed = await completed.Task.WaitAsync(PromptPatience, cancel);
        }
        catch (Exception ending) when (ending is TimeoutException or OperationCanceledException)
        {
            throw new SecretServiceException(cancel.IsCancellationRequested ? "the wait was given up" : "the keyring was left locked")
            {
                IsLocked = true,
            };
        }
        finally
        {
            isPrompting = false;
        }

        if (isDismissed)
            throw new SecretServiceException("the keyring was left locked") { IsLocked = true };
    }

    private static void Write(ref MessageWriter writer, IReadOnlyDictionary<string, string> attributes)
    {
        var entries = writer.WriteDictionaryStart();
        foreach (var (name, value) in attributes)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString(name);
            writer.WriteString(value);
        }

        writer.WriteDictionaryEnd(entries);
    }

    private static async Task<T> Call<T>(
        DBusConnection bus, string path, string kind, string member, string signature, BodyWriter write,
        BodyReader<T> read)
    {
        var writer = bus.GetMessageWriter();
        MessageBuffer request;
        try
        {
            writer.WriteMethodCallHeader(Name, path, Interfaces + kind, member, signature);
            write(ref writer);
            request = writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }

        return await bus.CallMethodAsync(request, (message, _) =>
        {
            var reader = message.GetBodyReader();
            return read(ref reader);
        }).WaitAsync(Patience);
    }
}
