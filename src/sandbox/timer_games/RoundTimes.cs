namespace Zorbanu.Sandbox;

/// <summary>In seconds. The counter runs down from <see cref="Total"/>; a client shows it less <see cref="Wait"/>.</summary>
public static class RoundTimes
{
    public const int Total = 58;

    /// <summary>The counter at which the result is drawn. What is left belongs to the wheel and the win.</summary>
    public const int Wait = 18;

    public const int Timer = Total - Wait;

    /// <summary>The shown time at which betting closes.</summary>
    public const int StopBet = 5;

    /// <summary>The first counter at which a client's board is closed.</summary>
    public const int Close = Wait + StopBet;

    /// <summary>The last counter at which a table is taken: the one sent at the close is still on its way.</summary>
    public const int LastTable = Close - 2;
}
