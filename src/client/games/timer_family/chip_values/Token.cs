/*
 * Shows one chip value and offers it for choosing. A press raises ClickAction with the value, and
 * an enabled button hears that signal and compares the number with its own, so choosing one button
 * releases the others without their knowing each other. TokenManagerBase fills the buttons and
 * stores the choice from the same signal.
 */
namespace com.corvanta.timerFamily;

/// <summary>One button of the chip row.</summary>
public sealed class Token : Component
{
    public const string Selected = "S";
    public const string Normal = "N";
    public const string Hovered = "H";

    public required RoundEvents events { get; init; }

    public required Control image { get; init; }

    public required Label text { get; init; }

    public required Animator tokenAnimator { get; init; }

    public required EventData clickEvent { get; init; }

    public int value { get; private set; }

    /// <summary>Raised when the button takes a new value.</summary>
    public event Action? Changed;

    /// <summary>Whether this is the chosen one.</summary>
    public bool currentButtonClick { get; private set; }

    public void SetTokenValue(int amount, Sprite? picture, string caption)
    {
        (value, text.Text, Node.Name) = (amount, caption, $"chip {amount}");
        // GetSprite gives null for an amount below the first chip value; the art is then made from
        // the amount itself.
        image.Sprite = picture ?? new ChipArt(amount);
        Changed?.Invoke();
    }

    /// <summary>
    /// Leaves the pose alone; the next ClickAction sets flag and pose together.
    /// </summary>
    public void ResetToken() => currentButtonClick = false;

    public void ClickButton() => events.ClickAction.Raise(value);

    public void SetButtonState(int chosen)
    {
        currentButtonClick = chosen == value;
        Pose(currentButtonClick ? Selected : Normal);
    }

    protected override void OnCreate()
    {
        image.PointerEntered += () => Pose(currentButtonClick ? Selected : Hovered);
        image.PointerExited += () => Pose(currentButtonClick ? Selected : Normal);
        image.PointerClicked += _ =>
        {
            // Pressing the chosen chip again raises nothing.
            if (currentButtonClick)
                return;
            ClickButton();
            clickEvent.InvokeAction();
        };
    }

    protected override void OnEnable() => Listen(events.ClickAction, SetButtonState);

    private void Pose(string state)
    {
        if (tokenAnimator.CurrentTag != state)
            tokenAnimator.SetTrigger(state);
    }
}
