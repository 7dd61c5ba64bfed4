/// <summary>The payout table of the timer game being played: a row for each bet kind that is switched on.</summary>
public sealed class PayoutPanel : Component
{
    public required Template<PayoutRow> gameObj { get; init; }

    public required Node parentTransform { get; init; }

    protected override void OnStart()
    {
        foreach (var kind in Setting.gameSetting.betlist.Where(kind => kind.status))
            gameObj.Copy(parentTransform).Show(kind);
    }
}
