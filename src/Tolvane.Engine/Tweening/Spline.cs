/*
 * Samples the curve once, 16 steps to a span, and keeps the length travelled up to each sample. At
 * turns progress into a distance and looks that up, so equal progress covers nearly equal length
 * however unevenly the points lie.
 */
namespace Tolvane.Engine.Tweening;

/// <summary>A Catmull-Rom curve through a list of points, travelled at an even speed.</summary>
internal sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector2[] _samples;
    private readonly float[] _distances;

    public Spline(Vector2[] points)
    {
        _samples = new Vector2[(points.Length - 1) * SamplesPerSpan + 1];
        _distances = new float[_samples.Length];
        for (int i = 0; i < _samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            _samples[i] = Blend(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), step / (float)SamplesPerSpan);
            if (i > 0) _distances[i] = _distances[i - 1] + Vector2.Distance(_samples[i - 1], _samples[i]);
        }

        // The first and last spans lack an outer neighbour, so the end point stands in for it.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public Vector2 At(float progress)
    {
        float distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        int found = Array.BinarySearch(_distances, distance);
        if (found >= 0) return _samples[found];
        // The complement is the first larger distance, at least 1 because the table starts at 0.
        int next = ~found;
        float between = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_samples[next - 1], _samples[next], between);
    }

    private static Vector2 Blend(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
