namespace com.corvanta.timerFamily;

/// <summary>The parts of the history panel that are filled in.</summary>
public sealed record HistoryView(
    ObjectPooler pool, Node parentTransform, Label totalBetAmountText, Label totalWinAmountText, Node emptyNote);
