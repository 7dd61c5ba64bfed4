namespace com.corvanta.timerFamily;

public static class Scatter
{
    /// <summary>Somewhere on a node, as a point of the canvas: where a thrown chip lands.</summary>
    public static Vector2 RandomPoint(this Node area)
    {
        var random = Runtime.Platform.Random;
        return area.CanvasCentre + (area.Extent * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
    }
}
