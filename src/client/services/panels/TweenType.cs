/// <summary>
/// Picks the path along which TweenerPosition brings a panel in or takes it out, chosen separately
/// for opening and closing.
/// </summary>
public enum TweenType
{
    Top2Bottom,
    Bottom2Top,
    Left2Right,
    Right2Left,
    NotificationTop,
    NotificationBottom,
    LeftSlide,
    RightSlide,
    MessagePopup,
}
