/// <summary>The form that all of Tambola's socket traffic shares.</summary>
public static class TambolaQuery
{
    /// <summary>
    /// Sends a query and waits, though never for good: when the server keeps its answer, the player is told so. Null when
    /// no usable reply came, or the asker has gone with its scene. A failed reply is the caller's to read.
    /// </summary>
    public static async Task<Json?> AskFor(this Component asker, string eventName, Json payload, StringEventData? messages)
    {
        Json? reply = null;
        var outcome = await MySocket.MyEmitWithin(asker, eventName, payload.ToString(), answer => reply = answer);
        if (asker.IsDestroyed)
            return null;
        if (outcome == EmitOutcome.Unanswered)
            messages?.action.Raise(MySocket.NoAnswerMessage);
        return reply is { IsObject: true } ? reply : null;
    }

    /// <summary>As <see cref="AskFor"/>, and null for a failed reply too, whose message the player is shown.</summary>
    public static async Task<Json?> Ask(this Component asker, string eventName, Json payload, StringEventData messages) =>
        await asker.AskFor(eventName, payload, messages) is { } reply && !reply.ReportsFailure(messages) ? reply : null;

    /// <summary>Only a JSON number counts, so a reply without a status has neither succeeded nor failed.</summary>
    public static bool HasStatus(this Json reply, int status) =>
        reply[Parameters.status] is { Kind: JsonKind.Number } value && value.AsNumber == status;

    /// <summary>Shows the message of a failed reply, and tells whether it was one.</summary>
    public static bool ReportsFailure(this Json reply, StringEventData messages)
    {
        if (!reply.HasStatus(Status.statusFailed))
            return false;
        reply.ReportMessage(messages);
        return true;
    }

    public static void ReportMessage(this Json reply, StringEventData messages)
    {
        Logger.ShowError(reply[Parameters.message]);
        messages.action.Raise(reply[Parameters.message].AsText ?? "");
    }
}
