/// <summary>
/// Opens settingPanel on a click of settingBtn, wired once at start.
/// </summary>
public sealed class SidePanelUI : Component
{
    public required Button settingBtn { get; init; }

    public required PlaneTweener2 settingPanel { get; init; }

    protected override void OnStart() => settingBtn.Clicked += settingPanel.OpenPanel;
}
