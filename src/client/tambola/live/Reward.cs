/// <summary>The row of one prize, with its winners under it.</summary>
public sealed class Reward : Component
{
    public required Label rewardText { get; init; }

    public required Label prizeText { get; init; }

    public required Node jackpotObj { get; init; }

    public required Node winnersParent { get; init; }

    /// <summary>A row gets its winners once.</summary>
    public bool isRewarded { get; set; }

    public void SetJackpot() => jackpotObj.Active = true;
}
