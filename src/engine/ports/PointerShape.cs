/*
 * Lists the cursor shapes that can be set through IWindow.Pointer.
 */
namespace Zorbanu.Engine;

public enum PointerShape
{
    Arrow,
    Hand,
    Text,
}
