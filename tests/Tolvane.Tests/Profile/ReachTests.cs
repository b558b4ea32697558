/*
 * Ties each constant that bounds a stored index to the size of the content it points into, so
 * changing avatars, villages, levels, squares or goals alone fails here.
 */
namespace Tolvane.Tests.Profile;

public sealed class ReachTests
{
    [Fact]
    public void TheRangesOfTheStoredIndexesAreThoseOfTheGamesContent()
    {
        Assert.Equal(Reach.Avatars, Art.AllAvatars.Count);
        Assert.Equal(Reach.Villages, VillageData.allVillageDatas.Count);
        Assert.All(VillageData.allVillageDatas.SelectMany(village => village.villageUpGradeObjectData),
            item => Assert.Equal(Reach.TopUpgradeLevel, item.TopLevel));
        // The longer list sets the bound.
        Assert.Equal(Reach.PointCycleLength, Math.Max(GetSetValue.FirstPointCyclePoints.Count, GetSetValue.RepeatPointCyclePoints.Count));
        Assert.Equal(Reach.BoardSquares, DiceBoardPlan.Board.Squares.Count);
        Assert.Equal(Reach.BubbleGoals, BubbleGoal.All.Count);
    }
}
