namespace com.corvanta.timerFamily;

/// <summary>A game's popups: the message that carries every refusal, and whichever fixed panels the scene has.</summary>
public sealed class DialogManager : Component
{
    public required PlaneTweener customPanel { get; init; }

    public required Label customText { get; init; }

    /// <summary>The fixed panels by kind.</summary>
    public Dictionary<DialogType, PlaneTweener> panels { get; } = [];

    /// <summary>Whether the fixed panels may open.</summary>
    public bool show { get; set; }

    public Label? winNumberText { get; set; }

    public Label? winAmountText { get; set; }

    public void ShowCustomPanel(string? text)
    {
        if (text == null)
        {
            Logger.ShowError("text is null");
            return;
        }

        customText.Text = text;

        // A panel that is already on its way out would take the new text with it unread.
        customPanel.Dismiss();
        customPanel.OpenPanel();
    }

    public void ShowPanel(DialogType dialogType)
    {
        if (dialogType is not (DialogType.Win or DialogType.Timeout or DialogType.None))
            Open(dialogType);
    }

    public void ShowWinPanel(double winAmount)
    {
        SetWinAmountText(winAmount.ToString());
        if (winAmount > 0)
            Open(DialogType.Win);
    }

    public void SetWinNumberText(string number) => winNumberText?.Text = number;

    public void SetWinAmountText(string amount) => winAmountText?.Text = amount;

    private void Open(DialogType dialogType)
    {
        if (show)
            panels.GetValueOrDefault(dialogType)?.OpenPanel();
    }
}
