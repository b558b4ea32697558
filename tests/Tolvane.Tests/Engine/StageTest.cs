using SkiaSharp;

namespace Tolvane.Tests.Engine;

/// <summary>A bare stage, stepped at 100 frames a second so that times in a test are whole frames, on a clock that moves with them.</summary>
public abstract class StageTest
{
    protected StageTest()
    {
        Stage = new Stage(Clock, seed: 1);
        Log.Written += (level, message) => Logged.Add((level, message));
    }

    protected ManualClock Clock { get; } = new(DateTimeOffset.UtcNow);

    protected Stage Stage { get; }

    protected Node Root => Stage.Root;

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * 100); frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(0.01));
            Stage.Update(0.01f);
        }
    }

    /// <summary>The pixel under a canvas point, in a frame shown at a tenth of the canvas's size.</summary>
    protected SKColor Pixel(int x, int y)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap.GetPixel(54 + x / 10, 96 - y / 10);
    }

    /// <summary>A frame at 540 × 960.</summary>
    protected SKBitmap DrawnFrame()
    {
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>The most that any channel of any pixel differs by between two pictures of the same size.</summary>
    protected static int LevelsApart(SKBitmap one, SKBitmap other)
    {
        byte[] a = one.Bytes, b = other.Bytes;
        int most = 0;
        for (int i = 0; i < a.Length; i++) most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }

    protected void Click(float x, float y) => Drag(new Vector2(x, y));

    protected void Drag(params Vector2[] path)
    {
        Stage.Pointer.Move(path[0]);
        Stage.Pointer.Press();
        foreach (var point in path)
        {
            Stage.Pointer.Move(point);
            Run(0.01f);
        }

        Stage.Pointer.Release();
    }
}
