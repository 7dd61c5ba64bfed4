/// <summary>The piggy bank. It asks once for each visit of the scene; the server decides whether there is a reward.</summary>
public sealed class Gulak : Component
{
    private const float TextTime = 1.5f;
    private const float FlightTime = 0.5f;

    public required Button gulakBtn { get; init; }

    /// <summary>Raised when the coin has reached the balance.</summary>
    public required EventData coinUpdateEvent { get; init; }

    public required Node coinBox { get; init; }
    public required Node coinObj { get; init; }
    public required Label rewardTxt { get; init; }

    /// <summary>The bubble that holds <see cref="rewardTxt"/>.</summary>
    public required Node rewardBubble { get; init; }

    public Task OnClickGulakBtn()
    {
        gulakBtn.Interactable = false;
        return Request.GetRequest(Network.baseUrl + "api/users/khuljasimsim", ShowAnswer, token: User.authToken);
    }

    protected override void OnStart() => gulakBtn.Clicked += () => OnClickGulakBtn().Forget();

    private void ShowAnswer(string text)
    {
        if (IsDestroyed)
            return;
        var reply = Json.Parse(text);
        var isGranted = reply[Parameters.status].AsByte == Status.statusSuccess;
        rewardTxt.Text = isGranted ? $"You got {reply[Parameters.amount].AsText}" : "You already rewarded";
        rewardBubble.Active = true;
        rewardBubble.After(TextTime, () => rewardBubble.Active = false);
        if (!isGranted)
            return;

        User.coin = reply[Parameters.coins].AsIntOrNull ?? User.coin;
        (coinObj.CanvasPosition, coinObj.Active) = (gulakBtn.CanvasCentre, true);
        coinObj.FlyTo(coinBox.CanvasCentre, FlightTime).OnComplete(coinUpdateEvent.InvokeAction);
    }
}
