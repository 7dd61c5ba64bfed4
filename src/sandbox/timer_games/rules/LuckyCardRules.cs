using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Cards 1 to 4 are the jacks, 5 to 8 the queens and 9 to 12 the kings, each as heart, spade, diamond, club.</summary>
public sealed class LuckyCardRules()
    : GameRules(GameIds.LuckyCard, "LuckyCard", "lucky_card_time_counter", "luckycardwinnumberbroadcast")
{
    public override IReadOnlyList<BetKind> Kinds { get; } =
    [
        new("615ad7b0bfe7fcaa9cdd75ec", "Card", payout: 10, cap: 2000, category: "1 card"),
        new("615ad887bfe7fcaa9cdd75ed", "Rank", payout: 2.5m, cap: 8000, category: "4 cards"),
        new("615ad947bfe7fcaa9cdd75ee", "Suit", payout: 3.5m, cap: 6000, category: "3 cards"),
    ];

    public override IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(1, 12)];

    internal override ICrowd Crowd { get; } = new LuckyCardCrowd();

    /// <summary>This game's client takes the acknowledgement for a JSON text and parses that once more.</summary>
    internal override JsonNode BetsStand() => JsonValue.Create(Replies.Done().ToJsonString()).ToJsonString();

    /// <summary>The empty table sent on leaving and before a repeat names no round.</summary>
    protected override void CheckEnvelope(Payload body)
    {
        body.Expect("userid", "game_history?", "bettings");
        Require(body.Has("game_history") || body.Objects("bettings", entry => entry) is [], "Bets need their round", body);
    }

    protected override IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind)
    {
        entry.Expect("betting_type", "amount", "name", "numbers", "tokens", "localid");
        var spot = entry.Int("localid");
        RequireName(entry, $"{spot}");
        RequireChipsAddUp(entry);
        int[] cards = (kind.Name, spot) switch
        {
            ("Card", >= 1 and <= 12) => [spot],
            ("Suit", >= 13 and <= 16) => [spot - 12, spot - 8, spot - 4],
            ("Rank", >= 17 and <= 19) => [.. Enumerable.Range(4 * (spot - 17) + 1, 4)],
            _ => [],
        };
        Require(cards is not [], "\"localid\" is no spot of this kind", entry);
        Require(entry.Ints("numbers").Order().SequenceEqual(cards), "\"numbers\" are not the spot's cards", entry);
        return cards;
    }
}
