public enum Effect
{
    Scale,

    /// <summary>No animation: the panel appears and stays.</summary>
    Move,
    Color,
}
