/// <summary>Greets a new player once, on their first visit to the lobby.</summary>
public sealed class WelcomeBanner : Component
{
    private const float Pause = 0.1f;

    private Action? afterGreeting;

    public required PlaneTweener2 tweener { get; init; }

    private static bool IsDue => GameSettings.loginMessage is "New user has been created" or "User Created Successfully";

    /// <summary>Runs once the greeting has closed, or at once if there is none to give, so that two panels never open together.</summary>
    public void AfterGreeting(Action then)
    {
        if (IsDue || tweener.isOpen)
            afterGreeting += then;
        else
            then();
    }

    protected override void OnEnable() => Listen(tweener.CloseEndEvent, () =>
    {
        var then = afterGreeting;
        afterGreeting = null;
        then?.Invoke();
    });

    protected override void OnStart() => Node.After(Pause, () =>
    {
        if (!IsDue)
            return;
        GameSettings.loginMessage = "";
        tweener.OpenPanel();
    });
}
