/// <summary>The lobby's way to the withdraw scene, shown while the server allows some kind of payout.</summary>
public sealed class Withdraw : Component
{
    public required Button button { get; init; }
    public required JsonEventData settingDataEvent { get; init; }
    public required Node bottomBar { get; init; }

    public void SettingEventListener(Json json) =>
        button.Active = GameSettings.walletEnabled || GameSettings.withdrawAllowed != 0;

    public void OnClickWithDrawButton() => Loader.Instance!.LoadScene(SceneIndex.WithdrawScene);

    protected override void OnEnable() => Listen(settingDataEvent.action, SettingEventListener);

    protected override void OnStart()
    {
        if (User.HasTestPhone)
            bottomBar.Active = false;
        else
            button.Clicked += OnClickWithDrawButton;
    }
}
