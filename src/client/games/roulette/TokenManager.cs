using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Has no values of its own, and asks for them again whenever betting opens.</summary>
public sealed class TokenManager() : TokenManagerBase(Values)
{
    public static readonly ChipValues Values = new();

    protected override string Thousand => "1k";

    protected override bool Retries => false;

    public void TimerCanBetListener(bool value)
    {
        if (value)
            SetTokenData();
    }

    protected override void ListenForRefresh() => Listen(events.canBetAction, TimerCanBetListener);
}
