/// <summary>Opens a chat with the operator's support number. Without a number the button is hidden.</summary>
public sealed class WhatsApp : Component
{
    private string? mobileNumber;

    public required Button whatsappAppBtn { get; init; }

    public required JsonEventData settingData { get; init; }

    /// <summary>
    /// Runs for each settings message, so a later one with a number brings back a button that an
    /// earlier one without a number had hidden.
    /// </summary>
    public void SetMobileNumber(Json node)
    {
        mobileNumber = node["teempatti_whatsapp_no"].AsText;
        whatsappAppBtn.Active = !string.IsNullOrEmpty(mobileNumber);
    }

    public void ClickOnWhatsAppButton()
    {
        // The number is null until the settings have arrived, and a click before that does
        // nothing.
        if (!string.IsNullOrEmpty(mobileNumber))
            Runtime.Platform.OpenLink(Network.WhatsappUrl + mobileNumber);
    }

    protected override void OnEnable() => Listen(settingData.action, SetMobileNumber);

    protected override void OnStart() => whatsappAppBtn.Clicked += ClickOnWhatsAppButton;
}
