using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>The wheel slides in and spins, the ball comes to rest, and the win is counted up.</summary>
public sealed class RouletteDraw : RouletteTable
{
    public override string Name => "Roulette draw";

    public override int? BuildIndex => null;

    public override double Seconds => 9;

    public override TestApp Open()
    {
        var app = base.Open();
        Table.CloseBetting();
        Table.Game.ForceResult(17);
        Table.Game.JumpTo(RoundTimes.Wait);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
    }
}
