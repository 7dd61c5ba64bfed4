using com.corvanta.luckyCard;
using com.corvanta.timerFamily;
using Zorbanu.Look;
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.LuckyCard;

public class StripTests
{
    /// <summary>
    /// A number outside the twelve cards still shows a card: its suit from the number modulo four (Club for none or a
    /// negative one) and its rank from its quarter (Jack past the Kings). Only a number that cannot be read stops the strip.
    /// </summary>
    [Fact]
    public void ANumberOutsideTheCardsShowsTheCardItDecodesTo()
    {
        const string reply = """
            {"numbers":[{"number":5,"jackpot":2},{"number":12,"jackpot":0},{"number":40,"jackpot":0},{"number":1,"jackpot":0},
            {"number":-3,"jackpot":0},{"number":0,"jackpot":0},{"number":13,"jackpot":3},{"number":"7","jackpot":0},
            {"number":9,"jackpot":0},{"number":2,"jackpot":0}]}
            """;
        using var table = new TimerTable("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, arrange: table =>
            table.Network.ReplaceReply("api/gamehistory/getlasttenresults", reply));
        table.App.Run(1);
        var cells = table.App.All<TenCard>()[0].cardItems.Cast<CardItem>().Select(Read);
        Assert.Equal(
            ["Q♥ x2", "K♣ N", "J♣ N", "J♥ N", "J♣ N", "J♣ N", "J♥ x3", "Q♦ N", "K♥ N", "J♠ N"], cells);
        table.App.SnapEachSize("lucky_card", "last results past the cards");
    }

    private static string Read(CardItem cell) => (cell.cardNumImg.Sprite, cell.cardSuitImg.Sprite) switch
    {
        (RankArt rank, SuitArt suit) => $"{"JQK"[rank.Rank - 11]}{"♥♠♦♣"[Array.IndexOf([Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs], suit.Suit)]} {cell.jackPotText.Text}",
        _ => "",
    };
}
