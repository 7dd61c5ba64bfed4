namespace com.corvanta.timerFamily;

/// <summary>Fills in the rules, whose text is a format of the maximum bet and the first bet kind's multiple.</summary>
public sealed class RulePanel : Component
{
    public required Label text { get; init; }

    protected override void OnStart()
    {
        var setting = Setting.gameSetting;
        if (setting.betlist.Count > 0 || !text.Text.Contains("{1}", StringComparison.Ordinal))
            text.Text = string.Format(text.Text, setting.maximum_betting_amount, setting.betlist.FirstOrDefault().winning_x);
    }
}
