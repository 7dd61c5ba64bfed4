public enum GameState
{
    NotStarted,

    /// <summary>The countdown before the first number, and the draw itself.</summary>
    Running,
    Completed,
}
