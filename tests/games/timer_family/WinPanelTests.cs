/*
 * Wins a round in each of four timer games and checks that the panel announcing it covers neither
 * the result nor the strip of past results. Games feeds the theory its names, Open turns a name
 * into a running table, and KeptClear lists the nodes whose boxes must not meet the panel's. The
 * switches end in a default arm that serves pelori_timer, so a new name left out of them would run
 * as that game.
 */
using com.corvanta.timerFamily;
using Zorbanu.Sandbox;
using TripleChanceCell = com.corvanta.tripleChance.NumberBetButton;

namespace Zorbanu.Tests.TimerFamily;

/// <summary>The count-up of a win lies beside what it announces, at every window size.</summary>
public class WinPanelTests
{
    /// <summary>
    /// Goes with the 98,765,432 coins in Open, so the layout is judged with long Devanagari text
    /// and a wide balance.
    /// </summary>
    private const string LongName = "श्रीमती लक्ष्मीनारायण चतुर्वेदी";

    public static TheoryData<string> Games => ["triple_chance", "lucky_card", "spin2win", "pelori_timer"];

    [Theory]
    [MemberData(nameof(Games))]
    public void TheWinPanelLeavesTheResultAndTheStripInView(string game)
    {
        using var table = Open(game);
        var app = table.App;
        // Spot and number are paired so that the bet wins: 507 ends in 7, and the other games draw
        // the very number staked on.
        var (spot, number) = game switch
        {
            "triple_chance" => ("cell 7", 507),
            "lucky_card" => ("card 3", 3),
            "spin2win" => ("digit 4", 4),
            _ => ("card 40", 40),
        };
        table.Bet(500, spot);
        table.Draw(number, jackpot: 3);
        app.Run(1);
        var panel = app.Find<Node>("win panel");
        Assert.True(TestApp.IsShown(panel));
        // Selecting the names makes a failure print which nodes are covered.
        Assert.Empty(KeptClear(app, game).Where(node => TestApp.BoxOf(node).IntersectsWith(TestApp.BoxOf(panel))).Select(node => node.Name));

        app.SnapEachSize(game, "win");
    }

    /// <summary>The result on the wheel, the strip of results and the marks on the board.</summary>
    private static IEnumerable<Node> KeptClear(TestApp app, string game)
    {
        var common = Stage.Root.Walk(liveOnly: true).Where(node => node.Name is "last results" or "win mark");
        // Taking the parent of numberImg makes the box around the number count, not just the
        // picture.
        return common.Concat(game switch
        {
            "triple_chance" => app.All<TripleChanceCell>()
                .Where(cell => cell.betButtonType == com.corvanta.tripleChance.BetButtonType.Singles).Select(cell => cell.Box)
                .Append(app.Find<Node>("singles"))
                .Append(app.Find<Label>("drawn number"))
                .Append(app.All<com.corvanta.tripleChance.WinEffect>()[0].cardHighlightBox),
            "spin2win" => [app.All<com.corvanta.spin2Win.Wheel>()[0].numberImg.Parent!],
            _ => [app.All<CardWheel>()[0].view.numberImg.Parent!, app.All<CardWheel>()[0].view.jackpotLabel],
        });
    }

    private static TimerTable Open(string game)
    {
        var (tile, id, scene) = game switch
        {
            "triple_chance" => ("Triple Chance", GameIds.TripleChance, GameSceneIndex.TripleChance),
            "lucky_card" => ("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard),
            "spin2win" => ("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win),
            _ => ("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer),
        };
        return new TimerTable(tile, id, scene, coins: 98_765_432, name: LongName);
    }
}
