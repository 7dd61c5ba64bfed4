namespace com.pelori.JhandiMunda;

/// <summary>All that the player has put on one symbol in a round.</summary>
/// <param name="coinid">The amount.</param>
public sealed record Bet(Symbol symbol, int coinid)
{
    public string bettype { get; } = BetTypo.straight;
    public string betTypeID { get; } = "611f81dd92328557336c05ee";

    public string number => symbol switch
    {
        Symbol.Club => "1",
        Symbol.Face => "2",
        Symbol.Heart => "3",
        Symbol.Diamond => "4",
        Symbol.Flag => "5",
        Symbol.Spade => "6",
        _ => "",
    };
}
