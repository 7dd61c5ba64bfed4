namespace Zorbanu.Engine;

/// <summary>A named pose or movement. The trigger of the same name leads to it, and the name is its tag.</summary>
/// <param name="Enter">Starts the state's tweens and returns them, so that leaving the state can cancel them.</param>
public sealed record AnimatorState(string Name, Func<IEnumerable<Tween>> Enter);
