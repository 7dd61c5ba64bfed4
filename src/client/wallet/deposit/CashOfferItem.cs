/// <summary>One deposit offer. A click puts its amount into the add-cash form.</summary>
public sealed class CashOfferItem : Component
{
    private int amount;

    public required Label addMoneyText { get; init; }
    public required Label getMoneyText { get; init; }
    public required Node cashbackInfoObj { get; init; }
    public required Label cashBackText { get; init; }
    public required Button addMoneyItem { get; init; }
    public required TextField amountField { get; init; }
    public required Image img { get; init; }

    public void SetOfferAmount(int cashback, int amount)
    {
        this.amount = amount;
        addMoneyText.Text = $"Rs {amount}";
        // The long 100 keeps the product from overflowing an int. The division drops fractions:
        // 500 with 10 percent shows 550, and 55 shows 60.
        getMoneyText.Text = $"Rs {amount * (cashback + 100L) / 100}";
        cashbackInfoObj.Active = cashback != 0;
        cashBackText.Text = cashback.ToString();
        // The sprites belong to the MoneyOffer singleton, so it must exist before an offer is set.
        var offers = MoneyOffer.Instance!;
        // Each bound includes its own amount: 500 takes sprite500 and 501 takes sprite1000. Above
        // 10000 the tile keeps the picture it has.
        img.Sprite = amount switch
        {
            <= 100 => offers.sprite100,
            <= 500 => offers.sprite500,
            <= 1000 => offers.sprite1000,
            <= 5000 => offers.sprite5000,
            <= 10000 => offers.sprite10000,
            _ => img.Sprite,
        };
    }

    public void ClickItem() => amountField.Text = amount.ToString();

    protected override void OnStart() => addMoneyItem.Clicked += ClickItem;
}
