using SkiaSharp;

namespace Tolvane.Events.RollTheDice;

/// <summary>A die drawn as a real cube with rounded edges, in any orientation. Its z axis points into the screen.</summary>
public sealed class TumblingDie : LivePicture
{
    // In halves of the cube's edge.
    private const float Rounding = 0.2f, Core = 1 - Rounding, OutlineWidth = 0.07f, PipSpacing = 0.46f, PipRadius = 0.17f;

    /// <summary>The Euler angles that bring each face to the top.</summary>
    private static readonly Vector3[] diceFaceRotations =
    [
        new(-17.9f, -48.3f, -68.9f), new(-120.95f, 1.7f, -136.4f), new(22.4f, -128.7f, -155.7f),
        new(19.9f, 130.6f, -23.1f), new(59.1f, 2, -45.77f), new(159.1f, 51.1f, -68.2f),
    ];

    private static readonly Vector3[] Normals =
        [-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX];

    private static readonly (int X, int Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (-1, 1), (1, -1), (1, 1)],
        [(-1, -1), (-1, 1), (0, 0), (1, -1), (1, 1)],
        [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)],
    ];

    /// <summary>Looks down on the die, so that its top face is by far the largest.</summary>
    private static readonly Quaternion Camera = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-38));
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.25f, 0.7f, -0.65f));

    private Vector3 _angles = diceFaceRotations[4];

    // Seen along its diagonal, a cube reaches well beyond its own edge.
    public TumblingDie() : base(bleed: 80) => Orientation = FromAngles(_angles);

    /// <summary>The face that the player sees most of.</summary>
    public int TopFace => Normals.Index().MinBy(face => Seen(face.Item).Z).Index + 1;

    private Quaternion Orientation { get; set => Repaint(ref field, value); }

    /// <summary>Turns over and over about all three axes.</summary>
    public Tween Tumble()
    {
        var (from, to) = (_angles, new Vector3(Rng.Range(360f, 720f), Rng.Range(360f, 720f), Rng.Range(360f, 720f)));
        this.ScaleTo(1.35f, 0.4f, Ease.OutBack).OnComplete(() => this.ScaleTo(1, 0.4f));
        return Tween.Value(0, 1, 0.8f, t => Orientation = FromAngles(Vector3.Lerp(from, to, t)), Ease.Linear);
    }

    public void Settle(int face)
    {
        var (from, to) = (Orientation, FromAngles(_angles = diceFaceRotations[face - 1]));
        Tween.Value(0, 1, 0.1f, t => Orientation = Quaternion.Slerp(from, to, t));
    }

    protected override void Paint(SKCanvas canvas, SKSize size)
    {
        using var ink = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / 2, -size.Width / 2);

        // The edges of a smaller cube, drawn thick, are the rounded ones of this cube.
        DrawEdges(canvas, ink, Rounding + OutlineWidth, Theme.Red.Outline);
        DrawEdges(canvas, ink, Rounding, Color.Lerp(Theme.Red.Mid, Theme.Red.Deep, 0.25f));
        for (int face = 0; face < Normals.Length; face++) DrawFace(canvas, ink, face);
    }

    private static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private Vector3 Seen(Vector3 point) => Vector3.Transform(point, Camera * Orientation);

    /// <summary>A face's outward direction and the two that lie in it.</summary>
    private (Vector3 Normal, Vector3 U, Vector3 V) AxesOf(int face)
    {
        var n = Normals[face];
        return (Seen(n), Seen(new Vector3(n.Y, n.Z, n.X)), Seen(new Vector3(n.Z, n.X, n.Y)));
    }

    private void DrawEdges(SKCanvas canvas, SKPaint ink, float radius, Color color)
    {
        (ink.Color, ink.StrokeWidth) = (color, 2 * radius);
        for (int face = 0; face < Normals.Length; face++)
        {
            var (normal, u, v) = AxesOf(face);
            for (int side = -1; side <= 1; side += 2)
            {
                var (from, to) = (Core * (normal + side * u - v), Core * (normal + side * u + v));
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, ink);
            }
        }
    }

    private void DrawFace(SKCanvas canvas, SKPaint ink, int face)
    {
        var (normal, u, v) = AxesOf(face);
        if (normal.Z >= 0) return;

        float light = Math.Clamp(Vector3.Dot(normal, ToLight), 0, 1);
        canvas.Save();
        canvas.Concat(new SKMatrix(u.X, v.X, normal.X, u.Y, v.Y, normal.Y, 0, 0, 1));
        ink.Color = Color.Lerp(Theme.Red.Deep, Color.Lerp(Theme.Red.Mid, Theme.Red.Light, 0.7f), light);
        canvas.DrawRoundRect(-Core - 0.02f, -Core - 0.02f, 2 * Core + 0.04f, 2 * Core + 0.04f, Rounding, Rounding, ink);
        foreach (var (x, y) in Pips[face])
        {
            float radius = face == 0 ? 1.6f * PipRadius : PipRadius;
            ink.Color = Theme.Red.Outline.WithAlpha(0.6f);
            canvas.DrawCircle(x * PipSpacing, y * PipSpacing, radius + 0.03f, ink);
            ink.Color = Color.White.Darker(0.25f * (1 - light));
            canvas.DrawCircle(x * PipSpacing, y * PipSpacing, radius, ink);
        }

        canvas.Restore();
    }
}
