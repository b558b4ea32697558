namespace Tolvane.Shell.Tutorial;

/// <summary>The tutorial's dim, with the hole that the eye sees.</summary>
public sealed class TutorialHoleSoftController : HoleDim
{
    private const float UnitsPerSoftness = 16;

    public void ApplyHole(Rect hole) => Shape(hole, SpotFollowUI.IsNearlySquare(hole.Size), 1.5f);

    /// <summary>Clears a band along the bottom of the screen instead.</summary>
    public void SortBtnTutorial() => Shape(Rect.Around(LocalRect.Min, Size * new Vector2(4, 0.3f)), round: false, 1);

    /// <summary>A wide, soft edge, for a card that is about to be dragged out of the hole.</summary>
    public void MaterialChangeForTutorial() => Softness = 7 * UnitsPerSoftness;

    private void Shape(Rect hole, bool round, float softness) => (Hole, IsRound, Softness) = (hole, round, softness * UnitsPerSoftness);
}
