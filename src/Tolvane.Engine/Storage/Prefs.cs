/*
 * Passes every call on to one shared PreferenceStore, so game code can reach preferences without
 * being handed the store. The field starts with an in-memory store, and Use swaps in another.
 * Nothing is cached here, so each call acts on whichever store is set at that moment.
 */
namespace Tolvane.Engine.Storage;

/// <summary>The running game's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    /// <summary>
    /// Set from the start, so that calls made before Use have a store to go to.
    /// </summary>
    private static PreferenceStore _store = PreferenceStore.InMemory();

    /// <inheritdoc cref="PreferenceStore.HasChanges"/>
    public static bool HasChanges => _store.HasChanges;

    /// <summary>
    /// Only the reference changes: nothing is copied from the earlier store or saved, so call this
    /// before the first preference is read or set.
    /// </summary>
    public static void Use(PreferenceStore store) => _store = store;

    public static bool HasKey(string key) => _store.HasKey(key);

    public static string GetString(string key, string fallback = "") => _store.GetString(key, fallback);

    /// <summary>
    /// Without a fallback 0 is passed, which looks the same as a stored 0; HasKey can tell them
    /// apart.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => _store.GetInt(key, fallback);

    /// <inheritdoc cref="PreferenceStore.GetNumber"/>
    public static long? GetNumber(string key) => _store.GetNumber(key);

    /// <inheritdoc cref="PreferenceStore.GetText"/>
    public static string? GetText(string key) => _store.GetText(key);

    /// <inheritdoc cref="PreferenceStore.GetPreviousText"/>
    public static string? GetPreviousText(string key) => _store.GetPreviousText(key);

    public static void SetString(string key, string value) => _store.SetString(key, value);

    /// <inheritdoc cref="PreferenceStore.SetString(string, Func{string})"/>
    public static void SetString(string key, Func<string> make) => _store.SetString(key, make);

    public static void SetInt(string key, int value) => _store.SetInt(key, value);

    public static void DeleteKey(string key) => _store.DeleteKey(key);

    /// <inheritdoc cref="PreferenceStore.SetAside"/>
    public static string SetAside(string key) => _store.SetAside(key);

    /// <inheritdoc cref="PreferenceStore.DeleteAll"/>
    public static void DeleteAll(bool forgetCopies = false) => _store.DeleteAll(forgetCopies);

    /// <inheritdoc cref="PreferenceStore.WriteFailed"/>
    public static bool WriteFailed => _store.WriteFailed;

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static bool Save() => _store.Save();

    /// <inheritdoc cref="PreferenceStore.WaitForWrites"/>
    public static void WaitForWrites() => _store.WaitForWrites();

    public static PreferenceSnapshot Snapshot() => _store.Snapshot();

    /// <summary>
    /// Goes to the store set now, even if the snapshot was taken before a call to Use.
    /// </summary>
    public static void Restore(PreferenceSnapshot snapshot) => _store.Restore(snapshot);
}
