namespace Zorbanu.Sandbox;

public sealed class GameListing(string id, string name)
{
    public string Id => id;

    public string Name => name;

    public bool IsOn { get; set; } = true;

    /// <summary>The balance a player needs in order to bet.</summary>
    public int MinimumBalance { get; set; }
}
