namespace Zorbanu.Sandbox;

/// <summary>One game: its tickets, who owns them, and its draw. <see cref="TambolaHall"/> runs its clock.</summary>
public sealed class TambolaGame(string name, int setSize, int ticketCount, int price)
{
    private readonly SortedDictionary<int, TambolaBuyer> owners = [];
    private readonly Dictionary<int, TambolaTicket> dealt = [];
    private int seed;
    private int[] order = [];

    public string Name => name;

    public int SetSize => setSize;

    public int TicketCount => ticketCount;

    public int Price => price;

    public int SetCount => ticketCount / setSize;

    public int JackpotPrice { get; init; }

    public bool IsBumper { get; init; }

    public bool IsPostponed { get; init; }

    /// <summary>Told to players in place of the start time.</summary>
    public string? StartNote { get; init; }

    /// <summary>The share of the sets that the crowd has bought when the game is announced.</summary>
    public double CrowdShare { get; init; } = 0.35;

    /// <summary>The crowd has bought every set up to this one.</summary>
    public int SoldUpTo { get; init; }

    public string Id { get; private set; } = "";

    public int Serial { get; private set; }

    /// <summary>When the first number is drawn.</summary>
    public DateTimeOffset Start { get; private set; }

    public DateTimeOffset? End { get; internal set; }

    public bool IsOnSale { get; private set; } = true;

    public int JackpotNumber { get; private set; }

    public int DrawnCount { get; internal set; }

    public int[] Drawn => order[..DrawnCount];

    public IReadOnlyList<TambolaPrize> Prizes { get; } = TambolaPrize.Share(ticketCount * price / 2);

    public IReadOnlyDictionary<int, TambolaBuyer> Owners => owners;

    public IEnumerable<int> FreeSets => Enumerable.Range(1, SetCount).Where(set => !owners.ContainsKey(set));

    /// <summary>How many numbers are out when the last prize is won.</summary>
    public int LastDraw => Math.Min(order.Length, Prizes.Max(prize => prize.WonAt));

    public int SetOf(int ticketId) => (ticketId - 1) / setSize + 1;

    public TambolaTicket[] TicketsOf(int set) => [.. Enumerable.Range((set - 1) * setSize + 1, setSize).Select(Ticket)];

    public List<int> SetsOf(Player player) => [.. owners.Where(owner => owner.Value.Player == player).Select(owner => owner.Key)];

    public bool IsWon(TambolaPrize prize) => prize.WonAt <= DrawnCount;

    /// <summary>A prize won with the jackpot number brings the jackpot too.</summary>
    public bool IsJackpot(TambolaPrize prize) => IsWon(prize) && order[prize.WonAt - 1] == JackpotNumber;

    /// <summary>Has these numbers drawn first. Call it while the game is on sale.</summary>
    public void DrawFirst(IEnumerable<int> numbers) => order = [.. numbers.Union(order)];

    internal void Announce(int serial, DateTimeOffset start, Random random)
    {
        (Id, Serial, Start, seed) = (random.NextId(), serial, start, random.Next());
        order = [.. Enumerable.Range(1, 90)];
        random.Shuffle(order);
        foreach (var set in Enumerable.Range(1, SetCount).Where(set => set <= SoldUpTo || random.NextDouble() < CrowdShare))
            Sell(set, TambolaBuyer.Stranger(random));
    }

    internal void Sell(int set, TambolaBuyer buyer) => owners.Add(set, buyer);

    internal void CloseSales(Random random)
    {
        IsOnSale = false;
        JackpotNumber = JackpotPrice > 0 ? random.Next(1, 91) : 0;
        TambolaPrize.Decide(Prizes, [.. owners.Keys.Select(TicketsOf)], order);
    }

    /// <summary>What each real player has won. The tickets that win a prize together share it.</summary>
    internal Dictionary<Player, int> Credits()
    {
        var credits = new Dictionary<Player, int>();
        foreach (var prize in Prizes)
        {
            var amount = prize.Amount + (IsJackpot(prize) ? JackpotPrice : 0);
            foreach (var player in prize.Winners.Select(ticket => owners[SetOf(ticket.Id)].Player).OfType<Player>())
                credits[player] = credits.GetValueOrDefault(player) + amount / prize.Winners.Count;
        }
        return credits;
    }

    // Dealt when first looked at, since most tickets never are.
    private TambolaTicket Ticket(int id) =>
        dealt.TryGetValue(id, out var ticket) ? ticket : dealt[id] = TambolaTicket.Deal(id, new Random(seed ^ (id * 7919)));
}
