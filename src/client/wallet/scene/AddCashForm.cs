/// <summary>The amount field, its quick-add buttons and the ways to pay. Place it wherever chips can be bought.</summary>
public sealed class AddCashForm : Node
{
    public const float Width = 920;
    public const float Height = 400;

    private const float Gap = 20;
    private static readonly int[] QuickAmounts = [100, 500, 1000, 5000];

    /// <param name="host">A node that stays shown, so that a return from the browser is noticed even if the form is not.</param>
    /// <param name="paymentCompleted">Raised when the player is back from the deposit page.</param>
    public AddCashForm(Node host, EventData paymentCompleted) : base("add cash form")
    {
        this.Sized(Width, Height);
        AmountField = Add(WalletUi.AmountField("Enter amount", Width).At(Anchor.Top));
        OnlineButton = Buttons.Coloured("Pay online", Theme.Emerald, 450, 116, Icons.Wallet);
        ChatButton = Buttons.Coloured("Pay by chat", Theme.Orchid, 450, 116, Icons.Chat);
        Ways = Add(new Row { Spacing = Gap, Justify = 0.5f }.At(Anchor.Bottom).Sized(Width, 116).With(OnlineButton, ChatButton));
        var payment = host.Attach(new Payment
        {
            messageEvent = Channels.Message,
            amountInputField = AmountField,
            submitButton = OnlineButton,
            offlineBtn = ChatButton,
            paymentCompleted = paymentCompleted,
        });
        Add(new Row { Spacing = Gap }.At(Anchor.Top, 0, -152).Sized(Width, 92).With(QuickAmounts.Select(amount =>
            Buttons.Plain(Theme.Card with { Radius = Plate.Round, Rim = Theme.Gold.Faded(0.7f) }, Channels.TokenSound)
                .Named($"+{amount}").Sized((Width - (3 * Gap)) / 4, 92).OnClick(() => payment.AddAmount(amount))
                .With(Ui.Text($"+{amount}", Theme.Strong, Theme.PaleGold)))));
    }

    public TextField AmountField { get; }
    public Button OnlineButton { get; }
    public Button ChatButton { get; }

    /// <summary>The row that holds the two buttons.</summary>
    public Row Ways { get; }
}
