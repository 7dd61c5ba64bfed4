namespace com.corvanta.timerFamily;

/// <summary>The chip row: loads the values from the server and keeps one of them chosen.</summary>
public abstract class TokenManagerBase(ChipValues values) : Component
{
    public required RoundEvents events { get; init; }

    /// <summary>The buttons in order; there is at least one.</summary>
    public required IReadOnlyList<Token> tokensPanelList { get; init; }

    protected virtual string Thousand => "1K";

    /// <summary>Whether a failed request is made once more.</summary>
    protected virtual bool Retries => true;

    public void SetTokenData() => Load().Forget();

    public void SetCurrentTokenValue(int value) => values.CurrentTokenValue = value;

    /// <summary>
    /// Lays the values on the buttons. The choice stays if it is still on offer, and otherwise falls to the first.
    /// </summary>
    public void ResetTokenList()
    {
        Lay(values.tokenList);
        var chosen = tokensPanelList.FirstOrDefault(token => token.Node.Active && token.value == values.CurrentTokenValue);
        (chosen ?? tokensPanelList[0]).ClickButton();
    }

    /// <summary>Says when the values are loaded again.</summary>
    protected virtual void ListenForRefresh() => Listen(events.wheelStart, SetTokenData);

    protected override void OnEnable()
    {
        Listen(events.ClickAction, SetCurrentTokenValue);
        ListenForRefresh();
    }

    // The buttons have real values before the server answers, so a chip of 0 is never placed.
    protected override void OnStart()
    {
        Lay(values.tokenList.Count > 0 ? values.tokenList : ChipValues.Usual);
        SetTokenData();
        tokensPanelList[0].ClickButton();
    }

    private void Lay(IReadOnlyList<int> amounts)
    {
        for (var i = 0; i < tokensPanelList.Count; i++)
        {
            var token = tokensPanelList[i];
            token.ResetToken();
            token.Node.Active = i < amounts.Count;
            if (i < amounts.Count)
                token.SetTokenValue(
                    amounts[i], values.GetSprite(amounts[i]), amounts[i] == 1000 ? Thousand : amounts[i].ToString());
        }
    }

    private async Task Load()
    {
        if (await Fetch() != Code.Success && Retries && !IsDestroyed)
            await Fetch();
    }

    private Task<short> Fetch() => Request.GetRequest(Network.baseUrl + "api/tokens", Take, token: User.authToken);

    private void Take(string text)
    {
        if (IsDestroyed)
            return;
        values.tokenList =
            [.. Request.ObjectOf(text)[Parameters.token].Select(chip => chip.RequireWithin(Parameters.coins, 1, int.MaxValue))];
        ResetTokenList();
    }
}
