/// <summary>The toggle of one of the player's sets.</summary>
public sealed class SetNumber : Component
{
    /// <summary>Raised on every change: for the set that goes off as well as the one that comes on.</summary>
    public static readonly Signal<int> setIDClickAction = new();

    public required Label setText { get; init; }

    public required Toggle toggle { get; init; }

    public int setId { get; private set; }

    public void Intiliaze(int id) => (setId, setText.Text) = (id, $"{id}");

    public void OnClickToggle(bool value) => setIDClickAction.Raise(setId);

    protected override void OnCreate()
    {
        toggle.Changed += OnClickToggle;

        // A player with one set has no other way to ask again for tickets that did not come.
        toggle.ChosenAgain += () => OnClickToggle(true);
    }
}
