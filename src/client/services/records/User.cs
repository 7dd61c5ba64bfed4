/// <summary>The signed-in player.</summary>
public static class User
{
    /// <summary>The player's name, as <see cref="DisplayName"/> shows it.</summary>
    public static string? name { get; set => field = DisplayName.Clean(value); }
    public static string? id;
    public static string? email;
    public static string? phone;

    /// <summary>The public user name, in upper case.</summary>
    public static string? userID;

    /// <summary>The balance in whole rupees, as the server last reported it.</summary>
    public static int coin { get; set => (field, isCoinUnknown) = (value, false); }
    public static byte photoIndex;
    public static bool isPrimeUser;
    public static string? referal;

    /// <summary>The push token the server holds for this player.</summary>
    public static string? firebaseToken;

    /// <summary>The phone number of a store reviewer, who is shown no payment buttons. Empty in most builds.</summary>
    public static string testPhone = BuildSettings.TestPhone;

    /// <summary>The ids of the games the player may open; null until the lobby has asked.</summary>
    public static List<string>? games;

    private static bool isCoinUnknown;

    /// <summary>The balance for a label: a dash while no reply has named one.</summary>
    public static string CoinText => isCoinUnknown ? "–" : coin.ToString();

    public static string? authToken
    {
        get;
        set
        {
            Log.Conceal(value);
            field = value;
        }
    }

    public static bool HasTestPhone => testPhone != "" && phone == testPhone;

    /// <summary>A new account carries its user name as its name until the player chooses one.</summary>
    public static bool IsUnnamed => string.Equals(name, userID, StringComparison.OrdinalIgnoreCase);

    /// <exception cref="FormatException">The record is not a player's; nothing has changed.</exception>
    public static void SetUserData(Json data)
    {
        var username = data[Parameters.username].AsText ?? throw new FormatException("The player record has no username.");
        if (data[Parameters.coins].AsIntOrNull is { } coins)
            coin = coins;
        else if (data[Parameters.id].AsText != id)
            (coin, isCoinUnknown) = (0, true);
        email = data[Parameters.email].AsText;
        id = data[Parameters.id].AsText;
        phone = data[Parameters.phone].AsText;
        authToken = data[Parameters.token].AsText;
        name = data[Parameters.name].AsText;
        photoIndex = data[Parameters.image].AsByte;
        userID = username.ToUpperInvariant();
        isPrimeUser = data[Parameters.prime].AsBool;
        Runtime.Platform.Preferences.Write(Parameters.token, authToken ?? "");
        referal = data[Parameters.refercode].AsText;
        firebaseToken = data[Parameters.androidToken].AsText;
    }

    /// <summary>After this the next start asks the player to sign in.</summary>
    public static void ForgetStoredToken()
    {
        if (Runtime.Platform.Preferences.Has(Parameters.token))
            Runtime.Platform.Preferences.Write(Parameters.token, "");
    }
}
