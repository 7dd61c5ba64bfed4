/*
 * Fills the three payout labels from the sides' winning_x once at the start, and opens the panel
 * when the info button is clicked.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>What each side pays.</summary>
public sealed class InfoPanel : Component
{
    public required Button infoButton { get; init; }
    public required PlaneTweener2 planeTweener { get; init; }
    public required Label dragonPayoutText { get; init; }
    public required Label tigerPayoutText { get; init; }
    public required Label tiePayoutText { get; init; }

    public void OpenPanel() => planeTweener.OpenPanel();

    public void SetPayOutText()
    {
        // With fewer than three bets in the settings the labels keep the text they have; nothing
        // here tries again later.
        if (Setting.gameSetting.betlist.Count < 3)
            return;
        dragonPayoutText.Text = BetType.Dragon.Kind().winning_x.ToString();
        tigerPayoutText.Text = BetType.Tiger.Kind().winning_x.ToString();
        tiePayoutText.Text = BetType.Tie.Kind().winning_x.ToString();
    }

    protected override void OnStart()
    {
        SetPayOutText();
        infoButton.Clicked += OpenPanel;
    }
}
