namespace Tolvane.Engine;

/// <summary>Angles are in degrees and grow counter-clockwise, 0 pointing right.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
