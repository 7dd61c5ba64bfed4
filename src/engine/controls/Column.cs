namespace Zorbanu.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : Stack(Axis.Vertical);
