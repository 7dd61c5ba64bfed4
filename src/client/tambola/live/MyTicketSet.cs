/// <summary>The live game's one set view, filled anew for each set picked.</summary>
public sealed class MyTicketSet : Component
{
    public required Ticket[] ticketArray { get; init; }

    public required Label setIdText { get; init; }

    public void SetSetText(string text) => setIdText.Text = $"Set ID: {text}";

    public Ticket GetTicket(int index) => ticketArray[index];
}
