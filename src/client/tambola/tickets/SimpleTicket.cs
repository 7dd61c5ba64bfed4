/// <summary>A ticket that only shows its numbers.</summary>
public sealed class SimpleTicket : Component
{
    public required Label ticketNameText { get; init; }

    public required Label[] ticketNumbersText { get; init; }

    /// <summary>
    /// Label n shows number n of the array, so both must follow the same cell order; a 0 leaves its
    /// label empty.
    /// </summary>
    public void SetData(ushort id, Json array)
    {
        ticketNameText.Text = $"{id}";
        for (var cell = 0; cell < ticketNumbersText.Length; cell++)
            ticketNumbersText[cell].Text = Ditti.TextOf(array[cell].AsByte);
    }
}
