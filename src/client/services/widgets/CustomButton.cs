/// <summary>A button whose action is wired in the scene.</summary>
public sealed class CustomButton : Component
{
    public required Button button { get; init; }

    public Signal buttonClicked { get; } = new();

    protected override void OnStart() => button.Clicked += buttonClicked.Raise;
}
