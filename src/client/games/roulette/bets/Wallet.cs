namespace com.corvanta.RouletteGame;

/// <summary>Asks for the balance only after a closing table has been acknowledged, and when the ball stops.</summary>
public sealed class Wallet : timerFamily.Wallet
{
    protected override bool RefreshesAtClose => false;
}
