/// <summary>
/// Shows or hides a highlight box and sets its label. Neither call does the other's work, so
/// callers make both.
/// </summary>
public sealed class HighLightBet : Component
{
    public required Node highlightBoxObj { get; init; }

    public required Label winXText { get; init; }

    public void SetText(string text) => winXText.Text = text;

    public void EnableDisableBox(bool shown) => highlightBoxObj.Active = shown;
}
