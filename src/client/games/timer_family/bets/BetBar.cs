namespace com.corvanta.timerFamily;

/// <summary>The four buttons under the board, and the sounds of chips coming and going.</summary>
public sealed record BetBar(
    Button repeatBetButton, Button clearBetButton, Button doubleBetButton, Button undoButton,
    EventData placeChipEvent, EventData removeChipEvent);
