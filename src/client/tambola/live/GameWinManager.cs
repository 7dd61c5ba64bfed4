/// <summary>Tells the player how the game ended for them.</summary>
public sealed class GameWinManager : Component
{
    public required PlaneTweener userWinpanel { get; init; }

    public required PlaneTweener gameCompltedPopup { get; init; }

    public required Label winText { get; init; }

    /// <summary>
    /// Zero coins means no win: 0 opens gameCompltedPopup and leaves winText alone, while 50 writes
    /// "hurray you won: 50" before userWinpanel opens.
    /// </summary>
    public void TamBolaWinEventListener(int coin)
    {
        if (coin > 0)
            SetWinText(coin);
        (coin > 0 ? userWinpanel : gameCompltedPopup).OpenPanel();
    }

    public void SetWinText(int value) => winText.Text = $"hurray you won: {value}";

    protected override void OnEnable() => Listen(GameCoinManager.coinUpdateEvent, TamBolaWinEventListener);
}
