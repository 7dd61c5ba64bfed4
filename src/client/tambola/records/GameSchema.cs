/// <summary>One game of Tambola. It is a value: every holder has its own copy.</summary>
public struct GameSchema
{
    /// <summary>The id shown to players.</summary>
    public string id;

    /// <summary>The server's id, sent as "gameid".</summary>
    public string gamehistory;
    public string name;
    public string videoId;
    public bool postponed;

    /// <summary>Tickets in a set.</summary>
    public byte setCount;
    public byte noOfReward;
    public byte jackpotNumber;
    public int noOfBookedTicket;

    /// <summary>Sets, despite the name; so is <see cref="soldTickets"/>.</summary>
    public int totalTickets;
    public int totalBox;
    public int soldTickets;

    /// <summary>Of one ticket.</summary>
    public int price;
    public int winPrice;
    public int jackpotPrice;

    /// <summary>Seconds until the first number.</summary>
    public int counter;

    /// <summary>Shown in place of a start time.</summary>
    public string showMessage;
    public Json rewardData;
    public GameState gameState;
    public DateTime startTime;
    public DateTime endTime;

    /// <summary><see cref="setCount"/>, safe to divide by.</summary>
    public readonly int SetSize => Math.Max(1, (int)setCount);

    public static GameSchema Of(Json data)
    {
        var rewards = data[Parameters.rewards];
        var game = new GameSchema
        {
            id = data[Parameters.idd].AsText ?? "",
            gamehistory = data[Parameters.gameHistory].AsText ?? "",
            name = data[Parameters.name].AsText ?? "",
            videoId = data[Parameters.videoid].AsText ?? "",
            postponed = data[Parameters.postponed].AsBool,
            setCount = data[Parameters.ticketSet].AsByte,
            noOfReward = (byte)Math.Min(rewards.Count, byte.MaxValue),
            jackpotNumber = data[Parameters.jackpotNumber].AsByte,
            noOfBookedTicket = data[Parameters.booked].AsInt,
            totalBox = data[Parameters.totalTicket].AsInt,
            soldTickets = data[Parameters.totalBookedTicket].AsInt,
            price = data[Parameters.ticketPrice].AsInt,
            winPrice = int.CreateSaturating(rewards.Sum(reward => (long)reward[Parameters.price].AsInt)),
            jackpotPrice = data[Parameters.jackpotPrice].AsInt,
            counter = data[Parameters.counter].AsInt,
            showMessage = data[Parameters.matchStartTime].HasValue ? "" : data[Parameters.showMessage].AsText ?? "",
            rewardData = rewards,
            gameState = StateOf(data),
            startTime = TambolaTime.Read(data[Parameters.matchStartTime]),
            endTime = TambolaTime.Read(data[Parameters.matchEndTime]),
        };
        game.totalTickets = game.setCount == 0 ? 0 : game.totalBox / game.setCount;
        return game;
    }

    private static GameState StateOf(Json data) =>
        data.Has(Parameters.matchEndTime) ? GameState.Completed
        : data.Has(Parameters.counter) || data[Parameters.started].AsBool ? GameState.Running
        : GameState.NotStarted;
}
