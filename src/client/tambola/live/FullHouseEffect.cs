/// <summary>The celebration of a full house, with its winners' names.</summary>
public sealed class FullHouseEffect : Component
{
    /// <summary>
    /// Rows are reused from one celebration to the next: the list grows to the longest set of names
    /// so far, and rows beyond the current names are only hidden.
    /// </summary>
    private readonly List<Node> list = [];

    public required SoundSource audioSource { get; init; }
    public required Label fullHousePaneltitle { get; init; }
    public required PlaneTweener fullHousePanel { get; init; }
    public required Template item { get; init; }
    public required Node namesParent { get; init; }

    /// <summary>The full houses close the prize list, so only its end is looked at.</summary>
    public void RewardFound(Json data)
    {
        // Walks back from the end of the prize list and stops at the first entry that is not a
        // full house, so the pick is the last full house already won. With the first won and the
        // second still open it gives the first; once both are won, the second.
        var taken = data.Reverse()
            .TakeWhile(entry => PrizeCategory.IdOf(entry) is PrizeCategory.FullHouse or PrizeCategory.SecondFullHouse)
            .FirstOrDefault(PrizeCategory.IsWon);
        // The signal comes for a newly won prize of whatever category, so there may be no full
        // house to celebrate yet.
        if (taken == null)
            return;
        var isFirst = PrizeCategory.IdOf(taken) == PrizeCategory.FullHouse;
        fullHousePaneltitle.Text = isFirst ? "First Full House Winners" : "Second Full House Winners";
        SetFullHousePanelData([.. taken[Parameters.ticketids].Select(winner => winner[Parameters.userid])
            .Select(user => $"{DisplayName.Clean(user[Parameters.name].AsText)}  ({user[Parameters.username].AsText})")]);
        ShowEffect();
    }

    protected override void OnEnable() => Listen(GameHistory.rewardAction, RewardFound);

    private void SetFullHousePanelData(List<string> nameList)
    {
        // Hiding every row first matters because Zip stops at the shorter list: with five rows and
        // two names, the other three must not keep showing earlier winners.
        list.ForEach(row => row.Active = false);
        while (list.Count < nameList.Count)
            list.Add(item.Copy(namesParent));
        foreach (var (row, name) in list.Zip(nameList))
            (row.Walk().OfType<Label>().First().Text, row.Active) = (name, true);
    }

    private void ShowEffect()
    {
        fullHousePanel.OpenPanel();
        audioSource.Play();
    }
}
