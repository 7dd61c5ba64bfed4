namespace com.corvanta.timerFamily;

/// <summary>
/// Everything the parts of one table tell each other. Each visit has its own, so nothing reaches the next game.
/// </summary>
public sealed class RoundEvents
{
    // The clock.
    public readonly Signal timerStartAction = new();
    public readonly Signal timerStopAction = new();
    public readonly Signal<bool> canBetAction = new();
    public readonly Signal<bool> messageShowAction = new();
    public readonly Signal lastChanceBetAction = new();
    public readonly Signal<int> waitForGameAction = new();
    public readonly Signal<string?> currentgameIdAction = new();

    /// <summary>Every counter that the clock takes, raw: the seconds left in the round.</summary>
    public readonly Signal<int> counterAction = new();

    /// <summary>
    /// The end of a round, or the opening of the next, went unheard. Raised before the new round's first notice.
    /// </summary>
    public readonly Signal roundMissedAction = new();

    /// <summary>
    /// False as soon as the round cannot be heard as it happens (the socket is down, or the counters have stopped), and true
    /// once they come at their pace again. While it is false nothing may be staked or sent.
    /// </summary>
    public readonly Signal<bool> liveAction = new();

    /// <summary>
    /// Raised when the counter that closes betting is due and has not come. The server may have closed, so no table may go
    /// until the next counter says otherwise.
    /// </summary>
    public readonly Signal closeDueAction = new();

    /// <summary>Raised just before betting closes at a moment that was not heard as it happened: no closing table may go.</summary>
    public readonly Signal closeUnheardAction = new();

    /// <summary>
    /// A round ended here and its result never came: raised at the next opening, or when that went unheard, with the stake
    /// that the player had on it.
    /// </summary>
    public readonly Signal<int> resultMissedAction = new();

    /// <summary>The win of a round whose result was never shown has been told.</summary>
    public readonly Signal<double> missedWinAction = new();

    /// <summary>
    /// Raised on the return when the round's draw fell due at least a second earlier, to a player who has been here for a
    /// draw before: its broadcast may have been lost, which only the results can tell.
    /// </summary>
    public readonly Signal drawUnheardAction = new();

    /// <summary>Raised at the first counter of a round, heard or not, by which its result is due.</summary>
    public readonly Signal drawDueAction = new();

    // The board and the bet bar.
    public readonly Signal<IReadOnlyList<BetSpot>> leftClick = new();
    public readonly Signal<IReadOnlyList<BetSpot>> rightClick = new();
    public readonly Signal<Bet> chipUpdateAction = new();
    public readonly Signal<int> placeBetAction = new();
    public readonly Signal<int> removeBetAction = new();
    public readonly Signal ClearBetAction = new();
    public readonly Signal updateBetListAction = new();

    /// <summary>Remove mode was switched on or off.</summary>
    public readonly Signal<bool> undoBetButton = new();

    /// <summary>A chip value was chosen.</summary>
    public readonly Signal<int> ClickAction = new();

    // The wallet: lower the balance by, raise the stake by, and set the stake to.
    public readonly IntEventData coinEvent = new();
    public readonly IntEventData betEvent = new();
    public readonly IntEventData repeatBetEvent = new();

    /// <summary>
    /// The stake that the server reports it holds for a round whose betting has closed; null when it was read after the
    /// draw as 0, which some servers report for every drawn round.
    /// </summary>
    public readonly Signal<int?> serverStakeAction = new();

    // The result.
    public readonly Signal wheelCardUpdate = new();
    public readonly Signal wheelStart = new();

    /// <summary>The result is on show, by whatever means the game shows it.</summary>
    public readonly Signal wheelStopped = new();

    /// <summary>
    /// The last results as the table has just shown them, newest first: the server's list, led by the round just drawn
    /// where the list lacks it.
    /// </summary>
    public readonly Signal<Json> resultsListedAction = new();

    /// <summary>The newest entry of the last results, for the wheel to rest on.</summary>
    public readonly Signal<Json> lastWinNumberAction = new();
}
