namespace Zorbanu.Sandbox;

/// <summary>Every account, and the tokens of those who are signed in.</summary>
public sealed class Players(Random random, Ledger ledger)
{
    public const decimal StartingCoins = 10000;

    // These marks tell an id or token from before a restart, which is merely stale, from one that never was any.
    private const string IdMark = "5eed";
    private const string TokenMark = "practice-";

    private readonly List<Player> all = [];
    private readonly Dictionary<string, Player> signedIn = [];

    public IReadOnlyList<Player> All => all;

    /// <summary>Opens an account that is not signed in yet.</summary>
    public Player Create(string? phone = null, string? name = null, decimal coins = StartingCoins)
    {
        var userName = $"zb{100001 + all.Count}";
        var player = new Player
        {
            Id = IdMark + random.NextId()[IdMark.Length..],
            UserName = userName,
            ReferCode = random.GetString("ABCDEFGHJKLMNPQRSTUVWXYZ23456789", 6),
            Name = name ?? userName,
            Phone = phone ?? $"{9000000001 + all.Count}",
        };
        all.Add(player);
        ledger.Post(player, coins, "Practice money");
        return player;
    }

    /// <summary>Gives the player a new token; an earlier one expires.</summary>
    public void SignIn(Player player)
    {
        ExpireToken(player);
        player.Token = TokenMark + random.NextId();
        signedIn[player.Token] = player;
    }

    public void ExpireToken(Player player) => signedIn.Remove(player.Token);

    /// <summary>The player a client names by id; an unknown id is refused.</summary>
    public Player WithId(string id)
    {
        if (!id.StartsWith(IdMark, StringComparison.Ordinal))
            throw new ViolationException($"\"{id}\" is not a player's id.");
        return all.Find(player => player.Id == id) ?? throw new RefusalException("Please sign in again.");
    }

    /// <summary>The player a client names by token; any but a live one is refused with 403.</summary>
    public Player WithToken(string? token)
    {
        if (token == null || !token.StartsWith(TokenMark, StringComparison.Ordinal))
            throw new ViolationException(token == null ? "The token is missing." : "That is not a token.", 403);
        return signedIn.GetValueOrDefault(token) ?? throw new RefusalException("Please sign in again.", 403);
    }
}
