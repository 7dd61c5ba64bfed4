using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The win on show is that of the current round only.</summary>
public sealed class Win : Component
{
    public required RoundEvents events { get; init; }

    public required Label winLoseAmountText { get; init; }

    public void ResetWinLoseAmount() => winLoseAmountText.Text = "0";

    protected override void OnEnable() => Listen(events.timerStartAction, ResetWinLoseAmount);
}
