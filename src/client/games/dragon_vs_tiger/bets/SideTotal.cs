namespace com.corvanta.DragonVsTiger;

/// <summary>What lies on one side: the player's own stake, and everybody's, which is never shown as less.</summary>
/// <param name="show">Takes everybody's total, then the player's own.</param>
public sealed class SideTotal(Action<int, int> show)
{
    private int allAmount;

    public int Amount { get; private set; }

    public void Reset() => Show(0, 0);

    public void Add(int value) => Show(Amount + value, allAmount);

    public void Receive(int totalAmount) => Show(Amount, totalAmount);

    /// <summary>Sets the player's own stake to what the server holds.</summary>
    public void Take(int myAmount) => Show(myAmount, allAmount - Amount + myAmount);

    private void Show(int myAmount, int totalAmount)
    {
        (Amount, allAmount) = (myAmount, Math.Max(myAmount, totalAmount));
        show(allAmount, Amount);
    }
}
