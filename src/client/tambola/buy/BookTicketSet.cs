/// <summary>One set of the buy page, and its booking.</summary>
public sealed class BookTicketSet : TicketSet
{
    public const string StillBooking = "Your booking of this set is on its way.";
    public const string AlreadyYours = "This set is already yours.";

    public static readonly Signal lowBalanceEvent = new();
    public static readonly Signal<string> openConfirmPanelEvent = new();

    private readonly List<int> array = [];

    // A set always falls to the same view of its page, so these hold across paging.
    private readonly HashSet<string> awaited = [];
    private readonly HashSet<string> bought = [];

    // Booked or not, nobody knows: the server kept its answer. The server is asked before the set is offered again.
    private readonly HashSet<string> unsure = [];
    private bool sold;

    public required Button buyButton { get; init; }
    public required Label buttonText { get; init; }
    public required StringEventData messageEvent { get; init; }
    public required InformEvent coinUpdateEvent { get; init; }

    public string setId { get; private set; } = "";

    public void AddElement(int ticketId) => array.Add(ticketId);

    public override void HideAllTickets()
    {
        array.Clear();
        base.HideAllTickets();
    }

    public void SetButtonText(bool booked)
    {
        (sold, buttonText.Text) = (booked, booked ? "SOLD" : "BUY");
        OfferButton();
    }

    public void SetTicketId(string? id)
    {
        SetSetText(setId = id ?? "");
        OfferButton();
    }

    public void OnClickBuyButton()
    {
        if (unsure.Contains(setId))
            Settle(setId, offersAgain: true).Forget();
        else if (User.coin < GameManager.gameSchema.price)
            lowBalanceEvent.Raise();
        else
            openConfirmPanelEvent.Raise(setId);
    }

    /// <summary>A set on show. A hidden view keeps the id of a set on another page, but not its tickets.</summary>
    public bool Shows(string id) => id == setId && Node.Active;

    public void OnClickConfirmButton(string id)
    {
        if (!Shows(id))
            return;
        if (awaited.Contains(id))
            messageEvent.action.Raise(StillBooking);
        else if (unsure.Contains(id))
            Settle(id, offersAgain: true).Forget();
        else
            BuyTickets().Forget();
    }

    public async Task BuyTickets()
    {
        var wanted = setId;
        if (awaited.Contains(wanted) || bought.Contains(wanted))
        {
            messageEvent.action.Raise(awaited.Contains(wanted) ? StillBooking : AlreadyYours);
            return;
        }

        var data = new Json
        {
            [Parameters.userid] = User.id,
            [Parameters.gameid] = GameManager.CurrentGame,
            [Parameters.totalTicket] = Json.Array(array),
        };

        // Handled even if the scene has gone by then: the money has moved, and the balance on show must follow.
        var buyer = User.id;
        MarkAwaited(wanted, true);
        var outcome = await MySocket.MyEmitWithin(this, SocketEmitEvents.tambolaTicketBooking, data.ToString(), reply =>
        {
            if (reply.IsObject && buyer == User.id)
                GetTicketBuyStatus(reply, wanted);
            else
                unsure.Add(wanted);
        });
        MarkAwaited(wanted, false);
        if (outcome == EmitOutcome.Answered && !unsure.Contains(wanted))
            return;

        // Sent or not, it may have reached the server, which alone knows.
        unsure.Add(wanted);
        if (outcome == EmitOutcome.Unanswered)
            messageEvent.action.Raise(MySocket.NoAnswerMessage);
        await Settle(wanted, offersAgain: false);
    }

    protected override void OnEnable() => Listen(ConfirmPanel.confirmTicketBuyBtnPressed, OnClickConfirmButton);

    protected override void OnStart() => buyButton.Clicked += OnClickBuyButton;

    private void GetTicketBuyStatus(Json reply, string bookedSet)
    {
        if (reply.HasStatus(Status.statusFailed))
        {
            var message = reply[Parameters.message].AsText ?? "";
            Logger.ShowError($"{SocketEmitEvents.tambolaTicketBooking} {message}");
            messageEvent.action.Raise(message);
            return;
        }

        User.coin = reply[Parameters.user][Parameters.coins].AsIntOrNull ?? User.coin;
        Bought(bookedSet);
    }

    private void Bought(string set)
    {
        bought.Add(set);
        if (set == setId && !IsDestroyed)
            SetButtonText(booked: true);
        coinUpdateEvent.action.Raise();
        messageEvent.action.Raise("Ticket buy successfully");
    }

    /// <summary>Learns from the player's sets and balance whether a booking went through, and offers the set again if not.</summary>
    private async Task Settle(string set, bool offersAgain)
    {
        var buyer = User.id;
        MarkAwaited(set, true);
        var mine = await this.Ask(SocketEmitEvents.GetBoughtTicketByUserId,
            new Json { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.userid] = buyer, [Parameters.page] = 0 },
            messageEvent);

        // Only a good reply that lists the player's sets can say that a set is not among them.
        var tells = mine != null && mine.HasStatus(Status.statusSuccess) && mine[Parameters.sets].IsArray;
        if (mine != null && !tells)
            messageEvent.action.Raise(MySocket.NoAnswerMessage);
        var balance = tells
            ? await this.Ask(SocketEmitEvents.getUserObject, new Json { [Parameters.userid] = buyer }, messageEvent)
            : null;
        MarkAwaited(set, false);
        if (balance?[Parameters.user][Parameters.coins].AsIntOrNull is not { } coins || buyer != User.id)
            return;

        unsure.Remove(set);
        User.coin = coins;
        if (mine![Parameters.sets].Any(entry => $"{entry.AsIntOrNull}" == set))
        {
            Bought(set);
            return;
        }

        coinUpdateEvent.action.Raise();
        if (offersAgain && set == setId)
            OnClickBuyButton();
    }

    private void MarkAwaited(string set, bool isAwaited)
    {
        if (isAwaited)
            awaited.Add(set);
        else
            awaited.Remove(set);
        if (!IsDestroyed)
            OfferButton();
    }

    private void OfferButton() => buyButton.Interactable = !sold && !awaited.Contains(setId) && !bought.Contains(setId);
}
