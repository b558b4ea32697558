namespace Tolvane.Engine.Scene;

public partial class Node
{
    /// <summary>
    /// A screen that shows through less than this is not worth drawing: behind a pop-up's dim it would double the frame's cost.
    /// </summary>
    private const float Imperceptible = 0.045f;

    /// <summary>Faded out this far, a node is no longer in sight, and what the pointer finds there when it comes back is new.</summary>
    private const float Faint = 0.1f;

    /// <summary>
    /// The last frame left the node out, under a cover. What changes there cannot be seen until the cover changes too, which asks for
    /// a frame of its own: so a screen's shimmer goes on beneath a pop-up's backdrop without having the window drawn again.
    /// </summary>
    private bool _covered;

    /// <summary>Whether the last frame left the node out, under a cover.</summary>
    public bool IsCovered => _covered;

    /// <summary>
    /// The large pictures that pressing the node, or a control within it, brings into sight, at the size they are drawn there: those that
    /// the opening of a screen would otherwise wait for longest. They are painted ahead while the node is in sight, the first first.
    /// </summary>
    public IReadOnlyList<Prospect> Opens { get; set; } = [];

    /// <summary>Opacity of the node together with everything in it.</summary>
    public float GroupAlpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Draws the whole sub-tree without colour.</summary>
    public bool Greyscale { get; set => Change(ref field, value); }

    /// <summary>
    /// Something above keeps the pointer away, such as a tutorial's overlay that dims nothing. The sub-tree is drawn without colour
    /// meanwhile, without forgetting <see cref="Greyscale"/>, which its own screen may change in the meantime.
    /// </summary>
    public bool Withheld { get; set => Change(ref field, value); }

    /// <summary>
    /// Drawn like a control though it takes no clicks, such as a round badge. Whatever greys the controls that are out of reach greys
    /// it with them, so that it does not seem the one thing left to press.
    /// </summary>
    public bool LooksPressable { get; set; }

    /// <summary>
    /// Stands over its own screen as a pop-up does, though it dims nothing: an announcement, such as the word that ends a hand or a
    /// panel that shows what the opponent is doing, which is meant to hide what lies beneath it for as long as it shows.
    /// </summary>
    public bool StandsOverScreen { get; set; }

    /// <summary>Whether the sub-tree is drawn without colour, for a reason of its own or for <see cref="Greyscale"/>.</summary>
    protected virtual bool LooksGrey => Greyscale || Withheld;

    /// <summary>Children are neither drawn nor hit outside the node's rectangle.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>A scale that only the eye sees, so that hover feedback never fights a tween of <see cref="Scale"/>.</summary>
    protected float FeedbackScale { get; set => Change(ref field, value); } = 1;

    /// <summary>A darkening of the node and all in it, from 1 for none, that only the eye sees: for a press.</summary>
    protected float FeedbackShade { get; set => Change(ref field, value); } = 1;

    /// <summary>How much of what lies beneath the node hides, at the very least, all over its rectangle.</summary>
    protected virtual float Coverage => 0;

    /// <summary>Draws the node itself, in its own space.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Asks for the screen to be drawn again.</summary>
    protected void Invalidate()
    {
        if (IsVisible && !_covered) Stage.Invalidate();
    }

    /// <summary>Asks for a frame after the node has moved in the tree, which may have brought it out from under a cover.</summary>
    private void InvalidateOrder()
    {
        _covered = false;
        Invalidate();
    }

    /// <summary>Stores a value that affects the picture, and says whether it was new.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return false;
        storage = value;
        Invalidate();
        return true;
    }

    /// <summary>Drawn without its parent's hover feedback, so that a note hanging off a button stays put as the button swells.</summary>
    public bool HoldsStill { get; set => Change(ref field, value); }

    /// <summary>Where the node is drawn on the canvas: like its canvas matrix, but with the hover feedback of it and its parents.</summary>
    internal Matrix3x2 DrawnMatrix => DrawnLocalMatrix * DrawnParentMatrix;

    /// <summary>The space in which the node is drawn.</summary>
    internal Matrix3x2 DrawnParentMatrix => Parent switch
    {
        null => Matrix3x2.Identity,
        _ when HoldsStill => Parent.LocalMatrix * Parent.DrawnParentMatrix,
        _ => Parent.DrawnMatrix,
    };

    private Matrix3x2 DrawnLocalMatrix =>
        FeedbackScale == 1 ? LocalMatrix : Matrix3x2.CreateScale(FeedbackScale, LocalRect.Center) * LocalMatrix;

    internal void Render(Painter painter, in PaintState parent)
    {
        var matrix = DrawnLocalMatrix * parent.Matrix;
        var state = new PaintState(matrix, parent.Alpha * GroupAlpha, parent.Greyscale || LooksGrey, parent.Shade * FeedbackShade);
        var still = FeedbackScale == 1 ? state : state with { Matrix = LocalMatrix * parent.Matrix };
        if (painter.HiddenUpTo == this) painter.HiddenUpTo = null;
        bool seen = painter.HiddenUpTo is null;
        int leftOut = painter.LeftOut;

        // What is covered, faded out or scaled to nothing is gone through all the same: it is about to be seen.
        painter.State = state;
        painter.Drawer = this;
        Draw(painter);

        if (ClipsChildren) painter.PushClip(LocalRect);
        foreach (var child in _children)
        {
            if (child.Active) child.Render(painter, child.HoldsStill ? still : state);
        }

        if (ClipsChildren) painter.PopClip();

        // A cover within the sub-tree has been reached by now, and a node that holds one is not under it.
        _covered = painter.HiddenUpTo is not null;
        if (painter.Shown is { } frame)
        {
            // The place without the node's own swell or sink, which the pointer does not follow either.
            bool placed = _mayBePressed || CatchesPointer;
            var rect = placed ? Sight.Place(LocalRect, still.Matrix * painter.ToCanvas) : default;
            _sight.Note(frame, seen && state.Alpha >= Faint, painter.LeftOut == leftOut, placed, rect);
        }
    }

    /// <summary>How long the node has been in sight, and where.</summary>
    private Sight _sight;

    /// <summary>Whether a press may reach the node, whether or not it catches the pointer now, as a card does only in its turn.</summary>
    private readonly bool _mayBePressed;

    /// <summary>
    /// Whether every frame shown from the given one up to the last drew the node, not under a cover nor faded out, having drawn it
    /// whole when it came into sight; and, given a canvas point, whether the point lay on it in each of them.
    /// </summary>
    internal bool WasInSight(int from, int last, Vector2? point) => _sight.Holds(from, last, point);

    /// <summary>The top-most node beneath which nothing can be seen: an opaque backdrop, or a deep dim.</summary>
    /// <param name="showing">How much still shows through the nodes above.</param>
    internal Node? FindCover(ref float showing)
    {
        if (GroupAlpha < 1 || ClipsChildren) return null;
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].Active && _children[i].FindCover(ref showing) is { } cover) return cover;
        }

        if (Coverage <= 0 || CanvasMatrix is not { M12: 0, M21: 0 } matrix) return null;
        var (min, max) = (Vector2.Transform(LocalRect.Min, matrix), Vector2.Transform(LocalRect.Max, matrix));
        var reach = Canvas.Size / 2 - new Vector2(0.01f);
        if (min.X <= -reach.X && min.Y <= -reach.Y && max.X >= reach.X && max.Y >= reach.Y) showing *= 1 - Coverage;
        return showing < Imperceptible ? this : null;
    }
}
