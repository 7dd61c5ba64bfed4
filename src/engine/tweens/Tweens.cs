/*
 * Starts and tracks timed changes to nodes. The starting methods build a Tween from an owner, a
 * duration and a function that reads the start value and returns the step to apply; position,
 * scale, rotation and alpha go through Shift. Add puts a tween in the shared list and hands out
 * its number, and Pause, Resume and Cancel look tweens up by id through Find. Advance runs one
 * pass over the list, then drops what is done. The list and counter are static and have no lock,
 * so calls must not overlap across threads.
 */
namespace Zorbanu.Engine;

/// <summary>The running tweens, and the ways to start one on a node.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    /// <summary>
    /// Reset leaves this alone, so numbering goes on and an old id does not come to mean a newer
    /// tween. The first number handed out is 1.
    /// </summary>
    private static int lastId;

    /// <summary>
    /// Finished tweens stay listed until the end of the next Advance, so they are filtered out
    /// here.
    /// </summary>
    public static int Count => Running.Count(tween => !tween.IsDone);

    public static void Pause(int id) => Find(id)?.IsPaused = true;

    public static void Resume(int id) => Find(id)?.IsPaused = false;

    public static void Cancel(int id) => Find(id)?.Cancel();

    public static Tween ColorTo(this Graphic graphic, Color target, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = from.Mix(target, t);
    });

    extension(Node node)
    {
        /// <summary>Moves <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 target, float seconds) =>
            Shift(node, () => node.Position, target, seconds, value => node.Position = value);

        /// <summary>Moves <see cref="Node.CanvasPosition"/>: the way to fly to a node under another parent.</summary>
        public Tween FlyTo(Vector2 target, float seconds) =>
            Shift(node, () => node.CanvasPosition, target, seconds, value => node.CanvasPosition = value);

        public Tween MoveXTo(float x, float seconds) => Shift(node, () => node.X, x, seconds, value => node.X = value);

        public Tween MoveYTo(float y, float seconds) => Shift(node, () => node.Y, y, seconds, value => node.Y = value);

        public Tween ScaleTo(Vector2 target, float seconds) =>
            Shift(node, () => node.Scale, target, seconds, value => node.Scale = value);

        public Tween ScaleTo(float target, float seconds) => node.ScaleTo(new Vector2(target), seconds);

        // The angle is blended as a plain number, without wrapping: from 350 to 10 the halfway
        // value is 180, not 0.
        public Tween RotateTo(float degrees, float seconds) =>
            Shift(node, () => node.Rotation, degrees, seconds, value => node.Rotation = value);

        public Tween FadeTo(float alpha, float seconds) =>
            Shift(node, () => node.Alpha, alpha, seconds, value => node.Alpha = value);

        /// <summary>Animates a plain value, in doubles so that an eight-digit amount ends exactly on its target.</summary>
        public Tween Animate(double from, double to, float seconds, Action<double> apply) =>
            new(node, seconds, () => t => apply(double.Lerp(from, to, t)));

        /// <summary>A delayed call.</summary>
        public Tween After(float seconds, Action callback) => new Tween(node, seconds, null).OnComplete(callback);

        public void CancelTweens()
        {
            // Cancel must not start or remove a tween in this list, since changing a list during
            // foreach throws.
            foreach (var tween in Running)
            {
                if (tween.Owner == node)
                    tween.Cancel();
            }
        }
    }

    internal static int Add(Tween tween)
    {
        Running.Add(tween);
        return ++lastId;
    }

    internal static void Advance()
    {
        // The count is taken once, so a tween added by a callback during this pass first advances
        // in the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => Running.Clear();

    private static Tween? Find(int id) => Running.Find(tween => tween.Id == id);

    /// <summary>
    /// Puts the number in both halves of a vector and reads back X: from 10 to 30, halfway gives
    /// (20, 20) and writes 20.
    /// </summary>
    private static Tween Shift(Node node, Func<float> read, float target, float seconds, Action<float> write) =>
        Shift(node, () => new Vector2(read()), new Vector2(target), seconds, value => write(value.X));

    private static Tween Shift(Node node, Func<Vector2> read, Vector2 target, float seconds, Action<Vector2> write) =>
        new(node, seconds, () =>
        {
            // Read when the tween calls the outer function, not when Shift is called; every later
            // step blends from this same value.
            var from = read();
            return t => write(Vector2.Lerp(from, target, t));
        });
}
