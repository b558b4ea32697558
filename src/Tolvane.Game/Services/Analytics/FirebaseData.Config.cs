using System.Text.Json.Nodes;

namespace Tolvane.Services.Analytics;

// The remote configuration. An absent section changes nothing; a key missing from a present one reads as false, 0 or empty.
public sealed partial class FirebaseData
{
    internal static void ApplyCustomRemoteConfig(JsonNode root)
    {
        ApplySection(root, "Ads", ApplyAds);
        ApplySection(root, "IsExe", static section => GetSetValue.Exe = section.GetTextFlag("IsExeSet"));
        ApplySection(root, "First3GamesAdsClose", ApplyPlayRules);
        ApplySection(root, "TransferApp", static section => ShowIfAvailable(section.GetText("androidURL")));
    }

    private static void FetchAndApplyConfig(Action? then = null) => m_urlRequester.FetchConfig((root, success) =>
    {
        if (success && root is not null) ApplyCustomRemoteConfig(root);
        then?.Invoke();
    });

    private static void ApplySection(JsonNode root, string name, Action<ConfigSection> apply)
    {
        try
        {
            if (root[name] is { } node) apply(new ConfigSection(node.AsObject()));
        }
        catch (Exception e)
        {
            Log.Warning($"{TAG} Failed to parse {name} Custom Config: {e.Message}");
        }
    }

    private static void ApplyAds(ConfigSection ads)
    {
        if (ads.Has("ios_RateUsUrl")) Key.ios_RateUsUrl = ads.GetText("ios_RateUsUrl");
        m_adsIntegration.ApplyRemoteAdUnitLists(
            ads.GetList("reward"), ads.GetList("winner"), ads.GetList("AppOpenAds"), ads.GetList("splash"), ads.GetList("Banner"));

        // Despite their names, true in these keys means that the ads are on. Deployed configurations rely on it.
        m_adsIntegration.SetAllAdEnabled(ads.GetFlag("isRemoveAds"));
        m_adsIntegration.SetBannerAdEnabled(ads.GetFlag("isRemoveBanner"));
    }

    private static void ApplyPlayRules(ConfigSection rules)
    {
        GetSetValue.IsSplash = rules.GetTextFlag("1stSplash");
        GetSetValue.IsOldUserSplash = rules.GetTextFlag("isOldUserSplash");
        GetSetValue.Game1st = rules.GetTextFlag("1stGame");
        GetSetValue.Game2nd = rules.GetTextFlag("2ndGame");
        GetSetValue.Game3rd = rules.GetTextFlag("3rdGame");
        GetSetValue.RoundAfterShowVideo = rules.GetInt("RoundAdCount");
        GetSetValue.IsoldLogic = rules.GetFlag("IsoldLogic");
        GetSetValue.CurrentPoint = MatchTarget(rules.GetInt("CurrentPoint"));
        GetSetValue.Forcetouse = rules.GetFlag("Forcetouse");
    }

    /// <summary>One of the targets that the game has, or 0 (none, so the point cycle sets it) as for a missing key.</summary>
    private static int MatchTarget(int point)
    {
        // Any other target makes a match that is over in one hand, or one that never ends.
        if (point == 0 || (point > 0 && Enum.IsDefined((PointSystem)point)))
            return point;

        Log.Warning($"{TAG} CurrentPoint {point} is not a match target, so it is ignored.");
        return 0;
    }

    private static void ShowIfAvailable(string address)
    {
        if (address.Length == 0) return;

        var popUp = Initializer.Instance._TransferAppScreen;
        popUp.SetUrl(address);
        popUp.Show();
    }
}
