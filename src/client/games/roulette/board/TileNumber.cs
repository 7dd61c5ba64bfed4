namespace com.corvanta.RouletteGame;

/// <summary>A number or a zero. A zero belongs to no street, column, dozen or half.</summary>
public sealed class TileNumber() : Tile(BetKind.Straight)
{
    /// <summary>1 to 36, or one of the zeros of <see cref="TileID"/>.</summary>
    public required int id { get; init; }

    public bool IsZero => tileType != TileType.Tile;

    /// <summary>3 is the row of 1, 4, 7 and so on, which borders the dozens.</summary>
    public int columnID => IsZero ? 0 : ColumnID.C_3 - ((id - 1) % 3);

    public int streetID => GroupOf(3);

    public int dozenID => GroupOf(12);

    public int marqueID => GroupOf(18);

    public int tileTypecolor => HelperClass.redNumberList.Contains(Pockets.TextOf(id)) ? TileID.T_Red : TileID.T_Black;

    public override bool Covers(TileNumber number) => number == this;

    private int GroupOf(int size) => IsZero ? 0 : ((id - 1) / size) + 1;
}
