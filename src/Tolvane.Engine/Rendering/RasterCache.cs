namespace Tolvane.Engine.Rendering;

/// <summary>Keeps rasterised sprites, and drops those not used for longest once they outgrow a budget.</summary>
public static class RasterCache
{
    /// <summary>
    /// The budget, counted in pictures as large as the canvas on screen. Half of it may go to pictures painted ahead, and what the
    /// home leads to, a match and the store, takes about that.
    /// </summary>
    private const int Screens = 16;

    private static readonly HashSet<Raster> All = [];
    private static long _bytes;
    private static long _draw;
    private static float _density;
    private static long _foresight;
    private static PaintedAhead _paintedAhead;

    /// <summary>What has become of the pictures painted ahead since the stage began.</summary>
    public static PaintedAhead PaintedAhead => _paintedAhead;

    /// <summary>Frees every picture that is not on screen.</summary>
    public static void ReleaseUnused() => TrimTo(0);

    /// <summary>The raster to draw a sprite with, painted or not.</summary>
    internal static Raster Get(Sprite sprite, Vector2 size, float density)
    {
        Raster? found = null;
        foreach (var cached in sprite.Rasters)
        {
            if (cached.Size == size && cached.Density == density) found = cached;
        }

        if (found is null)
        {
            found = new Raster(sprite, size, density);
            sprite.Rasters.Add(found);
            All.Add(found);
            _bytes += found.Bytes;
        }

        found.LastUsed = _draw;
        return found;
    }

    /// <summary>Begins a round of <see cref="Foresee"/>, and gives the room of the budget that pictures painted ahead may take: half of it.</summary>
    internal static long BeginForesight(float density)
    {
        _foresight++;
        return Budget(density) / 2;
    }

    /// <summary>
    /// Keeps a picture that may soon be drawn, if it fits in the room left, and starts painting it if nothing else is being painted,
    /// making room by letting go of what has not been drawn for longest, never of what is on screen.
    /// </summary>
    internal static void Foresee(Sprite sprite, Vector2 size, float density, ref long room)
    {
        foreach (var kept in sprite.Rasters)
        {
            if (kept.Size != size || kept.Density != density) continue;
            if (kept.Foreseen == _foresight || kept.Bytes > room) return;
            (room, kept.Foreseen, kept.LastUsed) = (room - kept.Bytes, _foresight, _draw);
            return;
        }

        long bytes = Raster.BytesFor(sprite, size, density), budget = Budget(density);
        if (bytes > room) return;
        room -= bytes;
        if (Raster.AnyBeingPainted) return;
        if (_bytes + bytes > budget) TrimTo(budget - bytes);
        if (_bytes + bytes > budget) return;
        var raster = Get(sprite, size, density);
        (raster.Foreseen, raster.PaintedAhead) = (_foresight, true);
        raster.PaintInBackground();
    }

    /// <summary>Notes that a frame draws the picture.</summary>
    internal static void Drawn(Raster raster)
    {
        if (raster.Drawn) return;
        raster.Drawn = true;
        if (raster.PaintedAhead) _paintedAhead = _paintedAhead with { Used = _paintedAhead.Used + 1 };
    }

    internal static void ResetCounts() => _paintedAhead = default;

    /// <summary>The same picture at another density, to stand in while the right one is being painted.</summary>
    internal static Raster? StandIn(Raster missing)
    {
        var standIn = missing.Sprite.Rasters.FindLast(other => other.IsReady && other.Size == missing.Size);
        standIn?.LastUsed = _draw;
        return standIn;
    }

    /// <summary>Frees every picture held by a graphics context, before the context goes.</summary>
    public static void ReleaseTextures() => All.Where(raster => raster.IsTexture).ToList().ForEach(Drop);

    internal static void Forget(Sprite sprite)
    {
        while (sprite.Rasters.Count > 0) Drop(sprite.Rasters[^1]);
    }

    internal static void EndDraw(float density)
    {
        // While the window is being dragged to a new size, the sizes that it has passed through are not worth painting.
        if (density != _density) All.Where(raster => !raster.IsReady && raster.LastUsed < _draw).ToList().ForEach(Drop);
        _density = density;

        _draw++;
        long budget = Budget(density);
        if (_bytes > budget) TrimTo(budget * 3 / 4);
    }

    private static long Budget(float density) => (long)(Screens * 4 * Canvas.Width * Canvas.Height * density * density);

    /// <summary>
    /// Lets go of what has not been drawn for longest, down to the given bytes; what was painted ahead and has not been drawn yet goes
    /// last, since it was painted for an opening that may still come.
    /// </summary>
    private static void TrimTo(long bytes)
    {
        var idle = All.Where(raster => raster.LastUsed < _draw - 1);
        foreach (var raster in idle.OrderBy(raster => raster.PaintedAhead && !raster.Drawn).ThenBy(raster => raster.LastUsed).ToList())
        {
            if (_bytes <= bytes) return;
            Drop(raster);
        }
    }

    private static void Drop(Raster raster)
    {
        if (raster.PaintedAhead && !raster.Drawn) _paintedAhead = _paintedAhead with { DroppedUnused = _paintedAhead.DroppedUnused + 1 };
        _bytes -= raster.Bytes;
        All.Remove(raster);
        raster.Sprite.Rasters.Remove(raster);
        raster.Discard();
    }
}

/// <summary>Of the pictures painted ahead, those that a frame drew later, and those let go without ever being drawn.</summary>
public readonly record struct PaintedAhead(int Used, int DroppedUnused);
