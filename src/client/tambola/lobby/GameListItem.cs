/// <summary>The card of one game.</summary>
public sealed class GameListItem : Component
{
    /// <summary>
    /// The comparison is strict: with 300 seconds left the button is not yet marked "Live", with
    /// 299 it is.
    /// </summary>
    private const int LiveWithinSeconds = 300;

    /// <summary>
    /// The signals are static, so one listener hears every card; the card passes itself to tell
    /// which was clicked.
    /// </summary>
    public static readonly Signal<GameListItem> joinButtonClickAction = new();
    public static readonly Signal<Json> rewardBtnClick = new();
    public static readonly Signal<string> myticketclickEvent = new();
    public static readonly Signal infoButtonClickEvent = new();

    /// <summary>
    /// Starts from the game's counter and is lowered by OnFrame, while gameScheme.counter keeps the
    /// value received.
    /// </summary>
    private int seconds;
    /// <summary>
    /// The Clock time at which the next second is due; null means that no countdown runs.
    /// </summary>
    private double? nextStep;

    public required Label matchNameText { get; init; }
    public required Label winpriceText { get; init; }
    public required Label rewardMoneyText { get; init; }
    public required Label priceText { get; init; }
    public required Label DateTimingText { get; init; }
    public required Label jackpotPriceText { get; init; }
    public required Label joinButtonText { get; init; }
    public required Label totalTicketsText { get; init; }
    public required Label noOfTicketsText { get; init; }
    public required Button joinButton { get; init; }
    public required Button rewardButton { get; init; }
    public required Button myTicketButton { get; init; }
    public required Button infoButton { get; init; }

    /// <summary>The join button's face in each state of the game.</summary>
    public required Func<GameState, Sprite> joinFace { get; init; }

    public GameSchema gameScheme { get; private set; }

    public DateTime startTime => gameScheme.startTime;

    public int soldTicketCount => gameScheme.soldTickets;

    public int totalTicketCount => gameScheme.totalTickets;

    public bool CheckTicketAvaible => soldTicketCount < totalTicketCount;

    private string Prefix => gameScheme.postponed ? "Rescheduled\n" : "";

    /// <summary>
    /// Cards are reused for other games, so a call drops the running countdown along with the old
    /// game, and ShowState starts a new one only if the game needs it.
    /// </summary>
    public void SetTicketValues(GameSchema game)
    {
        (gameScheme, seconds, nextStep) = (game, game.counter, null);
        matchNameText.Text = game.name;
        jackpotPriceText.Text = game.jackpotPrice > 0 ? $"Jackpot Price : {game.jackpotPrice}" : "";
        myTicketButton.Active = game.noOfBookedTicket > 0;
        priceText.Text = $"Price : ₹ {game.price} per Ticket";
        winpriceText.Text = $" ₹ {game.winPrice}";
        rewardMoneyText.Text = $" ₹ {game.winPrice}\nRewads: {game.noOfReward}";
        totalTicketsText.Text = $"Tickets\n{soldTicketCount}/{totalTicketCount}";
        // Without booked tickets the old number may stay, since the button that holds this label
        // has just been hidden.
        if (game.noOfBookedTicket > 0)
            noOfTicketsText.Text = $"{game.noOfBookedTicket}";
        ShowState();
    }

    /// <summary>
    /// The handlers read gameScheme at the click, so subscribing once serves each game the card
    /// shows later.
    /// </summary>
    protected override void OnStart()
    {
        joinButton.Clicked += () => joinButtonClickAction.Raise(this);
        rewardButton.Clicked += () => rewardBtnClick.Raise(gameScheme.rewardData);
        myTicketButton.Clicked += () => myticketclickEvent.Raise(gameScheme.gamehistory);
        infoButton.Clicked += infoButtonClickEvent.Raise;
    }

    // Each step is due a second after the last was due, so a long countdown does not fall behind the server's.
    protected override void OnFrame()
    {
        // A frame takes off one second at most, so after a three-second stall the missed steps are
        // made up over the following frames.
        if (nextStep is not { } due || Clock.Now < due)
            return;
        seconds--;
        ShowCountdown(due);
    }

    protected override void OnDisable() => nextStep = null;

    private void ShowState()
    {
        (joinButton.Interactable, joinButton.Sprite) = (true, joinFace(gameScheme.gameState));
        // An absent or unreadable start time reads as default. It is tested before the state, so
        // such a game shows its message even when running or completed.
        if (startTime == default)
            ShowSale(gameScheme.showMessage);
        else if (gameScheme.gameState == GameState.Running)
            ShowCountdown(Clock.Now);
        else if (gameScheme.gameState == GameState.Completed)
            (DateTimingText.Text, joinButtonText.Text) = ("Game Completed", "Completed");
        else
            ShowSale(Prefix + TambolaTime.Print(startTime, "hh:mm tt dd MMM"));
    }

    private void ShowSale(string timing)
    {
        DateTimingText.Text = timing;
        // Overrides the true set by ShowState. Equal counts close the sale, so 0 of 0 also reads
        // "All Sold".
        joinButton.Interactable = soldTicketCount != totalTicketCount;
        joinButtonText.Text = joinButton.Interactable ? "Buy" : "All Sold";
    }

    /// <summary>
    /// The argument is the moment the shown second began: Clock.Now at the start, the due time
    /// afterwards. With 125 seconds left the label reads "02:05"; at 0 it says the game has started
    /// and nextStep becomes null, which ends the steps.
    /// </summary>
    private void ShowCountdown(double now)
    {
        if (seconds < LiveWithinSeconds)
            joinButtonText.Text = "Live";
        DateTimingText.Text = seconds > 0 ? $"{Prefix}Remaining Time {TambolaTime.Countdown(seconds)}" : $"{Prefix} Game Started";
        nextStep = seconds > 0 ? now + 1 : null;
    }
}
