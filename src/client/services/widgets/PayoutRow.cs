/// <summary>
/// Fills one row with a betting type's name, category and winning_x figure, and only then makes its
/// node active.
/// </summary>
public sealed class PayoutRow : Component
{
    public required Label nameText { get; init; }

    public required Label categoryText { get; init; }

    public required Label winXAmountText { get; init; }

    public void Show(BettingTypes kind)
    {
        (nameText.Text, categoryText.Text, winXAmountText.Text) = (kind.name, kind.category, kind.winning_x.ToString());
        Node.Active = true;
    }
}
