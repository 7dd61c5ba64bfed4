/// <summary>Greets a new player once, on their first visit to the lobby.</summary>
public sealed class WelcomeBanner : Component
{
    private const float Pause = 0.1f;

    public required PlaneTweener tweener { get; init; }

    protected override void OnStart() => Node.After(Pause, () =>
    {
        if (GameSettings.loginMessage is not ("New user has been created" or "User Created Successfully"))
            return;
        GameSettings.loginMessage = "";
        tweener.OpenPanel();
    });
}
