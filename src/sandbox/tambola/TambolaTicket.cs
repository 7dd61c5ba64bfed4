/*
 * Deals a ticket from a given random source and reads its rows back, relying on exactly five
 * numbers in each row.
 */
namespace Zorbanu.Sandbox;

/// <summary>27 cells in row order, 0 for a blank: fifteen numbers, five a row, each column used and ascending.</summary>
public sealed record TambolaTicket(int Id, int[] Cells)
{
    private const int Columns = 9, Rows = 3, PerRow = 5;

    public int[] Numbers => Array.FindAll(Cells, number => number != 0);

    /// <summary>
    /// Works because blanks are gone and each row has five numbers: row 1 is items 5 to 9.
    /// </summary>
    public int[] Line(int row) => Numbers[(row * PerRow)..((row + 1) * PerRow)];

    public int[] Ends(int row) => [Line(row)[0], Line(row)[^1]];

    internal static TambolaTicket Deal(int id, Random random)
    {
        int[][] layout;
        // Chooses five columns per row and starts over until the three rows together use all nine.
        do
            layout = [.. Enumerable.Range(0, Rows).Select(_ => Pick(random, 0, Columns - 1, PerRow))];
        while (layout.SelectMany(row => row).Distinct().Count() < Columns);

        var cells = new int[Rows * Columns];
        for (var column = 0; column < Columns; column++)
        {
            var rows = Enumerable.Range(0, Rows).Where(row => layout[row].Contains(column)).ToList();
            // Columns run 1 to 9, 10 to 19 and so on, the last 80 to 90. The picks are sorted and
            // the rows go downwards, so the column ascends.
            var numbers = Pick(random, Math.Max(1, column * 10), column == Columns - 1 ? 90 : column * 10 + 9, rows.Count);
            foreach (var (row, number) in rows.Zip(numbers))
                cells[row * Columns + column] = number;
        }
        return new TambolaTicket(id, cells);
    }

    private static int[] Pick(Random random, int lowest, int highest, int count)
    {
        // Taking from a shuffled range rules out duplicates.
        var all = Enumerable.Range(lowest, highest - lowest + 1).ToArray();
        random.Shuffle(all);
        return [.. all.Take(count).Order()];
    }
}
