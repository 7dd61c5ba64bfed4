namespace Zorbanu.Sandbox;

/// <summary>One prize of a game, and once sales have closed, who wins it with which draw.</summary>
public sealed class TambolaPrize(string id, string name, int amount)
{
    public string Id => id;

    public string Name => name;

    public int Amount => amount;

    /// <summary>How many numbers are out when it is won; beyond 90 if nobody wins it.</summary>
    public int WonAt { get; private set; } = int.MaxValue;

    public IReadOnlyList<TambolaTicket> Winners { get; private set; } = [];

    /// <summary>The nine prizes, which share a pool by fixed parts. The two full houses close the list.</summary>
    internal static TambolaPrize[] Share(int pool) =>
    [
        new("6447b763369802467f42da91", "Quick 5", pool * 5 / 100),
        new("6447b774369802467f42da93", "Quick 7", pool * 5 / 100),
        new("6447b7b0369802467f42db23", "Corner", pool * 5 / 100),
        new("6447b82e369802467f42db77", "Set Corner", pool * 5 / 100),
        new("6447b842369802467f42db79", "Top Line", pool * 10 / 100),
        new("6447b89a369802467f42dc22", "Middle Line", pool * 10 / 100),
        new("6447b893369802467f42dc20", "Bottom Line", pool * 10 / 100),
        new("644ba55dec7aa86e5104ea39", "Full House", pool * 35 / 100),
        new("6447b903369802467f42dc39", "Second Full House", pool * 15 / 100),
    ];

    /// <summary>Finds the winners of the prizes of <see cref="Share"/> among the sold sets, for a known draw.</summary>
    internal static void Decide(IReadOnlyList<TambolaPrize> prizes, List<TambolaTicket[]> sets, int[] order)
    {
        var tickets = sets.SelectMany(set => set).ToList();
        prizes[0].Award(tickets.Select(ticket => (ticket, Turns(ticket.Numbers)[4])));
        prizes[1].Award(tickets.Select(ticket => (ticket, Turns(ticket.Numbers)[6])));
        prizes[2].Award(tickets.Select(ticket => (ticket, Corners(ticket, ticket))));
        prizes[3].Award(sets.SelectMany(set => new[] { set[0], set[^1] }.Distinct()
            .Select(end => (end, Corners(set[0], set[^1])))));
        for (var row = 0; row < 3; row++)
            prizes[4 + row].Award(tickets.Select(ticket => (ticket, Turns(ticket.Line(row))[^1])));
        var houses = tickets.ConvertAll(ticket => (Ticket: ticket, Turn: Turns(ticket.Numbers)[^1]));
        prizes[7].Award(houses);
        prizes[8].Award(houses.Where(house => house.Turn > prizes[7].WonAt));

        int[] Turns(int[] numbers) => [.. numbers.Select(number => Array.IndexOf(order, number) + 1).Order()];

        int Corners(TambolaTicket top, TambolaTicket bottom) => Turns([.. top.Ends(0), .. bottom.Ends(2)])[^1];
    }

    private void Award(IEnumerable<(TambolaTicket Ticket, int Turn)> claims)
    {
        if (claims.GroupBy(claim => claim.Turn, claim => claim.Ticket).MinBy(group => group.Key) is { } first)
            (WonAt, Winners) = (first.Key, [.. first]);
    }
}
