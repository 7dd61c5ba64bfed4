namespace com.corvanta.tripleChance;

/// <summary>A row or a column of the doubles, or of whichever page of triples is on show.</summary>
/// <param name="id">The last digit of a column's cells; the last but one of a row's.</param>
public sealed record ColumnBetButton(BetButtonType buttonType, BetType betType, int id)
{
    public List<NumberBetButton> CellsOf(StaticData staticData) => betType == BetType.Row
        ? staticData.GridOf(buttonType).GetRange(id * StaticData.offset, StaticData.offset)
        : staticData.GridOf(buttonType).FindAll(cell => cell.localID % StaticData.offset == id);
}
