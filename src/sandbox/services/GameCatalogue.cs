/*
 * Serves a fixed list of games to signed-in clients, and lets other code look up a listing by its
 * id.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The games the lobby offers.</summary>
public sealed class GameCatalogue : Feature
{
    /// <summary>
    /// The listings are described anew for each request, so the reply shows their values at that
    /// moment.
    /// </summary>
    public GameCatalogue(PracticeServer server) : base(server) =>
        Get("api/games", _ => Replies.Done().With("games", Games.ToJsonArray(Describe)));

    public IReadOnlyList<GameListing> Games { get; } =
    [
        new(GameIds.Tambola, "Tambola"),
        new(GameIds.TeenPatti, "Teen Patti"),
        new(GameIds.TripleChance, "Triple Chance"),
        new(GameIds.Roulette, "Roulette"),
        new(GameIds.DragonVsTiger, "Dragon vs Tiger"),
        new(GameIds.LuckyCard, "Lucky Card"),
        new(GameIds.Spin2Win, "Spin2Win"),
        new(GameIds.Pelori, "Pelori"),
        new(GameIds.JhandiMunda, "Jhandi Munda"),
    ];

    /// <summary>
    /// An id that is not in the list throws InvalidOperationException rather than giving null.
    /// </summary>
    public GameListing this[string id] => Games.First(game => game.Id == id);

    private static JsonObject Describe(GameListing game) => new()
    {
        ["id"] = game.Id,
        ["name"] = game.Name,
        ["status"] = game.IsOn,
        ["minimumamount"] = game.MinimumBalance,
    };
}
