namespace Zorbanu.Engine;

/// <summary>Children from left to right.</summary>
public sealed class Row() : Stack(Axis.Horizontal);
