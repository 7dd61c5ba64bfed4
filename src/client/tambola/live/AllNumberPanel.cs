/// <summary>Shows either the whole board or, in its place, the strip of drawn numbers.</summary>
public sealed class AllNumberPanel : Component
{
    private Vector2 size1;

    public required Toggle gameBoardToggle { get; init; }
    public required Node parentRectransform { get; init; }

    /// <summary>The board.</summary>
    public required Node canvas { get; init; }

    /// <summary>The strip.</summary>
    public required Node gameHistoryObj { get; init; }

    /// <summary>Shown while the board is folded away.</summary>
    public required Node toggleObj2 { get; init; }
    public required SimpleJsonData myGameData { get; init; }

    public void OnClickGameBoardToggle(bool value)
    {
        parentRectransform.Size = value ? size1 : size1 with { Y = 0 };
        canvas.Active = value;
        gameHistoryObj.Active = !value && (GameHistory.isGamePlaying || myGameData.Data[Parameters.numbers].Count > 0);
        toggleObj2.Active = !value;
    }

    public void GameHistoryListener(byte index) => gameHistoryObj.Active |= toggleObj2.Active;

    protected override void OnEnable() => Listen(GameHistory.numberAction, GameHistoryListener);

    protected override void OnStart()
    {
        gameBoardToggle.Changed += OnClickGameBoardToggle;
        size1 = parentRectransform.Size;
    }
}
