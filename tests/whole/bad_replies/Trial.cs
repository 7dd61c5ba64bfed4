using com.corvanta.peloriTimer;
using com.corvanta.timerFamily;
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>One run of an errand in a fresh app, with some of its messages damaged.</summary>
internal sealed class Trial
{
    private const long SpareBytes = 100_000_000;
    private const int SpareMessages = 200;

    private readonly Errand errand;
    private readonly IReadOnlyList<BadReply> planned;
    private readonly Dictionary<string, int> counts = [];
    private readonly HashSet<(string Place, object Value)> results;
    private readonly long allocated;
    private bool isLeaving;

    /// <param name="sound">The same errand without damage; null for that run itself.</param>
    private Trial(Errand errand, IReadOnlyList<BadReply> planned, Trial? sound)
    {
        (this.errand, this.planned) = (errand, planned);
        var before = GC.GetAllocatedBytesForCurrentThread();
        using var app = new TestApp { FrameTime = 0.1, ExpectsErrors = true };
        var auditor = new Auditor(app, errand.Stake);
        var missed = Walk(app, auditor);
        (results, allocated) = (auditor.Results, GC.GetAllocatedBytesForCurrentThread() - before);

        Faults.AddRange(auditor.Complaints);
        Faults.AddRange(app.Lines.Where(line => line.Level == LogLevel.Exception)
            .Select(line => $"{line.Text}\n{line.StackTrace}"));
        if (sound == null)
            Faults.AddRange([.. missed.Select(step => $"Never came: {step}"), .. app.Errors, .. app.Server.Violations]);
        else
            CompareWith(sound);

        // A client that was told a wrong id can only send it back, and the rest has been taken down above.
        app.Server.Violations.Clear();
        app.Lines.Clear();
    }

    /// <summary>What the server sent, before any damage.</summary>
    public List<(string Message, string? Text, int Scene)> Heard { get; } = [];

    /// <summary>The planned damage that the errand got far enough to meet.</summary>
    public HashSet<BadReply> Met { get; } = [];

    public List<string> Faults { get; } = [];

    public static Trial Sound(Errand errand) => new(errand, [], null);

    public Trial With(params IReadOnlyList<BadReply> damage) => new(errand, damage, this);

    private List<string> Walk(TestApp app, Auditor auditor)
    {
        var walker = new Walker(app, auditor.Look);
        app.Window.LongSide = 160;
        foreach (var game in app.Server.Feature<TimerGames>().All)
            game.IsPaused = true;
        if (planned.Any(bad => bad.Damage == Damage.HugeNumber && bad.Key.EndsWith("coins", StringComparison.Ordinal)))
            auditor.Allow(BadReply.Huge);

        errand.Arrive(walker);
        app.Network.RewriteAll(Pass);
        errand.Play(walker);
        walker.Wait(1);
        Runtime.Paint();
        isLeaving = true;

        var scene = Scenes.ActiveIndex;

        // Escape ends an edit, and closes the panels that lie open, before it asks.
        for (var presses = 0; presses < 5 && !app.CanPress("Yes"); presses++)
        {
            app.PressKey(Key.Escape);
            walker.Wait(0.4);
        }

        if (!walker.Press("Yes") || !walker.Until(() => Runtime.HasQuit || Scenes.ActiveIndex != scene, "the way out", 3))
            Faults.Add($"The back key does not lead out of scene {scene}");
        return walker.Missed;
    }

    private string? Pass(string message, string? text)
    {
        var earlier = counts.GetValueOrDefault(message);
        counts[message] = earlier + 1;
        if (!isLeaving)
            Heard.Add((message, text, Scenes.ActiveIndex));
        if (planned.FirstOrDefault(bad => bad.Message == message && (bad.Lasts ? earlier >= bad.Spared : earlier == bad.Spared))
            is not { } due)
        {
            return text;
        }

        Met.Add(due);
        return due.Apply(text);
    }

    // The card games decode every whole number to a card, the largest too: its rank and suit as pictures and as symbols.
    private static readonly Dictionary<string, (object[] Rank, object[] Suit)> LargestCard = new()
    {
        ["Lucky Card"] = ([new RankArt(11), "J"], [new SuitArt(Suit.Diamonds), "♦"]),
        ["Pelori Timer"] = ([new RankArt(10), "10"], [new SuitArt(Suit.Clubs), "♣"]),
    };

    // The places that show a card by its rank and its suit: a cell of the strip, the wheel's pictures and its two rings.
    private static readonly (string Rank, string Suit)[] Faces =
        [("cardNumImg", "cardSuitImg"), ("numberImg", "suitImg"), ("outerWheel", "innerWheel")];

    /// <summary>
    /// The largest number, sent as a card, shows as the card it decodes to: anywhere in the strip and on the wheel when the
    /// list carried it, in the strip's first cell and on the wheel when the draw did. Only a place that showed that whole
    /// card, its rank and its suit, is excused; a row of the history, which shows ranks only, for that rank.
    /// </summary>
    private bool IsServersWord((string Place, object Value) result)
    {
        if (!LargestCard.TryGetValue(errand.Name, out var card) || result.Place.LastIndexOf('.') is not (> 0 and var dot))
            return false;
        var (owner, member) = (result.Place[..dot], result.Place[(dot + 1)..]);
        if (owner == nameof(HistoryItem))
        {
            return member == nameof(HistoryItem.drawCardImage) && IsHuge("api/bettings/unityfilter", "*/winnumber")
                && result.Value is RankTile { Rank: var rank } && card.Rank.Contains(rank);
        }

        var (isListed, isDrawn) =
            (IsHuge("api/gamehistory/getlasttenresults", "numbers/*/number"), IsHuge("api/gamehistory/getnumber", "number"));
        var isSent = owner == "Wheel.view"
            ? isListed || isDrawn
            : owner.StartsWith("TenCard.cardItems ", StringComparison.Ordinal)
              && (isListed || (isDrawn && owner == "TenCard.cardItems 0"));
        return isSent && Faces.Any(face => Shows(face.Rank, card.Rank) && Shows(face.Suit, card.Suit)
            && (member == face.Rank ? card.Rank : member == face.Suit ? card.Suit : []).Contains(result.Value));

        bool Shows(string part, object[] values) => values.Any(value => results.Contains(($"{owner}.{part}", value)));
    }

    private bool IsHuge(string message, string key) =>
        planned.Any(bad => bad.Damage == Damage.HugeNumber && bad.Message == message && bad.Key == key);

    private void CompareWith(Trial sound)
    {
        Faults.AddRange(results.Except(sound.results).Where(result => !IsServersWord(result))
            .Select(result => $"{result.Place} shows {result.Value}"));
        if (allocated > (2 * sound.allocated) + SpareBytes)
            Faults.Add($"{allocated} bytes were allocated, against {sound.allocated}");
        if (Heard.Count > (3 * sound.Heard.Count) + SpareMessages)
            Faults.Add($"{Heard.Count} messages were exchanged, against {sound.Heard.Count}");
    }
}
