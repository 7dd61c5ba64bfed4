/// <summary>Preference keys of the player's payout details.</summary>
public static class BankKey
{
    public const string IfscCode = "ifsc";
    public const string Account = "account";
    public const string Name = "bankHolder";
    public const string Upi = "upi";
    public const string WalletNumber = "wallet";
}
