namespace com.corvanta.timerFamily;

/// <summary>One row of the bet history. The draw is shown as a text or as a picture.</summary>
public sealed class HistoryItem : Component
{
    public required Label serialNoText { get; init; }
    public required Label betAmountText { get; init; }
    public required Label winAmountText { get; init; }
    public required Label numberText { get; init; }
    public required Image drawCardImage { get; init; }
    public required Label jackPotText { get; init; }
}
