/// <summary>The game's prizes, and the winners the server has declared.</summary>
public sealed class RewardManager : Component
{
    /// <summary>The category id of each prize that is won while the player watches.</summary>
    public static readonly Signal<string> rewardFound = new();

    private readonly List<Reward> rewards = [];

    public required SimpleJsonData myGameData { get; init; }
    public required Template<Reward> rewardObj { get; init; }
    public required Node parentTransform { get; init; }
    public required Template<WinnerTicket> winnerTicketObj { get; init; }

    public void CreateRewards()
    {
        var game = myGameData.Data;
        foreach (var entry in game[Parameters.rewards])
        {
            var row = rewardObj.Copy(parentTransform);
            row.rewardText.Text = PrizeCategory.NameOf(entry);
            row.prizeText.Text = $"₹ {entry[Parameters.price].AsInt}";
            Fill(row, entry, PrizeCategory.IdOf(entry) == PrizeCategory.SetCorner ? game[Parameters.numbers] : null);
            rewards.Add(row);
            row.Node.Active = true;
        }
    }

    /// <summary>Entries are matched to rows by their place.</summary>
    public void UpdateRewards(Json data)
    {
        foreach (var (row, entry) in rewards.Zip(data))
        {
            if (row.isRewarded || !PrizeCategory.IsWon(entry))
                continue;
            rewardFound.Raise(PrizeCategory.IdOf(entry));
            Fill(row, entry, null);
        }
    }

    protected override void OnEnable()
    {
        Listen(GameHistory.rewardAction, UpdateRewards);

        // The game's record may come after the scene has opened without it.
        Listen(myGameData.changed, () =>
        {
            if (rewards.Count == 0)
                CreateRewards();
        });
    }

    protected override void OnStart() => CreateRewards();

    private static string NameOf(Json user) => $"{DisplayName.Clean(user[Parameters.name].AsText)} ({user[Parameters.username].AsText})";

    /// <param name="crossing">Null to cross each ticket from its own list.</param>
    private void Fill(Reward row, Json entry, Json? crossing)
    {
        if (entry[Parameters.isjackpot].AsBool)
            row.SetJackpot();
        foreach (var winner in entry[Parameters.ticketids])
        {
            var view = winnerTicketObj.Copy(row.winnersParent);
            var (name, crossed) = (winner[Parameters.ticketid].AsText ?? "", crossing ?? winner[Parameters.crossed]);
            view.SetData(name, winner[Parameters.numbers], crossed, entry[Parameters.numberBy].AsByte);
            if (winner[Parameters.userid] is { HasValue: true } user)
                view.SetData(NameOf(user), user[Parameters.image].AsByte);
            view.Node.Active = row.isRewarded = true;
        }
    }
}
