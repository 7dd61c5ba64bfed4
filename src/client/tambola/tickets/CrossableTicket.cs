/// <summary>Three rows of nine cells, in row order, on which drawn numbers are crossed.</summary>
public abstract class CrossableTicket : Component
{
    public const int Columns = 9;
    public const byte HighestNumber = 90;

    public required Ditti[] dittiArray { get; init; }

    public required Label ticketNameText { get; init; }

    public static bool IsInPlay(byte number) => number is >= 1 and <= HighestNumber;

    public void UpdateNumbers(byte number)
    {
        if (!IsInPlay(number))
            return;
        for (var cell = Math.Min(number / 10, Columns - 1); cell < dittiArray.Length; cell += Columns)
        {
            if (dittiArray[cell].id == number)
                dittiArray[cell].HighLight();
            if (EndsSearch(dittiArray[cell].id, number))
                return;
        }
    }

    /// <summary>Whether the walk down a column stops at a cell that holds this.</summary>
    protected abstract bool EndsSearch(byte held, byte wanted);

    protected void Fill(string ticketName, Json numbers)
    {
        ticketNameText.Text = ticketName;
        for (var cell = 0; cell < dittiArray.Length; cell++)
        {
            dittiArray[cell].SetData(numbers[cell].AsByte);
            dittiArray[cell].UnHighLight();
        }
    }
}
