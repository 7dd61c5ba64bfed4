/// <summary>Puts back what was typed when cancelling makes a field fall back to its earlier text.</summary>
public sealed class KeyboardCancelGuard : Component
{
    private bool keepOldTextInField;
    private string oldEditText = "";

    public required TextField inputField { get; init; }

    protected override void OnStart()
    {
        // The text is taken at the cancel itself: with nothing typed there is no fall-back, and no earlier value to return to.
        inputField.Cancelled += () => (keepOldTextInField, oldEditText) = (true, inputField.Text);
        inputField.EditEnded += _ =>
        {
            if (keepOldTextInField && oldEditText != "")
                inputField.Text = oldEditText;
            keepOldTextInField = false;
        };
    }
}
