namespace com.corvanta.teenPatti;

/// <summary>What a seat has put into the pot this round.</summary>
public sealed class PlayerPot
{
    public required Label playerPotText { get; init; }
    public required Node potObj { get; init; }

    public double PlayerPotValue
    {
        get;
        set
        {
            field = value;
            playerPotText.Text = value == 0 ? "" : value.ToString(TeenPatti.float2Points);
            EnablePot(value != 0);
        }
    }

    public void EnablePot(bool show) => potObj.Active = show;
}
