/// <summary>The kinds of payout and the form of each, all hidden until an amount is accepted.</summary>
public sealed class PayoutForms : Image
{
    /// <summary>
    /// The rows are cut to this width: three tabs of 294 with two gaps of 19 make 920, and so do
    /// two wallet choices of 450 with a gap of 20. Change the parts along with it.
    /// </summary>
    private const float FieldWidth = 920;

    public PayoutForms() : base(WalletUi.Section)
    {
        var kinds = new ToggleGroup();
        (BankTab, UpiTab, WalletTab) =
            (Inputs.Tab("Bank", kinds, 294), Inputs.Tab("UPI", kinds, 294), Inputs.Tab("Wallet", kinds, 294));
        // Stays hidden until BankManager.SetAmountAccepted shows it, so no kind of payout can be
        // picked before there is an amount.
        Tabs = Add(new Row { Spacing = 19, Justify = 0.5f }.At(Anchor.Top, 0, -36).Sized(FieldWidth, 88).Hidden());
        Tabs.With(BankTab, UpiTab, WalletTab);
        // The fields and the Wallets group come from property initialisers, which run before this
        // constructor's body, so they already exist when the forms take them in.
        Bank = AddForm(Caption("Your bank account"), Holder, Account, Ifsc);
        Upi = AddForm(WalletUi.Medallion(Icons.Qr, 190), Caption("Your UPI id, such as name@bank"), UpiId);
        Wallet = AddForm(
            Caption("Your wallet"),
            new Row { Spacing = 20 }.Sized(FieldWidth, 130)
                .With(WalletChoice("Paytm", isOn: true), WalletChoice("PhonePe", isOn: false)),
            Caption("The phone number of that wallet"),
            Phone);
        // BankManager.SetWithdrawMsg fills this line for the chosen payout. It takes up 26 to 72
        // from the foot, inside the 84 that AddForm leaves free.
        Note = Add(Ui.Text("", Theme.Small, Theme.Good).At(Anchor.Bottom, 0, 26).Sized(FieldWidth, 46));

        var guide = Add(Guide());
        // Worked out anew on each frame from the forms themselves, so code that shows or hides a
        // form need not know about the guide.
        Attach(new EveryFrame(() => guide.Active = !(Bank.Active || Upi.Active || Wallet.Active)));
    }

    public TextField Holder { get; } = Field("Account holder name", Icons.User, 80);
    public TextField Account { get; } = Field("Account number", Icons.Bank, 34);
    public TextField Ifsc { get; } = Field("IFSC code", Icons.Info, 16);
    public TextField UpiId { get; } = Field("UPI id", Icons.User, 100);
    /// <summary>
    /// The limit only caps the length; BankManager.DetailsObjection refuses numbers that are too
    /// short. Keep it equal to the limit of WithdrawDialogs.PhoneAgain, or a long number could not
    /// be typed a second time.
    /// </summary>
    public TextField Phone { get; } = Field("Phone number", Icons.Phone, 16);
    /// <summary>
    /// BankManager.BankData reads the name of the current toggle without a null check, so one must
    /// be on. The first choice is built with isOn true for that reason.
    /// </summary>
    public ToggleGroup Wallets { get; } = new();
    public Toggle BankTab { get; }
    public Toggle UpiTab { get; }
    public Toggle WalletTab { get; }
    public Node Tabs { get; }
    public Node Bank { get; }
    public Node Upi { get; }
    public Node Wallet { get; }
    public Label Note { get; }

    private static TextField Field(string placeholder, Sprite icon, int limit)
    {
        var field = Inputs.Field(placeholder, FieldWidth, icon: icon);
        field.CharacterLimit = limit;
        return field;
    }

    private static Label Caption(string text) => Ui.Text(text, Theme.Body, Theme.Muted).Sized(FieldWidth, 54);

    private static Column Guide()
    {
        return new Column { Spacing = 30, Justify = 0.5f }.Fill().With(
            Ui.Title("Cash out in three steps", 48).Sized(FieldWidth, 70),
            Step(Icons.Edit, "Enter an amount", "Up to what is withdrawable"),
            Step(Icons.Bank, "Say where it goes", "Pick one of the ways on offer"),
            Step(Icons.Check, "Confirm", "Then follow it in your history"));

        static Node Step(Sprite icon, string title, string detail) => new Image(Theme.Card).Sized(FieldWidth, 150).With(
            WalletUi.Medallion(icon, 104).At(Anchor.Left, 28),
            WalletUi.Left(title, Theme.Strong, null, 162, 24, 700),
            WalletUi.Left(detail, Theme.Small, Theme.Muted, 162, -28, 700));
    }

    /// <summary>
    /// Each form starts hidden and BankManager.Choose shows one at a time, so they can all fill the
    /// same area. The top inset of 130 clears the tabs, which end at 36 + 88 = 124.
    /// </summary>
    private Column AddForm(params Node[] parts) =>
        Add(new Column { Spacing = 22, Justify = 0.5f }.Fill(0, 130, 0, 84).Hidden().With(parts));

    /// <summary>
    /// The one string is both the caption that the player reads and the node name that is posted as
    /// the wallet, so rewording a caption changes the request.
    /// </summary>
    private Toggle WalletChoice(string name, bool isOn) => new Toggle(Theme.Card)
    {
        Group = Wallets,
        OnFace = new Image(Plate.Outline(Theme.Gold, 4, Theme.Card.Radius)).Fill().With(
            new Image(new Plate(Theme.Gold, Plate.Round)).At(Anchor.Left, 40).Sized(56)
                .With(Ui.Icon(Icons.Check, 40, Theme.DarkInk))),
        OffFace = new Image(Plate.Outline(Theme.Muted, 4, Plate.Round)).At(Anchor.Left, 40).Sized(56),
        IsOn = isOn,
    }.Named(name).Sized(450, 130).OnClick(Channels.ToggleSound.InvokeAction)
        .With(WalletUi.Left(name, Theme.Strong, null, 124, 0, 300));
}
