/// <summary>A winner with their ticket, crossed up to the number that won.</summary>
public sealed class WinnerTicket : CrossableTicket
{
    public required Image profileImg { get; init; }

    public required Label winnerNameText { get; init; }

    public required SpriteAtlasData profileImgData { get; init; }

    /// <summary>
    /// Crosses in the order of crossArray, the winning number included: for 5, 40, 71 with stop 40,
    /// the 71 stays uncrossed. If stopNumber is absent, the whole array is gone through.
    /// </summary>
    public void SetData(string ticketName, Json array, Json crossArray, byte stopNumber)
    {
        Fill(ticketName, array);
        foreach (var number in crossArray)
        {
            UpdateNumbers(number.AsByte);
            if (number.AsByte == stopNumber)
                return;
        }
    }

    public void SetData(string winnerName, byte imageIndex)
    {
        winnerNameText.Text = winnerName;
        profileImg.Sprite = profileImgData.GetSprite(imageIndex);
    }

    /// <summary>
    /// Only a match ends the walk, so blanks and higher numbers are passed over.
    /// </summary>
    protected override bool EndsSearch(byte held, byte wanted) => held == wanted;
}
