/// <summary>The question before a set is booked.</summary>
public sealed class ConfirmPanel : Component
{
    public static readonly Signal<string> confirmTicketBuyBtnPressed = new();

    /// <summary>
    /// The set the question is about, kept from opening until the button is pressed.
    /// </summary>
    private string setId = "";

    public required Label confirmPanelTitleText { get; init; }

    public required Button confirmButton { get; init; }

    public required PlaneTweener2 confirmPanel { get; init; }

    /// <summary>
    /// The id is stored first, because the title is built from it.
    /// </summary>
    public void OpenPanel(string id)
    {
        SetTicketId(id);
        SetConfirmPanelTitle();
        confirmPanel.OpenPanel();
    }

    public void SetTicketId(string id) => setId = id;

    public void SetConfirmPanelTitle() => confirmPanelTitleText.Text = $"Do you want to buy ticket set {setId} ?";

    public void ClosePanel() => confirmPanel.ClosePanel();

    protected override void OnEnable() => Listen(BookTicketSet.openConfirmPanelEvent, OpenPanel);

    /// <summary>
    /// The signal goes to the set views and to the buy page alike: a view showing this set books
    /// it, and the page steps in only when no view does.
    /// </summary>
    protected override void OnStart() => confirmButton.Clicked += () =>
    {
        confirmTicketBuyBtnPressed.Raise(setId);
        ClosePanel();
    };
}
