/// <summary>The server's app-wide settings, fetched afresh whenever one of these components starts.</summary>
public sealed class GameSettings : Component
{
    /// <summary>
    /// Appended to Network.baseUrl to form the request's address.
    /// </summary>
    public const string Path = "api/settings/settingwithenv";

    /// <summary>
    /// These fields are static, so they outlive the component that fetched them and hold their
    /// default values until the first reply has been read. Each later reply overwrites them.
    /// </summary>
    public static byte withdrawAllowed;
    public static int minDeposit;
    public static int minWithdraw;
    public static string? dealerName;
    public static int minTip;
    public static string? whatsapPay;
    public static string? payment_account;
    public static string? payment_ifsc;
    public static string? payment_name;
    public static string? payment_paytm_no;
    public static string? payment_phonepay_no;
    public static string? payment_google_pay;
    public static byte payment_setting;
    public static string? payment_upi_name;
    public static string? payment_important_information;
    public static string? payment_qrcode_upiname;
    public static string? payment_qrcode_upi;
    public static int maxWithdraw;
    public static bool walletEnabled;

    // These are filled by the start-up checks, the login and the profile.
    public static float lockedMoney;
    public static string? loginMessage;
    public static byte maintenanceCode;
    public static int welcomecoin;
    /// <summary>
    /// While this is null or empty, the update button of PopUpManager opens nothing.
    /// </summary>
    public static string? updateurl;
    public static string? agrrementUrl;
    public static bool isUpdateNeed;

    /// <summary>
    /// Raised with the whole reply once the static fields have been filled from it.
    /// </summary>
    public required JsonEventData gameSettingData { get; init; }

    /// <summary>
    /// Active for as long as the request runs.
    /// </summary>
    public required Node blocker { get; init; }

    public required StringEventData messagEvent { get; init; }

    /// <summary>
    /// Raises the blocker, then waits for the request, which hands a reply to Fill or a failure to
    /// ShowFailure. The blocker is lowered after the request returns, whichever of the two was
    /// called.
    /// </summary>
    public async Task SetSettingData()
    {
        blocker.Active = true;
        await Request.GetRequest(Network.baseUrl + Path, Fill, ShowFailure, User.authToken);
        blocker.Active = false;
    }

    /// <summary>
    /// Starts the request without waiting for it, so other code can run before the settings arrive
    /// and must cope with default or earlier values.
    /// </summary>
    protected override void OnStart() => SetSettingData().Forget();

    private void Fill(string reply)
    {
        // The component may have been destroyed while the request was under way. Its reply is then
        // dropped whole: the static fields keep their earlier values and no listener is told.
        if (IsDestroyed)
            return;
        var settings = Request.ObjectOf(reply);
        withdrawAllowed = settings["teempatti_enable_withdraw"].AsByte;
        minDeposit = settings["teempatti_minimumbalanceadd"].AsInt;
        minWithdraw = settings["teempatti_minimum_withdraw_limit"].AsInt;
        dealerName = settings["teempatti_dealername"].AsText;
        minTip = settings["teempatti_mintip"].AsInt;
        whatsapPay = settings["teempatti_whatsapp_payment"].AsText;
        payment_account = settings["payment_account"].AsText;
        payment_ifsc = settings["payment_ifsc"].AsText;
        payment_name = settings["payment_name"].AsText;
        payment_paytm_no = settings["payment_paytm_no"].AsText;
        payment_phonepay_no = settings["payment_phonepay_no"].AsText;
        payment_google_pay = settings["payment_google_pay"].AsText;
        payment_setting = settings["payment_setting"].AsByte;
        payment_upi_name = settings["payment_upi_name"].AsText;
        payment_important_information = settings["payment_important_information"].AsText;
        payment_qrcode_upiname = settings["payment_qrcode_upiname"].AsText;
        payment_qrcode_upi = settings["payment_qrcode_upi"].AsText;
        maxWithdraw = settings["maxamountforwallet"].AsInt;
        // The server sends a number, and only 1 turns the wallet on; 0 or 2 would both leave it
        // off.
        walletEnabled = settings["walletenable"].AsByte == 1;
        // Comes last, so that listeners which read the static fields instead of the passed object
        // find them already renewed.
        gameSettingData.action.Raise(settings);
    }

    private void ShowFailure(string failure)
    {
        // A failure changes none of the settings. It is shown only if MessageOf finds a message in
        // it and the component still exists; otherwise it passes silently.
        if (!IsDestroyed && Request.MessageOf(failure) is { } message)
            messagEvent.action.Raise(message);
    }
}
