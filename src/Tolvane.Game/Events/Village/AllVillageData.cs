namespace Tolvane.Events.Village;

/// <summary>One village of the catalogue.</summary>
/// <param name="winCoinReward">The gold that a won match pays while this village is current.</param>
/// <param name="villageUpGradeObjectData">Tower, farm, horse, ghar (the house) and windmill, in that order.</param>
public sealed record AllVillageData(
    string villageName, int winCoinReward, Sprite villageBackGrouund, IReadOnlyList<VillageUpGradeObject> villageUpGradeObjectData);

/// <summary>One of a village's five buildings.</summary>
/// <param name="_objectPriceAndSprite">One entry per level, from 0.</param>
/// <param name="Plot">Where it stands, from the middle of the backdrop.</param>
public sealed record VillageUpGradeObject(string objectName, IReadOnlyList<SpriteAndPrice> _objectPriceAndSprite, Lazy<Vector2> Plot)
{
    public int TopLevel => _objectPriceAndSprite.Count - 1;
}

/// <summary>A building's picture at one level, and the gold that raising it to the next one costs.</summary>
public sealed record SpriteAndPrice(int price, Sprite sprite);
