/// <summary>The prize list of a game.</summary>
public sealed class RewardPanel : Component
{
    public required TabbedText rewardText { get; init; }

    public required PlaneTweener planeTweener { get; init; }

    /// <summary>
    /// The card raises its game's rewards here; the text is replaced whole, so nothing remains from
    /// the game viewed before.
    /// </summary>
    public void OnClickRewardButton(Json rewards)
    {
        rewardText.Text = string.Concat(rewards.Select(Line));
        planeTweener.OpenPanel();
    }

    protected override void OnEnable() => Listen(GameListItem.rewardBtnClick, OnClickRewardButton);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            planeTweener.ClosePanel();
    }

    /// <summary>
    /// Select supplies a zero-based index, so the first reward is numbered 1 and the server's order
    /// is kept.
    /// </summary>
    private static string Line(Json reward, int index) =>
        $"{index + 1}.  {PrizeCategory.NameOf(reward)}\t\t{reward[Parameters.price]}\n";
}
