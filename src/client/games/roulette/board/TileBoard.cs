using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>Turns the tiles that the pointer's trigger touches into one bet, and lights what that bet covers.</summary>
public sealed class TileBoard : Component
{
    private readonly List<Tile> touchTileList = [];
    private readonly List<Tile> lit = [];
    private bool checkUpdate;

    public required RoundEvents events { get; init; }

    public required TileEvent pointer { get; init; }

    /// <summary>1 to 36, in order.</summary>
    public required IReadOnlyList<TileNumber> tileList { get; init; }

    /// <summary>00, then 0.</summary>
    public required IReadOnlyList<TileNumber> zeroTileList { get; init; }

    /// <summary>Where the chip of the top line lies: the near end of the line that also carries the streets.</summary>
    public required Vector2 frontLineTransform { get; init; }

    /// <summary>Where the chips of the trios lie: 0 1 2, then 0 00 2, then 00 2 3.</summary>
    public required Vector2 partedTransform1 { get; init; }
    public required Vector2 partedTransform2 { get; init; }
    public required Vector2 partedTransform3 { get; init; }

    /// <summary>The kind of the bet under the pointer; null when there is none.</summary>
    public BetKind? betKind { get; private set; }

    /// <summary>Its tile ids; empty when there is none.</summary>
    public IReadOnlyList<int> betNumber { get; private set; } = [];

    public Vector2 coinPosition { get; private set; }

    public Signal betChanged { get; } = new();

    public int TouchTileCount => touchTileList.Count;

    /// <summary>A tile was entered. One whose kind is switched off is not there for the pointer, except for the zeros.</summary>
    public void HightlightTiles(Tile? tile)
    {
        if (tile == null || !(tile is TileNumber { IsZero: true } || tile.Kind.IsOn))
            return;
        touchTileList.Add(tile);
        checkUpdate = true;
    }

    public void UnHightlightTiles(Tile? tile) => checkUpdate |= tile != null && touchTileList.Remove(tile);

    /// <summary>Forgets the touched tiles. So does the trigger, or a tile under a resting pointer would stay dead.</summary>
    public void ResetVariable()
    {
        touchTileList.Clear();
        pointer.probe.Forget();
        checkUpdate = true;
    }

    public void UpdateBet()
    {
        if (!checkUpdate)
            return;
        checkUpdate = false;
        lit.ForEach(tile => tile.HoverExitAction());
        lit.Clear();
        (betKind, betNumber) = (null, []);
        if (TouchTileCount > 0)
            FormBet([.. touchTileList.OfType<TileNumber>()]);
        lit.ForEach(tile => tile.HoverEnterAction());
        betChanged.Raise();
    }

    protected override void OnEnable()
    {
        Listen(pointer.tileHoverEnterAction, HightlightTiles);
        Listen(pointer.tileHoverExitAction, UnHightlightTiles);
        Listen(events.ClearBetAction, ResetVariable);
        Listen(events.canBetAction, _ => ResetVariable());
    }

    protected override void OnFixedStep() => UpdateBet();

    private static Vector2 Middle(IEnumerable<Tile> tiles) =>
        new(tiles.Average(tile => tile.Node.X), tiles.Average(tile => tile.Node.Y));

    private void FormBet(List<TileNumber> numbers)
    {
        if (CheckTopLine() || CheckZeroTrio(numbers) || CheckStreetHover(numbers))
            return;
        var first = touchTileList[0];
        if (TouchTileCount == 1 || numbers.Count < TouchTileCount)
        {
            Offer(first.Kind, tileList.Concat(zeroTileList).Where(first.Covers), first.Node.Position);
            lit.Add(first);
        }
        else if (numbers.Count == 2 && BetKind.Split.IsOn)
        {
            Offer(BetKind.Split, numbers, SplitSpot(numbers));
        }
        else if (numbers.Count == 3 && BetKind.Parted.IsOn)
        {
            Offer(BetKind.Parted, numbers, Touches(TileID.T_1) ? partedTransform1
                : Touches(TileID.T_3) ? partedTransform3 : partedTransform2);
        }
        else if (numbers.Count == 4 && BetKind.Corner.IsOn)
        {
            Offer(BetKind.Corner, numbers, Middle(numbers));
        }
    }

    private bool CheckTopLine()
    {
        var isTopLine = TouchTileCount == 3 && BetKind.TopLine.IsOn && Touches(TileID.T_0) && Touches(TileID.T_1)
            && touchTileList.Exists(tile => tile.tileType == TileType.Dozen1);
        if (isTopLine)
            Offer(BetKind.TopLine, [.. Street(StreetID.S_1), .. zeroTileList], frontLineTransform);
        return isTopLine;
    }

    // The edge between the 2 and either zero stands for the 2 with both zeros.
    private bool CheckZeroTrio(List<TileNumber> numbers)
    {
        var isTrio = TouchTileCount == 2 && BetKind.Parted.IsOn && Touches(TileID.T_2) && numbers.Exists(tile => tile.IsZero);
        if (isTrio)
            Offer(BetKind.Parted, [.. zeroTileList, tileList[TileID.T_2 - 1]], partedTransform2);
        return isTrio;
    }

    private bool CheckStreetHover(List<TileNumber> numbers)
    {
        var feet = numbers.FindAll(tile => tile.columnID == ColumnID.C_3);
        var isOn = feet.Count switch { 1 => BetKind.Street.IsOn, 2 => BetKind.DoubleStreet.IsOn, _ => false };
        if (!isOn || !touchTileList.Exists(tile => tile is TileDozen))
            return false;
        var kind = TouchTileCount == 2 ? BetKind.Street : BetKind.DoubleStreet;
        Offer(kind, feet.SelectMany(foot => Street(foot.streetID)), frontLineTransform with { X = Middle(feet).X });
        return true;
    }

    private Vector2 SplitSpot(List<TileNumber> pair)
    {
        if (pair.FindAll(tile => !tile.IsZero) is not [var number])
            return Middle(pair);

        // Both zeros border the 2, and one stack must not hide the other.
        var corner = Touches(TileID.T_0) ? partedTransform1 : partedTransform3;
        return partedTransform2 with { Y = number.id == TileID.T_2 ? (number.Node.Y + corner.Y) / 2 : number.Node.Y };
    }

    private void Offer(BetKind kind, IEnumerable<TileNumber> tiles, Vector2 spot)
    {
        int[] ids = [.. tiles.Select(tile => tile.id)];
        if (!kind.Fits(ids))
            return;
        (betKind, betNumber, coinPosition) = (kind, ids, spot);
        lit.AddRange(tiles);
    }

    private bool Touches(int id) => touchTileList.Exists(tile => tile is TileNumber number && number.id == id);

    private IEnumerable<TileNumber> Street(int streetID) => tileList.Where(tile => tile.streetID == streetID);
}
