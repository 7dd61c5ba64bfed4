using com.corvanta.timerFamily;
using SkiaSharp;

namespace Zorbanu.Harness;

public static class WheelReading
{
    public static string SymbolOnTop(Ring ring) => ((SymbolRing)((Image)ring.Face).Sprite!).SymbolOf(SectorOnTop(ring));

    /// <summary>The names of the controls that the win marks on show lie over, with commas between them.</summary>
    public static string MarkedSpot()
    {
        var nodes = Stage.Root.Walk(liveOnly: true).ToList();
        return string.Join(", ", nodes.Where(node => node.Name == "win mark").Select(mark =>
            nodes.OfType<Control>().Single(spot => Vector2.Distance(spot.CanvasCentre, mark.CanvasCentre) < 1).Name));
    }

    /// <summary>
    /// The sector whose symbol the ring's art puts highest on the screen, found by following the art's own drawing.
    /// </summary>
    public static int SectorOnTop(Ring ring)
    {
        var face = (RingFace)((Image)ring.Face).Sprite!;
        var heights = Enumerable.Range(0, face.Angles.Count).Select(sector =>
        {
            var drawn = SKMatrix.CreateRotationDegrees(face.Angles[sector]).MapPoint(0, -100);
            return ring.Face.ToCanvas(new Vector2(drawn.X, -drawn.Y)) - ring.Face.CanvasCentre;
        }).ToList();
        var top = heights.IndexOf(heights.MaxBy(offset => offset.Y));
        return Math.Abs(heights[top].X) < 1
            ? top
            : throw new HarnessException("The ring is not resting on the middle of a sector.");
    }
}
