using com.corvanta.teenPatti;
using Zorbanu.Look;
using Zorbanu.Sandbox;
using Zorbanu.Tests.Sandbox;
using Place = com.corvanta.teenPatti.Player;

namespace Zorbanu.Tests.TeenPattiTable;

/// <summary>A player in the Teen Patti scene, with rivals whom the test plays. The table has a boot of 10.</summary>
internal sealed class Visit : IDisposable
{
    public const string Trail = "Ks Kh Kd";
    public const string Pair = "9c 9d Qh";
    public const string Nothing = "2c 7d Jh";

    public Visit(decimal coins = 1000, Action<TeenPattiTables>? arrange = null)
    {
        App = TestApp.InLobby(coins, arrange: app =>
        {
            app.Server.Feature<TeenPattiTables>().ComputerPlayers = 0;
            arrange?.Invoke(app.Server.Feature<TeenPattiTables>());
        });
        Open();
    }

    public TestApp App { get; }

    public CardTable Table => App.Server.Feature<TeenPattiTables>().Tables[1];

    /// <summary>By seat.</summary>
    public Dictionary<int, BareClient> Rivals { get; } = [];

    public List<TableItem> Rows => App.All<TableItem>();

    public static Place At(int seat) => PlayerManager.GetPlayer((byte)seat)!;

    public static CardFace[] FacesAt(int seat) =>
        [.. At(seat).cardHolder.card.Select(card => card.img.Sprite).OfType<CardFace>()];

    public void Open()
    {
        App.Run(1);
        App.Press("Teen Patti");
        App.WaitForScene(GameSceneIndex.TeenPatti);
    }

    public Button PlayButton(int table = 1) =>
        Rows.Single(row => row.id == App.Server.Feature<TeenPattiTables>().Tables[table].Boot.Id).playButton;

    public void Sit()
    {
        App.Press(PlayButton());
        App.Reach("leave table");
    }

    public void AddRivals(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var rival = new BareClient(App.Server);
            rival.Player.Image = 2 + Rivals.Count;
            var join = $$"""{"userid":"{{rival.Player.Id}}","bootid":"{{Table.Boot.Id}}"}""";
            Rivals[(int)rival.Emit("teenpatti_player_connect", join)["seat"]!] = rival;
        }
    }

    /// <summary>Sits the player in seat 1, first to act, with a rival for each further hand, and waits for the deal.</summary>
    public void Deal(params string[] hands)
    {
        Sit();
        AddRivals(hands.Length - 1);
        foreach (var (i, cards) in hands.Index())
            Table.NextHands[i + 1] = new Hand(cards);
        App.Until(() => App.CanPress("See"), 15);
    }

    /// <summary>Sits the player with one rival, and packs the player's first hand, which the rival takes.</summary>
    public void PackTheFirstHand()
    {
        Deal("As Ks Qs", "2c 3d 9h");
        Act("Pack");
        App.WaitForText("+ 20");
    }

    /// <summary>Presses an action once the panel has come to rest.</summary>
    public void Act(string button)
    {
        AwaitTurn();
        App.Press(button);
        App.Run(0.6);
    }

    public void AwaitTurn()
    {
        App.Until(() => App.CanPress("Pack"), 30);
        App.Run(0.2);
    }

    /// <summary>The rival sends an event as soon as the server takes it.</summary>
    public void Rival(int seat, string eventName, string? json = null)
    {
        App.Until(() => (int)Rivals[seat].Emit(eventName, json)["status"]! == 1, 15, $"seat {seat} to send {eventName} {json}");
        App.Run(0.2);
    }

    public void RivalBets(int seat, int amount, bool shows = false) =>
        Rival(seat, "teenpatti_callchaal", $$"""{"betValue":{{amount}},"rising":false,"show":{{(shows ? "true" : "false")}}}""");

    public void AssertBalance(decimal expected)
    {
        Assert.Equal(expected, App.Server.Ledger.Of(App.Player).Sum(entry => entry.Amount));
        Assert.Equal($"{expected:0.##}", ChipManager.Instance!.totalChiptext.ShownText);
        Assert.Equal((int)expected, User.coin);
    }

    public void Snap(string moment) => App.Snap("teen_patti", moment);

    public void Dispose() => App.Dispose();
}
