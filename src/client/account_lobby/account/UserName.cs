/// <summary>
/// Writes the player's name into its label once, at the start, and does not follow later changes.
/// </summary>
public sealed class UserName : Component
{
    public required Label usernameText { get; init; }

    protected override void OnStart() => usernameText.Text = User.name;
}
