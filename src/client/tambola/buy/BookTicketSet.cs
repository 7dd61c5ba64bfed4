/// <summary>One set of the buy page, and its booking.</summary>
public sealed class BookTicketSet : TicketSet
{
    public static readonly Signal lowBalanceEvent = new();
    public static readonly Signal<string> openConfirmPanelEvent = new();

    private readonly List<int> array = [];

    // The sets whose booking is awaited or has gone through. A set always falls to the same view of its page.
    private readonly HashSet<string> ordered = [];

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

    public void SetButtonText(bool booked) => (buttonText.Text, buyButton.Interactable) = (booked ? "SOLD" : "BUY", !booked);

    public void SetTicketId(string? id) => SetSetText(setId = id ?? "");

    public void OnClickBuyButton()
    {
        if (User.coin < GameManager.gameSchema.price)
            lowBalanceEvent.Raise();
        else
            openConfirmPanelEvent.Raise(setId);
    }

    public void OnClickConfirmButton(string id)
    {
        if (id == setId)
            BuyTickets().Forget();
    }

    public async Task BuyTickets()
    {
        var wanted = setId;
        if (!ordered.Add(wanted))
            return;
        var data = new Json
        {
            [Parameters.userid] = User.id,
            [Parameters.gameid] = GameManager.CurrentGame,
            [Parameters.totalTicket] = Json.Array(array),
        };

        // Handled even if the scene has gone by then: the money has moved, and the balance on show must follow.
        var buyer = User.id;
        var isBooked = false;
        await MySocket.MyEmitAsync(SocketEmitEvents.tambolaTicketBooking, data.ToString(), reply =>
            isBooked = reply.IsObject && buyer == User.id && GetTicketBuyStatus(reply, wanted));
        if (!isBooked)
            ordered.Remove(wanted);
    }

    protected override void OnEnable() => Listen(ConfirmPanel.confirmTicketBuyBtnPressed, OnClickConfirmButton);

    protected override void OnStart() => buyButton.Clicked += OnClickBuyButton;

    private bool GetTicketBuyStatus(Json reply, string bookedSet)
    {
        if (reply.HasStatus(Status.statusFailed))
        {
            var message = reply[Parameters.message].AsText ?? "";
            Logger.ShowError($"{SocketEmitEvents.tambolaTicketBooking} {message}");
            messageEvent.action.Raise(message);
            return false;
        }

        if (bookedSet == setId)
            SetButtonText(booked: true);
        User.coin = reply[Parameters.user][Parameters.coins].AsIntOrNull ?? User.coin;
        coinUpdateEvent.action.Raise();
        messageEvent.action.Raise("Ticket buy successfully");
        return true;
    }
}
