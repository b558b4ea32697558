using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tolvane.Engine.Scene;

/// <summary>
/// A running scene: the tree, its input and the frame loop. A host feeds it time and input and lends it a surface to draw on.
/// A process runs one stage at a time; creating one resets the engine.
/// </summary>
public sealed class Stage
{
    private static readonly SKPaint Black = new() { Color = SKColors.Black };

    /// <summary>
    /// How long a player needs to see something before a press can be aimed at it: what stands under the pointer must have been in
    /// sight there so long before the press for the press to reach it.
    /// </summary>
    public static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(0.25);

    // Enough for every frame that goes up within a reaction time, at any refresh rate a display has.
    private const int KeptFrames = 256;

    // Long enough for the pictures of a large screen on a dense display; a frame held up longer would read as a hang.
    private static readonly TimeSpan PicturePatience = TimeSpan.FromSeconds(0.4);

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Node> _visible = [];
    private readonly Painter _painter = new();
    private readonly SKPictureRecorder _recorder = new();
    private readonly List<SKRectI> _damage = [];
    private readonly Dictionary<Mark, int> _lastPlaces = [];
    private List<Mark> _marks = [], _lastMarks = [];
    private SKSizeI _lastSize;
    private Queue<Node>? _rehearsal;
    private int _rehearsed;
    private bool _awaitsPictures;
    private List<Raster>? _paintings;
    private long _heldSince;

    // The paintings of what a cover hid as the hold began, which hold the frame only if the cover goes before they are done.
    private List<Raster>? _behindCover;
    private Node? _cover;
    // How many frames have been shown: the number of the last one.
    private int _shownFrames;

    // When the last frames went up, each at the index of its number.
    private readonly TimeSpan[] _wentUp = new TimeSpan[KeptFrames];

    public Stage(TimeProvider clock, int seed)
    {
        Current = this;
        Clock.Provider = clock;
        Rng.Seed(seed);
        Log.Reset();
        GameTime.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Tweens.Reset();
        RasterCache.ResetCounts();

        Root.BecomeRoot();
        Pointer = new Pointer(Root, Keyboard, WasInSight);
        Lifecycle.FocusChanged += focused =>
        {
            if (!focused) Pointer.Cancel();
        };
    }

    public static Stage? Current { get; private set; }

    public Node Root { get; } = new Node("Root").FullScreen();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>
    /// Keeps frames short by painting new pictures on other threads, ahead of time where it can; one that is late is left out for a
    /// frame or two. While off, every frame is complete.
    /// </summary>
    public bool PaintsInBackground { get; set; }

    /// <summary>
    /// How many of the samples that <see cref="RecordRehearsal"/> gives may be drawn by now, one a frame while a cover hides the
    /// scene. A window whose driver compiles them in another context first holds back the rest, since here a compile stalls a frame.
    /// </summary>
    public Func<int> RehearsalReady { get; set; } = () => int.MaxValue;

    /// <summary>The pixels that the last <see cref="DrawChanges"/> redrew.</summary>
    public IReadOnlyList<SKRectI> Damage => _damage;

    public static void Invalidate() => Current?.NeedsRedraw = true;

    /// <summary>The canvas point under a pixel of a window of the given size.</summary>
    public static Vector2 ToCanvas(Vector2 pixel, int width, int height)
    {
        Matrix3x2.Invert(View(width, height), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>
    /// Holds the frames back, for a moment at most, until every picture of the scene is painted, seen or not: for a screen that has
    /// just opened, which would otherwise show half built for a frame or two, or let what it covers show through a picture not yet
    /// painted. See <see cref="HoldsFrame"/>.
    /// </summary>
    public void AwaitPictures() => _awaitsPictures = true;

    /// <summary>
    /// Whether the window should go on showing its last frame, and leave the stage as it stands, input and time included, because the
    /// pictures that <see cref="AwaitPictures"/> asked for are still being painted on other threads.
    /// </summary>
    public bool HoldsFrame(int width, int height)
    {
        if (_awaitsPictures)
        {
            _awaitsPictures = false;
            if (!PaintsInBackground) return false;
            (_paintings, _behindCover) = PaintAhead(width, height, out _cover);
            _heldSince = Stopwatch.GetTimestamp();
        }

        if (_paintings is null && _behindCover is not null && CoverLifts())
            (_paintings, _behindCover, _heldSince) = (_behindCover, null, Stopwatch.GetTimestamp());
        if (_paintings is null) return false;
        if (_paintings.TrueForAll(static raster => raster.IsReady) || Stopwatch.GetElapsedTime(_heldSince) > PicturePatience)
            _paintings = null;
        return _paintings is not null;
    }

    /// <summary>Whether the cover under which pictures were still being painted is going away before they are all done.</summary>
    private bool CoverLifts()
    {
        _behindCover!.RemoveAll(static raster => raster.IsReady);
        float showing = 1;
        if (_behindCover.Count == 0) _behindCover = null;
        else if (Root.FindCover(ref showing) == _cover) return false;
        return _behindCover is not null;
    }

    /// <summary>
    /// Waits, for at most the given time, until one more of the pictures that hold the frame is painted, so that the window can take it
    /// up at once and show the frame as soon as the last one is done, instead of at its next beat.
    /// </summary>
    /// <returns>Whether any of them is still being painted.</returns>
    public bool WaitForPicture(TimeSpan most)
    {
        if (_paintings is not { } paintings) return false;
        var left = paintings.FindAll(static raster => !raster.IsReady);
        if (left.Count == 0) return false;
        if (most > TimeSpan.Zero) Task.WaitAny([.. left.Select(static raster => raster.Painting!)], most);
        return left.Exists(static raster => !raster.IsReady);
    }

    /// <summary>
    /// Takes the pictures that hold the frame and are painted by now onto the graphics card, which the frame that shows them would
    /// otherwise do one by one. Call it on the thread that draws.
    /// </summary>
    public void TakeUpPictures(GRContext graphics)
    {
        foreach (var raster in _paintings ?? []) if (raster.IsReady) raster.ImageFor(graphics);
    }

    /// <summary>
    /// Uses spare time to paint, one at a time and only while no other picture is being painted, the large pictures that the controls
    /// in sight say their press would bring into sight, so that opening what they open seldom holds a frame. They take half of
    /// the raster cache's budget at most. What is in front comes first, since it is what the player can press now; what a cover hides
    /// comes after, and keeps what was painted for it until the cover goes, rather than letting it age out and painting it again.
    /// Call it on a frame that is neither held nor busy drawing.
    /// </summary>
    /// <returns>Whether any picture is still being painted, so that more may be painted ahead later.</returns>
    public bool PaintProspects(int width, int height)
    {
        if (!PaintsInBackground || _paintings is not null) return true;
        float density = View(width, height).M11;
        long room = RasterCache.BeginForesight(density);
        for (int covered = 0; covered < 2; covered++)
        {
            // From the front back through the draw order, by index, since an enumerator of the list would be garbage made on every frame.
            for (int at = _visible.Count - 1; at >= 0; at--)
            {
                var node = _visible[at];
                if (!node.IsVisible || node.IsCovered != (covered == 1)) continue;
                var opens = node.Opens;
                for (int i = 0; i < opens.Count; i++) RasterCache.Foresee(opens[i].Sprite, opens[i].Size, density, ref room);
            }
        }

        return Raster.AnyBeingPainted;
    }

    /// <summary>Runs an action at the start of the next frame. This is the only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>One frame: posted actions, update hooks, routines, tweens, then the routines that wait for the frame's end.</summary>
    public void Update(float realSeconds)
    {
        GameTime.Advance(realSeconds);
        for (int due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--) Log.Guard(action);

        _visible.Clear();
        Root.CollectVisible(_visible);
        foreach (var node in _visible)
        {
            try
            {
                if (node.IsVisible) node.Tick();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        Scheduler.Resume(endOfFrame: false);
        Tweens.Update();
        Scheduler.Resume(endOfFrame: true);
        Pointer.Refresh();
    }

    /// <summary>Draws the canvas as large as fits the surface, with bars at the sides, as the frame that the player sees next.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, canvas.Context as GRContext, width, height, shown: true);

    /// <summary>Draws the canvas for a picture of it: not a frame that the player sees, so no press is judged by it.</summary>
    public void DrawPicture(SKCanvas canvas, int width, int height) => Draw(canvas, null, width, height, shown: false);

    /// <summary>The moment by the stage's clock, which only runs forward: what the times of frames and presses are told in.</summary>
    public static TimeSpan Now => Clock.Provider.GetElapsedTime(0);

    /// <summary>
    /// Says that the frame drawn last has just gone up on the display, later than it was drawn. Until told, a frame counts as up from
    /// the moment it was drawn.
    /// </summary>
    public void WentUp() => _wentUp[_shownFrames % KeptFrames] = Now;

    /// <summary>
    /// Whether the node was in sight for a reaction time before a press, and has been since: what the press may act on. Until a frame
    /// is shown, as without a window, everything counts as seen.
    /// </summary>
    /// <param name="point">A canvas point that must have lain on the node all that time, if any.</param>
    /// <param name="pressedAt">When the press was made, if not just now.</param>
    internal bool WasInSight(Node node, Vector2? point, TimeSpan? pressedAt)
    {
        if (_shownFrames == 0) return true;
        var seenBy = (pressedAt ?? Now) - ReactionTime;

        // The frame that was up then: the last that went up by that time.
        for (int frame = _shownFrames; frame > 0 && frame > _shownFrames - KeptFrames; frame--)
        {
            if (_wentUp[frame % KeptFrames] <= seenBy) return node.WasInSight(frame, _shownFrames, point);
        }

        return false;
    }

    private void Draw(SKCanvas canvas, GRContext? graphics, int width, int height, bool shown)
    {
        NeedsRedraw = false;
        var state = new PaintState(View(width, height), 1, false);
        float showing = 1;
        var cover = Root.FindCover(ref showing);
        // Under a redraw of only what changed, Skia turns this into a clear cut by a scissor, which the driver has a shader for.
        canvas.DrawRect(0, 0, width, height, Black);
        if (PaintsInBackground && showing == 0) Rehearse(canvas, graphics, state);
        if (shown) _wentUp[++_shownFrames % KeptFrames] = Now;
        Render(canvas, graphics, state, Root, cover, shown ? _shownFrames : null);
        RasterCache.EndDraw(state.Matrix.M11);
    }

    /// <summary>Draws the next sample of every kind of drawing out of sight, once another context has drawn it, if one does.</summary>
    private void Rehearse(SKCanvas canvas, GRContext? graphics, PaintState state)
    {
        var samples = _rehearsal ??= Rehearsal.Samples(state.Matrix);
        if (samples.Count == 0 || _rehearsed >= RehearsalReady()) return;
        Render(canvas, graphics, state, samples.Dequeue(), null);
        _rehearsed++;
    }

    /// <summary>
    /// Each sample of every kind of drawing, as a window of the given size draws it while a cover hides the scene, for another
    /// context to draw first. A picture may be drawn on any thread.
    /// </summary>
    public List<SKPicture> RecordRehearsal(int width, int height)
    {
        var state = new PaintState(View(width, height), 1, false);
        var pictures = new List<SKPicture>();
        foreach (var sample in Rehearsal.Samples(state.Matrix))
        {
            using var recorder = new SKPictureRecorder();
            // The tree trims each picture's bounds to what it draws, which another context moves into a smaller window.
            Render(recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true), null, state, sample, null);
            pictures.Add(recorder.EndRecording());
        }

        return pictures;
    }

    private void Render(SKCanvas canvas, GRContext? graphics, PaintState state, Node tree, Node? hiddenUpTo, int? shown = null)
    {
        _painter.Begin(canvas, graphics, state, hiddenUpTo, PaintsInBackground);
        _painter.Shown = shown;
        _painter.PushClip(Root.LocalRect);
        tree.Render(_painter, state);
        _painter.PopClip();
        _painter.Shown = null;
    }

    /// <summary>
    /// Draws a frame onto a canvas that keeps the frames drawn here, redrawing only the pixels that may have changed since the last one;
    /// or, when all of them may have, straight onto the window, which spares copying the kept canvas there.
    /// </summary>
    /// <param name="kept">Shows the last frame, unless <paramref name="keptIsBehind"/>.</param>
    /// <returns>Whether the frame went onto <paramref name="window"/>, so that the kept canvas is now behind.</returns>
    public bool DrawChanges(SKCanvas kept, bool keptIsBehind, SKCanvas window, int width, int height)
    {
        (_marks, _lastMarks) = (_lastMarks, _marks);
        _marks.Clear();
        _painter.Marks = _marks;
        // The tree lets each damaged rectangle skip the draw calls outside it.
        Draw(_recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true), window.Context as GRContext, width, height, shown: true);
        _painter.Marks = null;
        using var frame = _recorder.EndRecording();

        var whole = new SKRectI(0, 0, width, height);
        FindDamage(whole.Size == _lastSize ? _lastMarks : null, whole);
        _lastSize = whole.Size;
        if (_damage is [var all] && all == whole)
        {
            window.DrawPicture(frame);
            return true;
        }

        if (keptIsBehind)
        {
            kept.DrawPicture(frame);
            return false;
        }

        foreach (var damaged in _damage)
        {
            kept.Save();
            kept.ClipRect(damaged);
            kept.DrawPicture(frame);
            kept.Restore();
        }

        return false;
    }

    /// <summary>The few rectangles that hold every draw call that differs from the last frame's, in its place or in its order.</summary>
    private void FindDamage(List<Mark>? last, SKRectI whole)
    {
        // Each rectangle costs a pass over the frame's draw calls and a copy to the window of its own.
        const int MostRectangles = 8;
        _damage.Clear();
        if (last is null)
        {
            _damage.Add(whole);
            return;
        }

        // The draw calls that both frames make in the same order need no redrawing; every other one does, where it was and where it
        // is. Something that appears or goes away in the middle of the frame leaves the calls after it alone.
        _lastPlaces.Clear();
        for (int i = last.Count - 1; i >= 0; i--) _lastPlaces[last[i]] = i;
        int next = 0;
        foreach (var now in _marks)
        {
            if (next < last.Count && last[next] == now)
            {
                next++;
            }
            else if (_lastPlaces.TryGetValue(now, out int at) && at > next)
            {
                for (; next < at; next++) Damage(last[next].Pixels);
                next++;
            }
            else
            {
                Damage(now.Pixels);
            }
        }

        for (; next < last.Count; next++) Damage(last[next].Pixels);

        while (_damage.Count > MostRectangles) MergeCheapestPair();
        long area = 0;
        foreach (var damaged in _damage) area += Area(damaged);
        if (area > Area(whole) * 2 / 3)
        {
            _damage.Clear();
            _damage.Add(whole);
        }

        void Damage(SKRectI pixels)
        {
            if (pixels.IsEmpty) return;

            // Overlapping rectangles merge, as do those that merging would hardly grow.
            for (int j = 0; j < _damage.Count; j++)
            {
                var merged = SKRectI.Union(_damage[j], pixels);
                if (!_damage[j].IntersectsWith(pixels) && Area(merged) > (Area(_damage[j]) + Area(pixels)) * 3 / 2) continue;
                _damage.RemoveAt(j);
                Damage(merged);
                return;
            }

            _damage.Add(pixels);
        }

        void MergeCheapestPair()
        {
            var (first, second, growth) = (0, 1, long.MaxValue);
            for (int i = 0; i < _damage.Count; i++)
            {
                for (int j = i + 1; j < _damage.Count; j++)
                {
                    long grows = Area(SKRectI.Union(_damage[i], _damage[j])) - Area(_damage[i]) - Area(_damage[j]);
                    if (grows < growth) (first, second, growth) = (i, j, grows);
                }
            }

            var merged = SKRectI.Union(_damage[first], _damage[second]);
            _damage.RemoveAt(second);
            _damage.RemoveAt(first);
            Damage(merged);
        }

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>
    /// Starts painting the pictures of the current frame on other threads, so that a first draw need not do them one by one.
    /// </summary>
    /// <returns>The paintings of the pictures that are not ready yet.</returns>
    public List<Task> PaintAhead(int width, int height)
    {
        var (pending, behindCover) = PaintAhead(width, height, out _);
        return [.. pending.Concat(behindCover).Select(static raster => raster.Painting!)];
    }

    /// <returns>The paintings of the pictures that are not ready yet, apart from those of what lies under a cover.</returns>
    private (List<Raster> Pending, List<Raster> BehindCover) PaintAhead(int width, int height, out Node? cover)
    {
        var unseen = new PaintState(View(width, height), Alpha: 0, Greyscale: false);
        using var nowhere = new SKNoDrawCanvas(width, height);
        float showing = 1;
        cover = Root.FindCover(ref showing);
        _painter.Begin(nowhere, null, unseen, cover, paintsInBackground: true);
        var ahead = _painter.Ahead = [];
        _painter.PushClip(Root.LocalRect);
        Root.Render(_painter, unseen);
        _painter.PopClip();
        _painter.Ahead = null;

        // The frame waits for the last painting to end, so the largest go first, and the small ones fill the processors around them.
        ahead.Sort(static (a, b) => b.Raster.Bytes.CompareTo(a.Raster.Bytes));
        var paintings = (Pending: new List<Raster>(), BehindCover: new List<Raster>());
        foreach (var (raster, holds, behindCover) in ahead)
        {
            if (raster.PaintAhead().IsCompleted || !holds) continue;
            (behindCover ? paintings.BehindCover : paintings.Pending).Add(raster);
        }

        return paintings;
    }

    /// <summary>The draw calls of the current frame, bottom one first, as a window of the given size would make them.</summary>
    public List<Drawing> Survey(int width = 540, int height = 960)
    {
        var drawings = new List<Drawing>();
        using var nowhere = new SKNoDrawCanvas(width, height);
        float showing = 1;
        var cover = Root.FindCover(ref showing);
        _painter.Drawings = drawings;
        Render(nowhere, null, new PaintState(View(width, height), 1, false), Root, cover);
        (_painter.Drawings, _painter.Drawer) = (null, null);
        return drawings;
    }

    /// <summary>Draws the current frame without a window and saves it as a PNG.</summary>
    public void SavePng(string path, int width = 540, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawPicture(surface.Canvas, width, height);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static Matrix3x2 View(int width, int height)
    {
        float scale = Math.Min(width / Canvas.Width, height / Canvas.Height);
        return new Matrix3x2(scale, 0, 0, -scale, width / 2f, height / 2f);
    }
}
