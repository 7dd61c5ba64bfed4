/*
 * Fetches the recent winners at the start, after each cardClosed and after a missed result, then
 * deals them onto the cards one by one. The same answer is passed on through resultsListedAction
 * for other listeners.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>The strip of recent winners, newest first.</summary>
public sealed class TenResult : Component
{
    private const float wait = 0.1f;

    private Routine? filling;

    public required WinManager win { get; init; }
    public required IReadOnlyList<Card> imageList { get; init; }

    public void GetResultApi() => Request.GetRequest(
        Network.baseUrl + "api/gamehistory/getlasttenresults",
        text =>
        {
            var results = Winners.ListIn(text);
            var listed = Winners.Read(results);
            // The current winner is put in front of the server's list; 0 means there is none, and
            // the list goes out unchanged.
            var shown = win.winNumber == 0 ? results : Json.Array([new Json { [Parameters.number] = win.winNumber }, .. results]);
            win.events.resultsListedAction.Raise(shown);
            // Two fills running at once would write different winners to the same cards.
            filling?.Stop();
            filling = StartRoutine(UpdateTenResult(listed));
        },
        token: User.authToken).Forget();

    protected override void OnEnable()
    {
        Listen(win.cardClosed, GetResultApi);
        Listen(win.events.resultMissedAction, _ => GetResultApi());
    }

    protected override void OnStart() => GetResultApi();

    private static Sprite? SpriteOf(byte winner) => (BetType)winner switch
    {
        BetType.Dragon => StaticData.dragonSprite,
        BetType.Tie => StaticData.tieSprite,
        BetType.Tiger => StaticData.tigerSprite,
        _ => null,
    };

    private IEnumerable<Wait> UpdateTenResult(List<byte> listed)
    {
        // Take keeps the strip as long as the server's list, so putting the current winner first
        // drops the oldest. Cards beyond that keep their faces.
        foreach (var (card, winner) in imageList.Zip(listed.After(win.winNumber).Take(listed.Count)))
        {
            card.ShowCard(SpriteOf(winner));
            yield return Wait.Seconds(wait);
        }
    }
}
