namespace NavigationDrawer.UI;

/// <summary>
/// A side menu that slides over a darkening background and follows a drag. Its node is a control anchored to its edge of the
/// screen, with the pivot in its centre.
/// </summary>
public class NavDrawerPanel : Component
{
    private const float FlickStep = 0.5f;

    private AnimState _animState;
    private double _animStartTime;
    private float _currentBackgroundAlpha;
    private Vector2 _currentPos;

    private enum AnimState
    {
        Idle,
        Opening,
        Closing,
    }

    public required Node ImgBackground { get; init; }

    /// <summary>Shown and hidden together with the background.</summary>
    public required Node PanelLayer { get; init; }

    public ENavigation NavigationType { get; init; }

    public bool DarkenBackground { get; init; } = true;

    public bool TapBackgroundToClose { get; init; }

    public bool OpenOnStart { get; init; }

    public float AnimationDuration { get; init; } = 0.5f;

    /// <summary>The drawer's x when it is open.</summary>
    private float _maxPosition => Node.Extent.X / (NavigationType == ENavigation.Left ? 2 : -2);

    private float _minPosition => -_maxPosition;

    public void Open()
    {
        RefreshBackgroundSize();
        ShowLayers(true);
        Animate(AnimState.Opening);
    }

    public void Close() => Animate(AnimState.Closing);

    public void BackgroundTap()
    {
        if (TapBackgroundToClose)
            Close();
    }

    public void RefreshBackgroundSize() => ImgBackground.Fill();

    public virtual void OnBeginDrag(PointerEvent data)
    {
        RefreshBackgroundSize();
        _animState = AnimState.Idle;
        ShowLayers(true);
    }

    public virtual void OnDrag(PointerEvent data)
    {
        Node.X += data.Delta.X;
        if (DarkenBackground)
            ImgBackground.Alpha = 1 - ((_maxPosition - Node.X) / (_maxPosition - _minPosition));
    }

    /// <summary>A flick decides by its direction, a slow release by the side of the middle the drawer is on.</summary>
    public virtual void OnEndDrag(PointerEvent data)
    {
        var (step, isLeft) = (data.Delta.X, NavigationType == ENavigation.Left);
        var opens = Math.Abs(step) >= FlickStep
            ? (isLeft ? step > FlickStep : step < FlickStep)
            : (isLeft ? Node.X > 0 : Node.X < 0);
        if (opens)
            Open();
        else
            Close();
    }

    public virtual float QuintOut(float startValue, float endValue, float time, float duration) =>
        float.Lerp(startValue, endValue, Ease.OutQuint.At(Math.Clamp(time, 0, duration) / duration));

    public Vector2 QuintOut(Vector2 startValue, Vector2 endValue, float time, float duration) =>
        new(QuintOut(startValue.X, endValue.X, time, duration), QuintOut(startValue.Y, endValue.Y, time, duration));

    protected override void OnStart()
    {
        var panel = (Control)Node;
        panel.TakesDrags = true;
        panel.DragBegan += OnBeginDrag;
        panel.Dragged += OnDrag;
        panel.DragEnded += OnEndDrag;
        RefreshBackgroundSize();
        if (OpenOnStart)
            Open();
        else
            ShowLayers(false);
    }

    protected override void OnFrame()
    {
        if (_animState != AnimState.Idle)
            Advance((float)(Clock.Now - _animStartTime));
        Node.X = Math.Clamp(Node.X, -Math.Abs(_maxPosition), Math.Abs(_maxPosition));
    }

    private void Animate(AnimState state)
    {
        (_animState, _animStartTime, _currentPos, _currentBackgroundAlpha) =
            (state, Clock.Now, Node.Position, ImgBackground.Alpha);
        ImgBackground.IgnoresPointer = state == AnimState.Closing;
    }

    private void Advance(float elapsed)
    {
        var opening = _animState == AnimState.Opening;
        Node.Position =
            QuintOut(_currentPos, Node.Position with { X = opening ? _maxPosition : _minPosition }, elapsed, AnimationDuration);
        if (DarkenBackground)
            ImgBackground.Alpha = QuintOut(_currentBackgroundAlpha, opening ? 1 : 0, elapsed, AnimationDuration);
        if (elapsed <= AnimationDuration)
            return;
        _animState = AnimState.Idle;
        ShowLayers(opening);
    }

    private void ShowLayers(bool shown) => ImgBackground.Active = PanelLayer.Active = shown;
}
