namespace com.corvanta.DragonVsTiger;

/// <summary>
/// What lies on one side: the player's own stake, and everybody's, which is never shown as less. Everybody's stays unknown,
/// not nought, from a late arrival until the server's first totals.
/// </summary>
/// <param name="show">Takes everybody's total, null while unknown, then the player's own.</param>
public sealed class SideTotal(Action<int?, int> show)
{
    private int? allAmount;

    public int Amount { get; private set; }

    /// <param name="isKnown">Whether everybody's total is nought too, as at an opening that followed a close heard here.</param>
    public void Reset(bool isKnown) => Show(0, isKnown ? 0 : null);

    public void Add(int value) => Show(Amount + value, allAmount);

    public void Receive(int totalAmount) => Show(Amount, totalAmount);

    /// <summary>Sets the player's own stake to what the server holds.</summary>
    public void Take(int myAmount) => Show(myAmount, allAmount - Amount + myAmount);

    private void Show(int myAmount, int? totalAmount)
    {
        (Amount, allAmount) = (myAmount, totalAmount is { } total ? Math.Max(myAmount, total) : null);
        show(allAmount, Amount);
    }
}
