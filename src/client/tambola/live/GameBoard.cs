/// <summary>The board of 1 to 90.</summary>
public sealed class GameBoard : Component
{
    /// <summary>Indexed by the number itself, so the first holds none.</summary>
    public required Image[] array { get; init; }

    public void HighLightNumber(byte index) => array[index].Color = HelperClass.highlightColor;

    protected override void OnEnable() => Listen(GameHistory.numberAction, HighLightNumber);
}
