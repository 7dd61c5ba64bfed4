/// <summary>Refreshes the player's record as the lobby opens, shows it, and sends a new name when its field is left.</summary>
public sealed class Profile : Component
{
    public required TextField field { get; init; }

    public required Label userIDText { get; init; }

    public required Label totalCashText { get; init; }

    public required Button imgEditButton { get; init; }

    /// <summary>The avatar chooser.</summary>
    public required PlaneTweener planeTweener2 { get; init; }

    public required Node blockerObj { get; init; }

    public required EventData nameChangeEvent { get; init; }

    public required InformEvent coinUpdateEvent { get; init; }

    public required StringEventData messageEvent { get; init; }

    public static string url => Network.baseUrl + "api/users/updateprofile";

    public static string getUserUrl => Network.baseUrl + "api/users/getuser";

    /// <summary>
    /// Fetches the record and spreads it: User and GameSettings are written first and the event is
    /// raised last, so that listeners read the new balance.
    /// </summary>
    public Task UpdateUser() => Request.GetRequest(getUserUrl, token: User.authToken, jsonresponseAction: text =>
    {
        // By now a game may have moved the balance, or another player may have signed in.
        if (IsDestroyed)
            return;
        // The reply is an array, and the player's record is its third element.
        var record = Json.Parse(text)[2];
        User.SetUserData(record);
        GameSettings.lockedMoney = record["lockedmoney"].AsFloat;
        coinUpdateEvent.action.Raise();
    });

    /// <summary>
    /// Reads User alone, so it shows whatever was stored last and sends nothing.
    /// </summary>
    public void SetProfileData() =>
        (field.Text, userIDText.Text, totalCashText.Text) = (User.name, User.userID, User.CoinText);

    /// <summary>
    /// Runs when the field is left. An empty or unchanged name sends nothing, and one that equals
    /// the user ID, whatever its case, is refused and the old name put back.
    /// </summary>
    public void EditNameField(string name)
    {
        if (name == "" || name == User.name)
            return;
        if (name.Equals(User.userID, StringComparison.OrdinalIgnoreCase))
        {
            field.Text = User.name;
            messageEvent.action.Raise("username not same as userid");
            return;
        }

        ProfileNameUpdate(name).Forget();
    }

    /// <summary>
    /// The stored name changes only in the success callback, so a failed request leaves User.name
    /// as it was and raises no event.
    /// </summary>
    public Task ProfileNameUpdate(string name) =>
        Request.PostRequest(url, new Json { [Parameters.name] = name }.ToString(), token: User.authToken, jsonresponseAction: _ =>
        {
            User.name = name;
            nameChangeEvent.action.Raise();
        });

    public void ClickEditImgButton() => planeTweener2.OpenPanel();

    protected override void OnStart()
    {
        imgEditButton.Clicked += ClickEditImgButton;
        field.EditEnded += EditNameField;
        // Not awaited, so the handlers above already work while the record is on its way.
        Refresh().Forget();
    }

    /// <summary>
    /// The blocker covers the time of the request and goes once the fields are filled.
    /// </summary>
    private async Task Refresh()
    {
        blockerObj.Active = true;
        await UpdateUser();
        // The scene may have closed during the await, and its nodes must not be touched then.
        if (IsDestroyed)
            return;
        SetProfileData();
        blockerObj.Active = false;
    }
}
