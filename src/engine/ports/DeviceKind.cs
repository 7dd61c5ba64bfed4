/*
 * Tells a desktop from an Android device; Desktop is the default.
 */
namespace Zorbanu.Engine;

public enum DeviceKind
{
    Desktop,
    Android,
}
