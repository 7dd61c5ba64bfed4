namespace Zorbanu.Engine;

/// <summary>A line of laid-out text: a range of its characters and their width in canvas pixels.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
