/// <summary>A set of plain tickets under its number.</summary>
public class TicketSet : Component
{
    public required SimpleTicket[] ticketArray { get; init; }

    public required Label setIdText { get; init; }

    public void SetSetText(string? text) => setIdText.Text = $"Set ID: {text}";

    public SimpleTicket GetTicket(int index) => ticketArray[index];

    /// <summary>Shows the set with the first of these ticket records. Those beyond its views are left out.</summary>
    public void ShowTickets(Json tickets, int count)
    {
        for (var i = 0; i < Math.Min(count, ticketArray.Length); i++)
        {
            GetTicket(i).SetData((ushort)tickets[i][Parameters.ticketid].AsInt, tickets[i][Parameters.numbers]);
            GetTicket(i).Node.Active = true;
        }

        Node.Active = true;
    }

    public virtual void HideAllTickets()
    {
        foreach (var ticket in ticketArray)
            ticket.Node.Active = false;
        Node.Active = false;
    }
}
