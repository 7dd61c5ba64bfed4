using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A thousand chips on the table, through the reveal, the winner's pulse and the sweep.</summary>
public sealed class DragonVsTigerRound : BusyScene
{
    public override string Name => "Dragon vs Tiger";

    public override int? BuildIndex => GameSceneIndex.DragonVsTiger;

    public override TestApp Open()
    {
        var table = new TimerTable(Name, GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger);
        table.Bet(100, "Dragon", "Tie", "Tiger");

        // Three passes over a tenth of these counts: 495 chips for each beast and 15 for the tie.
        var entries = Enumerable.Range(1, 3).Select(side => $$"""{"numbers":[{{side}}],"tokens":[330,330,330,330,330]}""");
        table.Network.Push("dragonvstigerboatbets", $"[{string.Join(',', entries)}]");
        table.CloseBetting();
        table.App.Run(3);
        table.Game.ForceResult(DragonVsTigerRules.Dragon);
        table.Game.JumpTo(RoundTimes.Wait);
        return table.App;
    }
}
