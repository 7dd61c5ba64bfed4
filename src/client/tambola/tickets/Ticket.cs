/// <summary>One of the player's tickets in the live game. Once shown it crosses every draw, also while hidden.</summary>
public sealed class Ticket : CrossableTicket
{
    public ushort id { get; private set; }

    public void SetData(ushort ticketId, Json array, Json crossArray)
    {
        id = ticketId;
        Fill($"{id}", array);
        foreach (var number in crossArray)
            UpdateNumbers(number.AsByte);
    }

    protected override bool EndsSearch(byte held, byte wanted) => held >= wanted;

    protected override void OnCreate() => GameHistory.numberAction.Add(UpdateNumbers);

    protected override void OnDestroy() => GameHistory.numberAction.Remove(UpdateNumbers);
}
