namespace com.corvanta.timerFamily;

/// <summary>
/// Decides whether the round just drawn goes in front of a fresh list of last results. Some servers list a round as soon as
/// it is drawn and others only once it is over, and an entry carries no round id. So the list is taken to hold the round
/// when its newest entry is the drawn result and it has gained more entries since the last fetch than the rounds drawn here
/// that it still lacked. A number drawn twice running thus still goes in front of a list that has not caught up, even one
/// that was fetched again in between, before it had caught up. A list fetched again for a draw already shown holds it once
/// it has gained as many entries as it lacked.
/// </summary>
public sealed class NewestResult
{
    private List<string>? lastList;
    private int unlisted;
    private int lastDraw;
    private bool isLastDrawListed;

    /// <summary>What to show before the list's first entry: the drawn round, or nothing. Every list fetched passes here.</summary>
    /// <param name="draw">Tells the draw from one shown before: a list fetched again for the same draw adds no round.</param>
    public Json? Front(Json? drawn, int draw, Json results)
    {
        List<string> list = [.. results.Select(entry => entry.ToString())];
        var gained = lastList == null ? list.Count : Gained(lastList, list);
        var isNew = drawn != null && draw != lastDraw;
        var isListed = drawn != null && (isNew
            ? gained > unlisted && ResultEntries.IsSame(drawn, results[0])
            : isLastDrawListed || gained >= unlisted);
        (lastList, lastDraw, isLastDrawListed) = (list, draw, isListed);
        unlisted = isNew && !isListed ? Math.Max(0, unlisted - gained) + 1 : isListed && !isNew ? 0 : Math.Max(0, unlisted - gained);
        return isListed ? null : drawn;
    }

    /// <summary>How many entries have come in front of those of the earlier list.</summary>
    private static int Gained(List<string> before, List<string> after)
    {
        for (var shift = 0; shift < after.Count; shift++)
        {
            var overlap = Math.Min(after.Count - shift, before.Count);
            if (overlap > 0 && after.Skip(shift).Take(overlap).SequenceEqual(before.Take(overlap)))
                return shift;
        }

        return after.Count;
    }
}
