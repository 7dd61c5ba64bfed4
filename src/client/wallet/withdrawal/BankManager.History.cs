// Earlier withdrawals.
public sealed partial class BankManager
{
    public required Button historyButton { get; init; }
    public required PlaneTweener2 withdrawHistoryPanelTweener { get; init; }
    public required Template<BankHistoryItem> withdrawRowTemplate { get; init; }
    public required Node noHistoryObj { get; init; }
    public required Node parentTransform { get; init; }

    private static string withdrawhisUrl => Network.baseUrl + "api/payment/list_withdraw";

    public void OnClickHistoryButton()
    {
        withdrawHistoryPanelTweener.OpenPanel();
        // Neither old rows nor the empty notice may show while the request runs, since nothing is
        // known until FillHistory has the reply.
        noHistoryObj.Active = false;
        parentTransform.DestroyChildren();
        Request.PostRequest(withdrawhisUrl, "{}", FillHistory, messagEvent.ShowFailure, User.authToken).Forget();
    }

    private void FillHistory(string reply)
    {
        // The reply can arrive after the screen has gone, when there are no controls left to fill.
        if (IsDestroyed)
            return;
        // The rows are the third element of the reply, so [x, y, [a, b]] gives two. Any other
        // shape counts as an empty list and brings up the notice.
        var list = Json.Parse(reply)[2] is { IsArray: true } third ? third : Json.Array();

        // A slow reply to an earlier opening may have filled the list meanwhile.
        parentTransform.DestroyChildren();
        noHistoryObj.Active = list.Count == 0;
        foreach (var entry in list)
        {
            var row = withdrawRowTemplate.Copy(parentTransform);
            row.SetAmount(entry[Parameters.amount].AsInt);
            row.SetId(entry[Parameters.idd].AsText);
            // A missing status stays null and shows as "Unknown"; as 0 it would pass for pending.
            row.SetStatus(entry["txn_status"].AsIntOrNull);
            row.SetDate(entry["createdAt"].AsText);
            row.Node.Active = true;
        }
    }
}
