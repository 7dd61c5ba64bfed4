/// <summary>One set in the chooser's grid.</summary>
public sealed class TicketNumber : Component
{
    public static readonly Signal<TicketNumber> buttonclicked = new();
    public static readonly Color SoldTint = new(0.5f, 0.5f, 0.5f);

    public required Label text { get; init; }

    public required Button button { get; init; }

    /// <summary>The set is sold.</summary>
    public bool status { get; private set; }

    public int ID { get; private set; }

    /// <param name="ticketId">The first ticket of the set.</param>
    public void SetData(int ticketId, bool booked)
    {
        var size = GameManager.gameSchema.SetSize;
        ID = size == 1 ? ticketId : (ticketId / size) + 1;
        text.Text = $"{ID}";
        status = booked;
        button.Color = booked ? SoldTint : Color.White;
    }

    protected override void OnStart() => button.Clicked += () => buttonclicked.Raise(this);
}
