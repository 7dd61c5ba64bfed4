/// <summary>The form that all of Tambola's socket traffic shares.</summary>
public static class TambolaQuery
{
    /// <summary>
    /// Sends a query and waits, though never for good: when the server keeps its answer, the player is told so. Null when
    /// no usable reply came in time, or the asker has gone with its scene. A failed reply is the caller's to read. The limit
    /// ends the wait, not the reply: one that comes later goes to <paramref name="late"/> while the asker lasts.
    /// <paramref name="unanswered"/> replaces the usual words for a silence that the player should not simply try again.
    /// </summary>
    public static async Task<Json?> AskFor(this Component asker, string eventName, Json payload, StringEventData? messages,
        Action<Json>? late = null, string unanswered = MySocket.NoAnswerMessage)
    {
        Json? reply = null;
        var outcome = await MySocket.MyEmitWithin(asker, eventName, payload.ToString(), answer => reply = answer,
            late == null ? null : answer =>
            {
                if (answer is { IsObject: true })
                    late(answer);
            });
        if (asker.IsDestroyed)
            return null;
        if (outcome == EmitOutcome.Unanswered)
            messages?.action.Raise(unanswered);
        return reply is { IsObject: true } ? reply : null;
    }

    /// <summary>As <see cref="AskFor"/>, and null for a failed reply too, whose message the player is shown.</summary>
    public static async Task<Json?> Ask(this Component asker, string eventName, Json payload, StringEventData messages,
        Action<Json>? late = null, string unanswered = MySocket.NoAnswerMessage)
    {
        var lateAndGood = late == null ? null : (Action<Json>)(reply =>
        {
            if (!reply.ReportsFailure(messages))
                late(reply);
        });
        return await asker.AskFor(eventName, payload, messages, lateAndGood, unanswered) is { } reply && !reply.ReportsFailure(messages)
            ? reply
            : null;
    }

    /// <summary>The reply, whenever it comes. Null when nothing went out, the connection was lost first, or it is no object.</summary>
    public static async Task<Json?> Reply(string eventName, Json payload)
    {
        Json? reply = null;
        await MySocket.MyEmitAsync(eventName, payload.ToString(), answer => reply = answer);
        return reply is { IsObject: true } ? reply : null;
    }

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
