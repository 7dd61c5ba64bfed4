/*
 * Keeps a SideTotal for each side and writes it to that side's label as the player's stake, then
 * everybody's. Clicks add the chosen chip's value to the player's part, and the socket's broadcast
 * replaces everybody's. An opening or a missed round sets the stakes back to 0, and isCloseHeard
 * decides whether everybody's total then restarts at 0 or as unknown.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>The round's totals on the three sides. They stay after the close, until the next round opens.</summary>
public sealed class BetManager : Component
{
    private const string dragonVsTigerBetamountbroadcast = "dragonvstigerbetamount";

    // Everybody's totals start from nought only in a round heard from its opening, which follows a close.
    private bool isCloseHeard;

    /// <summary>
    /// The setters are only handed over here. The labels are assigned after the constructor has
    /// run, so no total may show itself yet.
    /// </summary>
    public BetManager() => totals = new Dictionary<BetType, SideTotal>
    {
        [BetType.Dragon] = new(SetDragonText),
        [BetType.Tie] = new(SetTieText),
        [BetType.Tiger] = new(SetTigerText),
    };

    public required RoundEvents events { get; init; }
    public required Signal<BetType> betButtonClicked { get; init; }
    public required TokenManager tokens { get; init; }
    public required Label dragonBetText { get; init; }
    public required Label tieBetText { get; init; }
    public required Label tigerBetText { get; init; }
    public IReadOnlyDictionary<BetType, SideTotal> totals { get; }
    public int minimumBalancePlay { get; private set; }
    public int DragonAmount => totals[BetType.Dragon].Amount;
    public int TieAmount => totals[BetType.Tie].Amount;
    public int TigerAmount => totals[BetType.Tiger].Amount;

    public bool CheckEmptyBetTable() => DragonAmount + TigerAmount + TieAmount == 0;

    public void ResetBets(bool flag)
    {
        // Read before the line below overwrites it: a close followed by an opening shows "0 / 0",
        // an opening with no close before it "0 / –".
        if (flag)
            ResetBetTable(isKnown: isCloseHeard);
        isCloseHeard = !flag;
    }

    public void ResetBetTable(bool isKnown)
    {
        foreach (var total in totals.Values)
            total.Reset(isKnown);
        events.updateBetListAction.Raise();
    }

    public void MissRound()
    {
        // Makes the next opening count as unknown too, unless a close is heard first.
        isCloseHeard = false;
        ResetBetTable(isKnown: false);
    }

    /// <summary>
    /// A side without a total is ignored.
    /// </summary>
    public void UpdateBetBoard(BetType number) => totals.GetValueOrDefault(number)?.Add(tokens.TokenValue);

    public void UpdateBetTable(Json json)
    {
        // An empty payload leaves the totals as they are instead of setting them to 0.
        if (json.Count == 0)
            return;
        // Receive lifts a total that lags behind the player's own stake: 60 from the server
        // against an own 100 shows "100 / 100".
        totals[BetType.Dragon].Receive(json[Parameters.dragonKey].AsInt);
        totals[BetType.Tie].Receive(json[Parameters.tieKey].AsInt);
        totals[BetType.Tiger].Receive(json[Parameters.tigerKey].AsInt);
    }

    public void SetDragonText(int? totalAmount, int myAmount) => dragonBetText.Text = TextOf(totalAmount, myAmount);

    public void SetTieText(int? totalAmount, int myAmount) => tieBetText.Text = TextOf(totalAmount, myAmount);

    public void SetTigerText(int? totalAmount, int myAmount) => tigerBetText.Text = TextOf(totalAmount, myAmount);

    protected override void OnEnable()
    {
        Listen(betButtonClicked, UpdateBetBoard);
        Listen(events.canBetAction, ResetBets);
        Listen(events.roundMissedAction, MissRound);
    }

    protected override void OnStart()
    {
        ResetBetTable(isKnown: false);
        minimumBalancePlay = GameMinimum.OfCurrentGame();
        MySocket.MyOn(dragonVsTigerBetamountbroadcast, UpdateBetTable);
    }

    protected override void OnDestroy() => MySocket.MyOFF(dragonVsTigerBetamountbroadcast);

    private static string TextOf(int? totalAmount, int myAmount) => $"{myAmount} / {totalAmount?.ToString() ?? "–"}";
}
