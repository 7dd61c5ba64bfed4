namespace com.corvanta.teenPatti;

/// <summary>Offers more chips when the player cannot cover the chaal.</summary>
public sealed class TeenPattiPayment : Component
{
    // The chaal for which chips were last offered. A player who closed the offer is not asked again for the same one.
    private double offeredFor;

    public required PlaneTweener paymentPanel { get; init; }
    public required JsonEventData playerTurn { get; init; }
    public required EventData paymentDone { get; init; }
    public required AmountEventData coinUpdateEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(playerTurn.action, OnOwnTurn);
        Listen(paymentDone.action, OnPaid);
    }

    private void OnOwnTurn(Json turn)
    {
        var chaal = turn[Parameters.chaalValue].AsDouble;
        if (chaal <= ChipManager.Instance!.TotalChips)
            offeredFor = 0;
        else if (chaal != offeredFor)
        {
            offeredFor = chaal;
            paymentPanel.OpenPanel();
        }
    }

    private void OnPaid()
    {
        paymentPanel.ClosePanel();
        Request.GetRequest(Network.baseUrl + "api/users/getuser", UpdateBalance, token: User.authToken).Forget();
    }

    private void UpdateBalance(string reply)
    {
        if (IsDestroyed)
            return;

        User.SetUserData(Request.ObjectOf(reply)[2]);
        coinUpdateEvent.action.Raise(User.coin);
    }
}
