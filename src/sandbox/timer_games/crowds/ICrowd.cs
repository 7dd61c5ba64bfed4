namespace Zorbanu.Sandbox;

/// <summary>Everybody's bets, for a board that shows them: the real players' and some made-up company.</summary>
internal interface ICrowd
{
    void StartRound(PracticeServer server, TimerGame game, Random random);

    /// <summary>Every other second, for as long as tables are taken.</summary>
    void Report(PracticeServer server, TimerGame game, Random random);
}
