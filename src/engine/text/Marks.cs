namespace Zorbanu.Engine;

/// <summary>What markup says about one character.</summary>
internal readonly record struct Marks(Color? Color, TextAlign? Align, bool Underlined, string? Link);
