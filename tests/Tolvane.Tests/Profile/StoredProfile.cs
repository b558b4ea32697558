using System.Text.Json.Nodes;

namespace Tolvane.Tests.Profile;

internal static class StoredProfile
{
    /// <summary>
    /// Puts <paramref name="json"/> in place of one field (such as <c>_AvatarData._AvatarName</c>) of the profile inside a preference
    /// file, which stays valid JSON as a whole, and returns the profile's new text.
    /// </summary>
    public static string Damage(string file, string field, string json)
    {
        var prefs = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var profile = JsonNode.Parse((string)prefs[Key.UserProfileData]!)!.AsObject();
        string[] names = field.Split('.');
        var record = names[..^1].Aggregate(profile, (outer, name) => outer[name]!.AsObject());
        Assert.True(record.ContainsKey(names[^1]));
        record[names[^1]] = JsonNode.Parse(json);
        prefs[Key.UserProfileData] = profile.ToJsonString();
        File.WriteAllText(file, prefs.ToJsonString());
        return profile.ToJsonString();
    }
}
