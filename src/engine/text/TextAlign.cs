/*
 * Centre comes first, which makes it the default, and splits spare room evenly.
 */
namespace Zorbanu.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
