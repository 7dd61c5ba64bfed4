/*
 * Chooses whether a Stack or a ScrollView runs down or across.
 */
namespace Zorbanu.Engine;

public enum Axis
{
    Vertical,
    Horizontal,
}
