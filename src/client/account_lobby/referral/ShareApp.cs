/// <summary>Shares the player's invitation link. The button does nothing until the settings have arrived.</summary>
public sealed class ShareApp : Component
{
    /// <summary>
    /// Null until SetBonusData has run, which is how ClickShareButton knows whether there is
    /// anything to share.
    /// </summary>
    private ShareRequest? share;

    public required Button shareButton { get; init; }

    public required JsonEventData gameSettingData { get; init; }

    public required IShareSheet shareSheet { get; init; }

    /// <summary>
    /// Runs each time the settings are raised and replaces the earlier request. The link is fixed
    /// here, with the refer code as it is at this moment: a later change of User.referal shows only
    /// after the settings are raised again.
    /// </summary>
    public void SetBonusData(Json json)
    {
        Bonus.signUp = json["teempatti_signupamount"].AsFloat;
        AppShare.url = json["appshareurlandroid"].AsText;
        var text = Bonus.signUp > 0
            ? $"Download Zorbanu.You got {Bonus.signUp} sign up bonus. "
            : "Download Zorbanu.You got referal bonus. ";
        share = new ShareRequest(text, "Share App", AppShare.url + User.referal);
    }

    public void ClickShareButton()
    {
        if (share != null)
            shareSheet.Share(share);
    }

    protected override void OnEnable() => Listen(gameSettingData.action, SetBonusData);

    protected override void OnStart() => shareButton.Clicked += ClickShareButton;
}
