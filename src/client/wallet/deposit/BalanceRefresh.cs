/// <summary>Asks the server for the player's record after a payment, and has the new balance shown.</summary>
public sealed class BalanceRefresh : Component
{
    public required EventData paymentCompleted { get; init; }
    public required InformEvent coinUpdateEvent { get; init; }

    protected override void OnEnable() => Listen(paymentCompleted.action, () =>
        Request.GetRequest(Network.baseUrl + "api/users/getuser", Show, token: User.authToken).Forget());

    private void Show(string reply)
    {
        if (IsDestroyed)
            return;
        User.SetUserData(Json.Parse(reply)[2]);
        coinUpdateEvent.action.Raise();
    }
}
