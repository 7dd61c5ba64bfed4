/*
 * Checks the trend grid, the strip of recent results, the payouts and the card pictures. Server
 * replies are replaced, a round is drawn and the app runs on, after which the marks are read back
 * as digits: 1 for Dragon, 2 for Tie, 3 for Tiger.
 */
using com.corvanta.DragonVsTiger;
using Zorbanu.Look;
using static Zorbanu.Tests.DragonVsTiger.DragonTable;

namespace Zorbanu.Tests.DragonVsTiger;

public class HistoryTests
{
    /// <summary>
    /// With 11323 listed and a Dragon win in front, the rounds are 111323: three of six make 50%,
    /// two of six 33%. In the grid a change of winner moves on to the next multiple of seven, hence
    /// four dots after 111, while an unbroken run of nine has no gap.
    /// </summary>
    [Theory]
    [InlineData("11323", "111....3......2......3", "50%", "33%", "11132")]
    [InlineData("11111111", "111111111", "100%", "0%", "11111111")]
    [InlineData("", "1", "100%", "0%", "")]
    public void TheRoundJustWonByTheDragonLeadsTheTrendAndTheStrip(
        string listed, string grid, string dragon, string tiger, string strip)
    {
        var reply = $$"""{"numbers":[{{string.Join(',', listed.Select(winner => $$"""{"number":{{winner}}}"""))}}]}""";
        using var table = Open(arrange: table =>
        {
            table.Network.ReplaceReply("api/gamehistory/getresultstranding", reply);
            table.Network.ReplaceReply("api/gamehistory/getlasttenresults", reply);
        });
        table.App.Run(1.5);
        Assert.Equal(listed, Strip());

        table.Draw((int)BetType.Dragon);
        table.App.Run(1.5);
        var trend = table.One<TrendPanel>();
        // The strip keeps its length, the new winner pushing out the oldest, so an empty one stays
        // empty; the panel's own list grows by one.
        Assert.Equal((strip, "1" + listed), (Strip(), Read(trend.winNumberImageList).TrimEnd('.')));
        Assert.Equal(grid, Read(trend.winTrendImageList).TrimEnd('.'));
        Assert.Equal((dragon, tiger), (trend.dragonpercentageText.Text, trend.tigerPercentageText.Text));

        string Strip() => Read(table.One<TenResult>().imageList.Select(card => card.image)).TrimEnd('.');
    }

    [Fact]
    public void ThePanelsOpenWithEachSidesPayoutAndOutliveAnUnreadableTrend()
    {
        using var table = Open(arrange: table => table.Network.TransformReply(
            "api/bettingtypes", reply => reply["bettingTypes"]![1]!["winning_x"] = "1.95"));
        var (app, info, trend) = (table.App, table.One<InfoPanel>(), table.One<TrendPanel>());
        app.Press("Payouts");
        app.Run(2);
        Assert.Equal(("1.95", "2", "11"), (info.dragonPayoutText.Text, info.tigerPayoutText.Text, info.tiePayoutText.Text));
        Assert.True(app.Sees("1.95"));
        app.Snap(Area, "payouts");
        app.Press("close");

        var before = Read(trend.winTrendImageList);
        app.ExpectsErrors = true;
        table.Network.ReplaceReply("api/gamehistory/getresultstranding", "<html>");
        table.Draw((int)BetType.Tie);
        app.Press("Trend");
        app.Run(0.5);
        Assert.Equal((before, true), (Read(trend.winTrendImageList), app.Sees(trend.dragonpercentageText.Text)));
        app.Snap(Area, "trend");
    }

    /// <summary>
    /// Each suit takes thirteen indices, ace first and then king down to two: 14 is 13 + 1, the
    /// king of diamonds, and 30 is 26 + 4, the ten of hearts. 52 is the back, and 53 has no
    /// picture.
    /// </summary>
    [Fact]
    public void CardIndicesRunFromTheAceOfClubsToTheBack() => Assert.Equal(
        [
            new CardFace(1, Suit.Clubs), new CardFace(13, Suit.Diamonds), new CardFace(10, Suit.Hearts),
            new CardFace(2, Suit.Spades), new CardBack(), null,
        ],
        new byte[] { 0, 14, 30, 51, 52, 53 }.Select(StaticData.GetSprite));
}
