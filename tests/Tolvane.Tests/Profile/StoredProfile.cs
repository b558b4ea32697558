using System.Text.Json.Nodes;

namespace Tolvane.Tests.Profile;

internal static class StoredProfile
{
    /// <summary>Changes the profile's text inside a preference file, which stays valid JSON as a whole, and returns the new text.</summary>
    public static string Edit(string file, Func<string, string> change)
    {
        var prefs = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        string text = change((string)prefs[Key.UserProfileData]!);
        prefs[Key.UserProfileData] = text;
        File.WriteAllText(file, prefs.ToJsonString());
        return text;
    }

    /// <summary>Puts <paramref name="json"/> in place of one field of the profile, such as <c>_AvatarData._AvatarName</c>.</summary>
    public static string Damage(string file, string field, string json) => Edit(file, text =>
    {
        var profile = JsonNode.Parse(text)!.AsObject();
        string[] names = field.Split('.');
        var record = names[..^1].Aggregate(profile, (outer, name) => outer[name]!.AsObject());
        Assert.True(record.ContainsKey(names[^1]));
        record[names[^1]] = JsonNode.Parse(json);
        return profile.ToJsonString();
    });
}
