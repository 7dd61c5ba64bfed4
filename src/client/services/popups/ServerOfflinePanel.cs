/// <summary>Rewords its panel when the server refuses the player's token.</summary>
public sealed class ServerOfflinePanel : Component
{
    public required Label btnText { get; init; }

    public required Label panelInfoText { get; init; }

    protected override void OnEnable() =>
        Listen(Request.logoutAction, () => (panelInfoText.Text, btnText.Text) = ("User logout", "Logout"));
}
