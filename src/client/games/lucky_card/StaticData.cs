using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>The nineteen spots, and the pictures of the cards.</summary>
public sealed class StaticData() : SpotList(firstId: 1)
{
    /// <summary>Where each spot's stack lies.</summary>
    public List<Vector2> transformList { get; } = [];

    public static Sprite GetCardSuiteSprite(CardSuit cardSuit) => new SuitArt(cardSuit.Printed());

    public static Sprite GetNumberSprite(CardNumber cardNumber) => new RankArt(RankOf(cardNumber));

    public static CardFace GetCardSprite(int index) =>
        new(RankOf(HelperClass.CheckNumber(index)), HelperClass.CheckSuit(index).Printed());

    public void SetTranform()
    {
        foreach (var (spot, place) in Spots.Zip(transformList))
            spot.chip.Node.Position = place;
    }

    /// <summary>The chips of one entry of a table that the server has sent back; none when it names no spot.</summary>
    public IEnumerable<Bet> ReadChips(Json entry)
    {
        var localID = entry[Parameters.localid].AsInt;
        var amount = entry[Parameters.amount].AsInt;
        if (Find(localID == 0 ? entry[Parameters.name].AsWhole : localID) is not { } spot || amount <= 0)
            return [];

        // The amount is what the player is charged, so chips that do not make it up are not believed.
        var tokens = entry[Parameters.tokens].Select(token => token.AsInt).ToList();
        var addUp = tokens.TrueForAll(token => token > 0) && tokens.Sum(token => (long)token) == amount;
        return (addUp ? tokens : [amount]).Select(token => new Bet(spot, token));
    }

    private static int RankOf(CardNumber cardNumber) =>
        cardNumber switch { CardNumber.Jack => 11, CardNumber.Queen => 12, _ => 13 };
}
