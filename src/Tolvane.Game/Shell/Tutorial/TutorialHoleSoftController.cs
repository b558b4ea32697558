namespace Tolvane.Shell.Tutorial;

/// <summary>The tutorial's dim, with the hole that the eye sees.</summary>
public sealed class TutorialHoleSoftController : HoleDim
{
    private const float UnitsPerSoftness = 16;

    /// <summary>The hole as its step cut it, before it took the shape of what the ring frames.</summary>
    private (Rect Hole, bool Round, float Softness) _cut;

    public void ApplyHole(Rect hole) => Shape(hole, SpotFollowUI.IsNearlySquare(hole.Size), 1.5f);

    /// <summary>Clears a band along the bottom of the screen instead.</summary>
    public void SortBtnTutorial() => Shape(Rect.Around(LocalRect.Min, Size * new Vector2(4, 0.3f)), round: false, 1);

    /// <summary>A wide, soft edge, for a card that is about to be dragged out of the hole.</summary>
    public void MaterialChangeForTutorial() => _cut.Softness = Softness = 7 * UnitsPerSoftness;

    /// <summary>
    /// Makes the hole all that a rectangular ring frames around it, so that the dim's soft edge runs through none of the texts inside
    /// the ring, nor lights anything outside it. A band that holds the ring stays, and any other ring leaves the hole as it was cut.
    /// </summary>
    public void Light((Rect Area, bool Square) framed)
    {
        var area = framed.Area;
        if (!framed.Square || !area.Overlaps(_cut.Hole) || !_cut.Round && Holds(_cut.Hole, area)) (Hole, IsRound, Softness) = _cut;
        else (Hole, IsRound, Softness) = (area, false, _cut.Softness);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private void Shape(Rect hole, bool round, float softness) =>
        (Hole, IsRound, Softness) = _cut = (hole, round, softness * UnitsPerSoftness);
}
