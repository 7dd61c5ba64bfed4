using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A timer game with a chip on every spot, through the whole spin of its wheel and the win that follows.</summary>
public abstract class WinningSpin(string name, string gameId, int sceneIndex, params string[] spots) : BusyScene
{
    public override string Name => name;

    public override int? BuildIndex => sceneIndex;

    public override double Seconds => 10;

    public override TestApp Open()
    {
        var table = new TimerTable(name, gameId, sceneIndex);
        table.Bet(10, spots);
        table.CloseBetting();
        table.JumpTo(RoundTimes.Wait);
        return table.App;
    }
}
