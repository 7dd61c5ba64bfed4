public sealed class LeaderBoardItem : Component
{
    public required Label rankText { get; init; }

    public required Label playerNameText { get; init; }

    public required Label winMoneyText { get; init; }

    public required Image playerImg { get; init; }

    /// <summary>Lies behind the rank.</summary>
    public required Image medalImg { get; init; }

    /// <summary>The medals from the first rank down. The last one serves all the ranks below it.</summary>
    public required IReadOnlyList<Sprite> medals { get; init; }

    public void Show(int rank, string? name, int winning, Sprite? picture)
    {
        (rankText.Text, playerNameText.Text, winMoneyText.Text) = (rank.ToString(), name, winning.ToString());
        (playerImg.Sprite, medalImg.Sprite) = (picture, medals[Math.Min(rank, medals.Count) - 1]);
        Node.Active = true;
    }
}
