namespace Zorbanu.Engine;

internal enum BrushMode
{
    Paints,

    /// <summary>Notes the sprites that the coming paint will need, to draw them side by side first.</summary>
    Gathers,

    /// <summary>Draws the sprites of a hidden node into the cache, and nothing into the window.</summary>
    Prepares,
}
