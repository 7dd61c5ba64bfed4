using com.corvanta.timerFamily;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>A player at a timer game, entered through its lobby tile, with the server's side of the round at hand.</summary>
public sealed class TimerTable : IDisposable
{
    private readonly BalanceReads reads;

    /// <param name="counter">Where the round stands as the player arrives.</param>
    /// <param name="arrange">Runs before the app starts.</param>
    public TimerTable(
        string tile, string gameId, int sceneIndex, decimal coins = Players.StartingCoins, int counter = RoundTimes.Total,
        Action<TimerTable>? arrange = null, DeviceKind device = DeviceKind.Desktop, string name = "Asha")
    {
        App = new TestApp(device: device);
        reads = new BalanceReads(App, gameId, sceneIndex);
        Game = App.Server.Feature<TimerGames>()[gameId];
        Game.IsPaused = true;
        App.SignIn(coins, name);
        arrange?.Invoke(this);
        App.Launch();
        App.WaitForScene(SceneIndex.LobbyScene);
        App.Press(tile);
        App.WaitForScene(sceneIndex);
        Game.IsPaused = false;
        JumpTo(counter);
    }

    public TestApp App { get; }

    public TimerGame Game { get; }

    public TestNetwork Network => App.Network;

    /// <summary>The balance on screen.</summary>
    public int Balance => int.Parse(App.Find<Label>("Balance").Text);

    /// <summary>The stake on screen.</summary>
    public int Stake => int.Parse(App.Find<Label>("Total bet").Text);

    /// <summary>What the stacks on the board add up to, on hidden pages too.</summary>
    public int Stacked => Stage.Root.Walk().SelectMany(node => node.Components).OfType<Chip>().Sum(chip => chip.coinValue);

    /// <summary>The stake in the table that the server holds.</summary>
    public int Held => Game.Tables.StakeOf(App.Player);

    public List<SentEmit> Tables => Network.EmitsOf("createBetWithUpdate");

    /// <summary>The hub of the scene's notices, for a test to wait on.</summary>
    public RoundEvents Events => App.All<TimerBase>()[0].events;

    public void JumpTo(int counter)
    {
        Game.JumpTo(counter);
        App.Run(0.2);
    }

    /// <summary>Chooses a chip value and presses controls by name.</summary>
    public void Bet(int chip, params string[] spots)
    {
        App.Press($"chip {chip}");
        foreach (var spot in spots)
            App.Press(spot);
    }

    public void CloseBetting() => JumpTo(RoundTimes.Close);

    /// <summary>
    /// Closes betting, has this number drawn, and waits until the result is on show and the balance read again.
    /// </summary>
    public void Draw(int number, int jackpot = 0)
    {
        Game.ForceResult(number, jackpot);
        if (Game.IsBettingOpen)
            CloseBetting();
        Game.JumpTo(RoundTimes.Wait);
        WaitForResult();
    }

    /// <summary>Fails if the next round opens first.</summary>
    public void WaitForResult()
    {
        var (round, isShown) = (Game.RoundId, false);
        Events.wheelStopped.Add(Notice);
        App.Until(() => isShown && Game.RoundId == round, RoundTimes.Wait + 8, "the result, within its round");
        Events.wheelStopped.Remove(Notice);
        App.Run(0.2);

        void Notice() => isShown = true;
    }

    public void NextRound()
    {
        JumpTo(Game.Rules.LastCounter);
        JumpTo(RoundTimes.Total);
    }

    /// <summary>Saves pictures of the bet history and the rules, and fails if either shows nothing of the server's.</summary>
    public void SnapDialogs(string area)
    {
        App.Run(2);
        App.Press("history");
        App.Run(0.5);
        App.Snap(area, "history");
        App.Until(() => App.All<HistoryItem>().Count > 0, 1, "a row of the history");
        App.Press("close");
        App.Press("rules");
        App.Run(0.5);
        App.Snap(area, "rules");
        App.Until(() => App.Texts().Exists(text => text.Contains($"{Setting.gameSetting.maximum_betting_amount}")), 1);
    }

    /// <summary>Fails the test, too, if the game read the balance at a moment that its rules do not name.</summary>
    public void Dispose()
    {
        reads.Dispose();
        App.Dispose();
    }
}
