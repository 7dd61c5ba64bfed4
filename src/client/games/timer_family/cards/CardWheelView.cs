namespace com.corvanta.timerFamily;

/// <summary>The moving parts of a card wheel.</summary>
/// <param name="jackpotLabel">Holds <paramref name="jackpotText"/>, and is what moves.</param>
public sealed record CardWheelView(
    Ring outerWheel, Ring innerWheel, Image numberImg, Image suitImg, Node jackpotLabel, Label jackpotText);
