using com.corvanta.timerFamily;

namespace Zorbanu.Tests.TimerFamily;

public class CardWheelTests
{
    /// <summary>
    /// A number that is no card of the deck still decodes to one. The wheel rests on it as the strip shows it, and a draw of
    /// one turns the wheel to it and leads the strip with it, while no spot of the board is marked.
    /// </summary>
    [Theory]
    [InlineData("Lucky Card", 40, "J♣", 13, "J♥")]
    [InlineData("Lucky Card", 7, "Q♦", 0, "J♣")]
    [InlineData("Pelori Timer", 60, "8♣", -5, "A♠")]
    public void ANumberPastTheDeckIsTheCardItDecodesTo(string game, int past, string pastCard, int drawn, string drawnCard)
    {
        var (id, scene) = CutTests.Where(game);
        Tampering? listed = null;
        using var table = new TimerTable(game, id, scene, arrange: table =>
        {
            listed = table.Network.TransformReply(
                "api/gamehistory/getlasttenresults", reply => reply["numbers"]![0]!["number"] = past);
            table.Network.TransformReply("api/gamehistory/getnumber", reply => reply["number"] = drawn, once: true);
        });
        var wheel = table.App.All<CardWheel>()[0];
        var strip = table.App.All<TenCard>()[0];
        Assert.Equal(pastCard, OnTop(wheel));
        LeadsTheStrip();

        listed!.Dispose();
        table.Draw(table.Game.Rules.Numbers[0]);
        Assert.Equal((drawnCard, ""), (OnTop(wheel), WheelReading.MarkedSpot()));
        LeadsTheStrip();

        void LeadsTheStrip()
        {
            var shown = (wheel.view.numberImg.Sprite, wheel.view.suitImg.Sprite);
            Assert.True(shown is ({ }, { }));
            Assert.Equal(Pictures(strip.cardItems[0]), shown);
        }
    }

    private static string OnTop(CardWheel wheel) =>
        WheelReading.SymbolOnTop(wheel.view.outerWheel) + WheelReading.SymbolOnTop(wheel.view.innerWheel);

    private static (Sprite? Rank, Sprite? Suit) Pictures(IResultCell cell) => cell switch
    {
        com.corvanta.luckyCard.CardItem item => (item.cardNumImg.Sprite, item.cardSuitImg.Sprite),
        com.corvanta.peloriTimer.CardItem item => (item.cardNumImg.Sprite, item.cardSuitImg.Sprite),
        _ => default,
    };
}
