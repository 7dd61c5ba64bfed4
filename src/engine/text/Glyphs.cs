namespace Zorbanu.Engine;

/// <summary>A shaped piece of text at font size 1, on a baseline at y = 0.</summary>
internal sealed record Glyphs(ushort[] Ids, SKPoint[] Offsets, float Width);
