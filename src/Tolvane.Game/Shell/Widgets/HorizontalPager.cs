/*
 * Keeps the strip's position as one pixel offset, from which each page's place follows, so jumps,
 * slides and drags all end in the same placing step. A jump settles at once, while a slide tweens
 * the offset and changes the current index only on arrival. A drag moves the offset from the
 * current page's place, and its release chooses a slide onwards or back. Arrow clicks are ignored
 * during a drag or a slide to another page.
 */
namespace Tolvane.Shell.Widgets;

/// <summary>Pages side by side in a window, turned by swiping or by two arrows, with a dot for each.</summary>
public sealed class HorizontalPager : GameNode, IDragHandler
{
    private const float m_moveDuration = 0.35f;
    /// <summary>
    /// The lower of the two distances decides: a pager 300 wide turns after 45, one of 400 or more
    /// after 60.
    /// </summary>
    private const float m_swipeThresholdPixels = 60;
    private const float m_swipeThresholdPercent = 0.15f;
    private const float m_velocityThreshold = 800;
    private const float m_rubberAmount = 0.35f;

    private IReadOnlyList<Node> m_pages = [];
    private IReadOnlyList<Image> m_indicators = [];
    private Button? m_leftBtn;
    private Button? m_rightBtn;
    private Tween? _move;
    private float _offset;
    /// <summary>
    /// True only while sliding to a different page; a spring back to the current one leaves it
    /// false, so a new drag can catch it.
    /// </summary>
    private bool _isAnimating;
    private bool _dragActive;
    private double _lastDragTime;
    private float _lastDragX;
    private float _vx;

    public HorizontalPager() => CatchesPointer = ClipsChildren = true;

    public int CurrentIndex { get; private set; }

    public int PageCount => m_pages.Count;

    public bool EnableSwipe { get; set; } = true;

    /// <summary>Takes the pages as its children, each as large as the pager. The arrows and dots stay where the layout put them.</summary>
    public void InitPager(IReadOnlyList<Node> pages, Button? left = null, Button? right = null, IReadOnlyList<Image>? indicators = null)
    {
        // Detached before the fields change, or a replaced arrow would go on turning this pager.
        m_leftBtn?.Clicked -= GoLeft;
        m_rightBtn?.Clicked -= GoRight;
        (m_pages, m_leftBtn, m_rightBtn, m_indicators) = (pages, left ?? m_leftBtn, right ?? m_rightBtn, indicators ?? m_indicators);
        m_leftBtn?.Clicked += GoLeft;
        m_rightBtn?.Clicked += GoRight;

        foreach (var page in pages) Add(page.PivotAt(Anchor.Center).At(Anchor.Center).Fill());
        // Also brings the index into the new range: index 4 with three pages becomes 2.
        JumpTo(CurrentIndex);
    }

    public void JumpTo(int index)
    {
        // A tween left running would go on overwriting the offset placed below.
        _move?.Kill();
        (_isAnimating, _dragActive, CurrentIndex) = (false, false, Clamped(index));
        Place(Width * CurrentIndex);
        ShowControls(CurrentIndex, pulse: false);
    }

    public void GoLeft() => Step(-1);

    public void GoRight() => Step(1);

    /// <summary>Slides to a page, which becomes the current one on arrival.</summary>
    public void GoTo(int index)
    {
        int target = Clamped(index);
        _isAnimating = target != CurrentIndex;
        _move?.Kill();
        _move = Tween.Value(_offset, Width * target, m_moveDuration, Place, Ease.OutCubic);
        if (!_isAnimating)
        {
            // A drag may have moved the dots on, so they return to the current page without
            // waiting for the slide.
            ShowControls(target, pulse: false);
            return;
        }

        _move.OnComplete(() =>
        {
            (_isAnimating, CurrentIndex) = (false, target);
            ShowControls(target, pulse: true);
        });
    }

    bool IDragHandler.AcceptsDrag(PointerEvent e)
    {
        var moved = Vector2.Abs(e.Position - e.PressPosition);
        return EnableSwipe && !_isAnimating && PageCount > 1 && moved.X >= moved.Y;
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        _move?.Kill();
        (_dragActive, _vx, _lastDragX, _lastDragTime) = (true, 0, e.Position.X, GameTime.UnscaledTime);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!_dragActive) return;
        float offset = Width * CurrentIndex - (e.Position.X - e.PressPosition.X);
        // Past either end only 0.35 of the excess shows: pulling the first page 100 to the right
        // gives -100, placed at -35.
        float inside = Math.Clamp(offset, 0, Width * (PageCount - 1));
        Place(inside + (offset - inside) * m_rubberAmount);
        ShowDots(Clamped((int)MathF.Round(_offset / Width)), pulse: false);

        // A mouse reports several moves a frame; measured against no time at all, each would look like a flick.
        float seconds = (float)(GameTime.UnscaledTime - _lastDragTime);
        if (seconds > 0) (_vx, _lastDragX, _lastDragTime) = ((e.Position.X - _lastDragX) / seconds, e.Position.X, GameTime.UnscaledTime);
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        if (!_dragActive) return;
        _dragActive = false;
        float moved = e.Position.X - e.PressPosition.X;
        // Distance or speed alone is enough. Beyond an end page, GoTo clamps the target, which
        // makes the turn a spring back.
        bool turns = Math.Abs(moved) >= Math.Min(m_swipeThresholdPixels, m_swipeThresholdPercent * Math.Max(Width, 1))
            || Math.Abs(_vx) >= m_velocityThreshold;
        GoTo(CurrentIndex + (!turns ? 0 : moved < 0 ? 1 : -1));
    }

    /// <summary>
    /// A slide cut short by hiding has not changed the index, so the pager reopens settled on the
    /// page it was leaving.
    /// </summary>
    protected override void OnEnable() => JumpTo(CurrentIndex);

    /// <summary>
    /// The offset is in pixels, so a new width makes it stale.
    /// </summary>
    protected override void OnResized() => JumpTo(CurrentIndex);

    /// <summary>
    /// Without pages the upper bound stays 0, since Math.Clamp throws when it is below the lower.
    /// </summary>
    private int Clamped(int index) => Math.Clamp(index, 0, Math.Max(PageCount - 1, 0));

    private void Step(int direction)
    {
        int target = Clamped(CurrentIndex + direction);
        if (_isAnimating || _dragActive || target == CurrentIndex) return;
        ShowControls(target, pulse: true);
        GoTo(target);
        m_soundManager.ClickSound();
    }

    private void Place(float offset)
    {
        _offset = offset;
        for (int i = 0; i < PageCount; i++) m_pages[i].X = Width * i - offset;
    }

    /// <summary>The arrows turn grey only at the ends: greying them for each move would make them flicker.</summary>
    private void ShowControls(int index, bool pulse)
    {
        m_leftBtn?.Enabled = index > 0;
        m_rightBtn?.Enabled = index < PageCount - 1;
        ShowDots(index, pulse);
    }

    private void ShowDots(int index, bool pulse)
    {
        for (int i = 0; i < m_indicators.Count; i++) m_indicators[i].Sprite = Shapes.Dot(i == index ? Theme.Gold : Theme.Slate);
        if (!pulse || index >= m_indicators.Count) return;
        // Ends a pulse still running and restores full size, so that quick turns don't build on a
        // half-scaled dot.
        m_indicators[index].KillTweens();
        m_indicators[index].Scaled(1).PunchScale(0.12f, 0.2f, 1, 0.8f);
    }
}
