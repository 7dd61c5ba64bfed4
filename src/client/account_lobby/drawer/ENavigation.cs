namespace NavigationDrawer.UI;

/// <summary>The edge of the screen that a drawer comes from.</summary>
public enum ENavigation
{
    Left,
    Right,
}
