/// <summary>The payout table of the timer game being played: a row for each bet kind that is switched on.</summary>
public sealed class PayoutPanel : Component
{
    public required Template<PayoutRow> gameObj { get; init; }

    public required Node parentTransform { get; init; }

    /// <summary>For a game whose kinds have names on the server that would mean nothing to a player.</summary>
    public Func<BettingTypes, BettingTypes>? reword { get; init; }

    protected override void OnStart()
    {
        foreach (var kind in Setting.gameSetting.betlist.Where(kind => kind.status))
            gameObj.Copy(parentTransform).Show(reword?.Invoke(kind) ?? kind);
    }
}
