using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

public sealed class Player
{
    public required string Id { get; init; }

    /// <summary>The public user name. Until a player chooses a name, <see cref="Name"/> equals it.</summary>
    public required string UserName { get; init; }

    public required string ReferCode { get; init; }

    public required string Name { get; set; }

    public required string Phone { get; set; }

    public string Email { get; set; } = "";

    /// <summary>The index of the avatar.</summary>
    public int Image { get; set; }

    public bool Prime { get; set; }

    public string PushToken { get; set; } = "";

    /// <summary>The part of the balance that cannot be withdrawn.</summary>
    public decimal LockedMoney { get; set; }

    /// <summary>The token of the latest sign-in, which may have expired since; empty before the first.</summary>
    public string Token { get; internal set; } = "";

    /// <summary>The balance. Only the <see cref="Ledger"/> moves it.</summary>
    public decimal Coins { get; internal set; }

    /// <summary>The balance wherever it travels as an integer. Only the card table deals in fractions.</summary>
    public int WholeCoins => (int)Math.Min(Coins, int.MaxValue);

    /// <summary>The user record of the sign-in, profile and stored-token replies.</summary>
    public JsonObject ToRecord() => new()
    {
        ["coins"] = WholeCoins,
        ["email"] = Email,
        ["id"] = Id,
        ["phone"] = Phone,
        ["token"] = Token,
        ["name"] = Name,
        ["image"] = Image,
        ["username"] = UserName,
        ["prime"] = Prime,
        ["refer_code"] = ReferCode,
        ["androidToken"] = PushToken,
        ["lockedmoney"] = LockedMoney,
    };
}
