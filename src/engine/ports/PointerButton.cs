/*
 * Names the button of a WindowEvent; an unset one reads as Left.
 */
namespace Zorbanu.Engine;

public enum PointerButton
{
    Left,
    Right,
}
