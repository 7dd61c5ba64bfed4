/*
 * Lists the orientations that IWindow takes; Portrait is the zero value.
 */
namespace Zorbanu.Engine;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}
