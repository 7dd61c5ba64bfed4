/*
 * Links a toggle to a chip value and announces itself when switched on. TokenManager listens to
 * that signal and keeps the token as the current choice.
 */
namespace com.corvanta.DragonVsTiger;

/// <summary>One toggle of the chip row.</summary>
public sealed class Token : Component
{
    private static readonly Color color = new(0.7f, 0.7f, 0.7f);
    private static readonly Vector2 scaleUp = new(1.1f);

    public readonly Signal<Token> tokenValueSelectedAction = new();

    public required int TokenValue { get; init; }
    public required Image image { get; init; }
    public required Toggle toggle { get; init; }

    /// <summary>Whether it is on at the start.</summary>
    public bool currentState { get; init; }

    public void TokenClicked(bool value)
    {
        // Switching off is not announced, so the last chosen token stays current until another is
        // switched on.
        if (value)
            tokenValueSelectedAction.Raise(this);
    }

    public void ChangeScale(bool flag) => (Node.Scale, image.Color) = flag ? (scaleUp, Color.White) : (Vector2.One, color);

    public void StartEventListener(bool flag) => toggle.IsOn = flag;

    public Sprite? GetTokenSprite() => image.Sprite;

    protected override void OnStart()
    {
        image.Color = color;
        // Subscribed before the starting state is set, so that a change made by it can be heard.
        toggle.Changed += TokenClicked;
        StartEventListener(currentState);
    }
}
