/// <summary>Quits at a click, without asking.</summary>
public sealed class ApplicationClose : Component
{
    public required Button closeButton { get; init; }

    protected override void OnStart() => closeButton.Clicked += Runtime.Quit;
}
