/// <summary>One set of the buy page, and its booking.</summary>
public sealed class BookTicketSet : TicketSet
{
    public const string StillBooking = "Your booking of this set is on its way.";
    public const string AlreadyYours = "This set is already yours.";

    // What the server may have done without saying so is never told as a failure: a press checks before it books again.
    public static string BookingUnanswered(string set) => $"The server did not answer. Checking whether set {set} is yours.";

    public static string CheckUnanswered(string set) => $"The server did not answer. Press BUY to check set {set} again.";

    public static string NotBooked(string set) => $"Set {set} was not booked.";

    public static readonly Signal lowBalanceEvent = new();
    public static readonly Signal<string> openConfirmPanelEvent = new();

    private readonly List<int> array = [];

    // A set always falls to the same view of its page, so these hold across paging.
    private readonly HashSet<string> awaited = [];
    private readonly HashSet<string> bought = [];

    // Booked or not, nobody knows: the server kept its answer. The server is asked before the set is offered again.
    private readonly HashSet<string> unsure = [];

    // How many bookings of each set have gone out, so that a check is not taken to speak of a booking sent after it.
    private readonly Dictionary<string, int> sent = [];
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
        sent[wanted] = sent.GetValueOrDefault(wanted) + 1;
        MarkAwaited(wanted, true);
        var reply = TambolaQuery.Reply(SocketEmitEvents.tambolaTicketBooking, data);
        var inTime = await MySocket.EndsInTime(this, reply);
        MarkAwaited(wanted, false);
        if (inTime && await reply is { } answer)
        {
            if (buyer == User.id)
                GetTicketBuyStatus(answer, wanted);
            return;
        }

        // Sent or not, it may have reached the server, which alone knows. The answer still counts when it comes.
        unsure.Add(wanted);
        if (!inTime)
        {
            messageEvent.action.Raise(BookingUnanswered(wanted));
            HearLate(reply, wanted, buyer).Forget();
        }

        await Settle(wanted, offersAgain: false);
    }

    protected override void OnEnable()
    {
        Listen(ConfirmPanel.confirmTicketBuyBtnPressed, OnClickConfirmButton);
        Listen(MySocket.SocketConnectedAction, CheckUnsure);
    }

    protected override void OnStart() => buyButton.Clicked += OnClickBuyButton;

    private void GetTicketBuyStatus(Json reply, string bookedSet)
    {
        if (reply.HasStatus(Status.statusFailed))
        {
            // A refusal of a set known to be the player's is about a booking sent twice, and says nothing new.
            if (bought.Contains(bookedSet))
                return;
            var message = reply[Parameters.message].AsText ?? "";
            Logger.ShowError($"{SocketEmitEvents.tambolaTicketBooking} {message}");
            messageEvent.action.Raise(message);
            return;
        }

        User.coin = reply[Parameters.user][Parameters.coins].AsIntOrNull ?? User.coin;
        Bought(bookedSet);
    }

    // A late refusal changes nothing the player did since. A late success is taken as it would have been in time; its
    // balance may be older than one read since, so the balance is read again.
    private async Task HearLate(Task<Json?> reply, string set, string? buyer)
    {
        if (await reply is not { } answer || buyer != User.id || bought.Contains(set))
            return;
        GetTicketBuyStatus(answer, set);
        if (!bought.Contains(set))
            return;
        unsure.Remove(set);
        var read = await TambolaQuery.Reply(SocketEmitEvents.getUserObject, BalanceQuery(buyer));
        if (read?[Parameters.user][Parameters.coins].AsIntOrNull is { } coins && buyer == User.id)
        {
            User.coin = coins;
            coinUpdateEvent.action.Raise();
        }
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
        var (buyer, bookings) = (User.id, sent.GetValueOrDefault(set));
        MarkAwaited(set, true);
        var mine = await this.Ask(SocketEmitEvents.GetBoughtTicketByUserId,
            new Json { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.userid] = buyer, [Parameters.page] = 0 },
            messageEvent, late => SettleLate(set, buyer, bookings, late).Forget(), CheckUnanswered(set));
        if (mine != null && !Tells(mine))
            messageEvent.action.Raise(CheckUnanswered(set));
        var balance = mine != null && Tells(mine)
            ? await this.Ask(SocketEmitEvents.getUserObject, BalanceQuery(buyer), messageEvent,
                late => Conclude(set, buyer, bookings, mine!, late, offersAgain: false), CheckUnanswered(set))
            : null;
        MarkAwaited(set, false);
        if (balance != null)
            Conclude(set, buyer, bookings, mine!, balance, offersAgain);
    }

    // A check made while the socket was down went nowhere: back from a cut, the server is asked about every such set.
    private void CheckUnsure()
    {
        foreach (var set in unsure.Where(set => !awaited.Contains(set)).ToList())
            Settle(set, offersAgain: false).Forget();
    }

    private async Task SettleLate(string set, string? buyer, int bookings, Json mine)
    {
        if (Tells(mine) && await TambolaQuery.Reply(SocketEmitEvents.getUserObject, BalanceQuery(buyer)) is { } balance)
            Conclude(set, buyer, bookings, mine, balance, offersAgain: false);
    }

    // The checks may answer late and in any order. A check says nothing of a booking sent after it, nor against a success.
    private void Conclude(string set, string? buyer, int bookings, Json mine, Json balance, bool offersAgain)
    {
        if (buyer != User.id || bought.Contains(set) || sent.GetValueOrDefault(set) != bookings
            || balance[Parameters.user][Parameters.coins].AsIntOrNull is not { } coins)
            return;

        unsure.Remove(set);
        User.coin = coins;
        if (mine[Parameters.sets].Any(entry => $"{entry.AsIntOrNull}" == set))
        {
            Bought(set);
            return;
        }

        coinUpdateEvent.action.Raise();
        if (offersAgain && set == setId)
            OnClickBuyButton();
        else
            messageEvent.action.Raise(NotBooked(set));
    }

    // Only a good reply that lists the player's sets can say that a set is not among them.
    private static bool Tells(Json mine) => mine.HasStatus(Status.statusSuccess) && mine[Parameters.sets].IsArray;

    private static Json BalanceQuery(string? buyer) => new() { [Parameters.userid] = buyer };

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
