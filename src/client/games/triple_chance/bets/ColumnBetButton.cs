namespace com.corvanta.tripleChance;

/// <summary>A row or a column of the doubles, or of whichever page of triples is on show.</summary>
/// <param name="id">The last digit of a column's cells; the last but one of a row's.</param>
public sealed record ColumnBetButton(BetButtonType buttonType, BetType betType, int id)
{
    public List<NumberBetButton> CellsOf(StaticData staticData) => (buttonType, betType) switch
    {
        (BetButtonType.Doubles, BetType.Row) => staticData.GetDoublesRowChips(id),
        (BetButtonType.Doubles, _) => staticData.GetDoublesColumnChips(id),
        (_, BetType.Row) => staticData.GetTriplesRowChips(id),
        _ => staticData.GetTriplesColumnChips(id),
    };
}
