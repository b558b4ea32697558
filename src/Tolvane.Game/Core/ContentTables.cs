using System.Text.Json;
using System.Text.Json.Serialization;
using Tolvane.Progression.Missions;
using Tolvane.Progression.Shop;
using Tolvane.Progression.Shop.Packs;
using Tolvane.Shell.PlayerProfile;
using Tolvane.TableScreens.Powers.Catalog;

namespace Tolvane.Core;

// Stricter than stored data: a misspelt key or a forgotten value in a table is a mistake that should show at once.
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BubbleGoal[]))]
[JsonSerializable(typeof(DiceBoardPlan))]
[JsonSerializable(typeof(StagePlan[]))]
[JsonSerializable(typeof(VillageData.Table), TypeInfoPropertyName = "Villages")]
[JsonSerializable(typeof(PowerCatalog.Table), TypeInfoPropertyName = "Powers")]
[JsonSerializable(typeof(DailyBonusTable))]
[JsonSerializable(typeof(IapCatalogAsset))]
[JsonSerializable(typeof(IapCatalogAsset.RewardType), TypeInfoPropertyName = "PackRewardType")]
[JsonSerializable(typeof(ShopScreen.InventoryCovert[]))]
[JsonSerializable(typeof(DayMission[]))]
[JsonSerializable(typeof(ProfileScreen.OpponentNames))]
internal sealed partial class ContentTables : JsonSerializerContext
{
    /// <summary>Every table, in the order in which building the scene reads them, with the type it is read into.</summary>
    public static readonly (string Name, Type Type)[] All =
    [
        ("powers", typeof(PowerCatalog.Table)),
        ("missions", typeof(DayMission[])),
        ("packs", typeof(IapCatalogAsset)),
        ("villages", typeof(VillageData.Table)),
        ("fruit-market", typeof(StagePlan[])),
        ("dice-board", typeof(DiceBoardPlan)),
        ("bubble-gum", typeof(BubbleGoal[])),
        ("power-conversions", typeof(ShopScreen.InventoryCovert[])),
        ("opponents", typeof(ProfileScreen.OpponentNames)),
        ("daily-bonus", typeof(DailyBonusTable)),
    ];
}
