/*
 * Loads the interface symbols through the art cache and records each one in a set, so that other
 * code can ask whether a sprite is one of them.
 */
namespace Tolvane.Look;

/// <summary>White interface symbols. The kit outlines them to match the button they stand on; on cream, tint them.</summary>
public static class Glyphs
{
    /// <summary>
    /// Must stay above the properties: static initialisers run in textual order, and each Load call
    /// adds to this set, which would still be null if it were declared below them.
    /// </summary>
    private static readonly HashSet<Sprite> All = [];

    public static Sprite Alert { get; } = Load("alert");
    public static Sprite Back { get; } = Load("back");
    public static Sprite Bell { get; } = Load("bell");
    public static Sprite Book { get; } = Load("book");
    public static Sprite Check { get; } = Load("check");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Down { get; } = Load("down");
    public static Sprite Exit { get; } = Load("exit");
    public static Sprite Forward { get; } = Load("forward");
    public static Sprite Gear { get; } = Load("gear");
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite Home { get; } = Load("home");
    public static Sprite Info { get; } = Load("info");
    public static Sprite Left { get; } = Load("left");
    public static Sprite Mail { get; } = Load("mail");
    public static Sprite Menu { get; } = Load("menu");
    public static Sprite Minus { get; } = Load("minus");
    public static Sprite Music { get; } = Load("music");
    public static Sprite Offline { get; } = Load("offline");
    public static Sprite Pencil { get; } = Load("pencil");
    public static Sprite Play { get; } = Load("play");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Question { get; } = Load("question");
    public static Sprite Refresh { get; } = Load("refresh");
    public static Sprite Right { get; } = Load("right");
    public static Sprite Sort { get; } = Load("sort");
    public static Sprite Sound { get; } = Load("sound");
    public static Sprite Star { get; } = Load("star");
    public static Sprite Trash { get; } = Load("trash");
    public static Sprite Up { get; } = Load("up");
    public static Sprite User { get; } = Load("user");
    public static Sprite Video { get; } = Load("video");

    /// <summary>
    /// The type's initialisers have finished by the time this runs, so the set is already complete,
    /// even if no glyph has been used yet. A glyph fetched directly through Art.Load also counts,
    /// because the cache hands out the same sprite.
    /// </summary>
    public static bool Contains(Sprite sprite) => All.Contains(sprite);

    /// <summary>
    /// A missing picture makes Art.Load throw inside the static initialiser, so one wrong name
    /// makes the whole class unusable, not just that glyph.
    /// </summary>
    private static Sprite Load(string name)
    {
        var glyph = Art.Load($"glyphs/{name}");
        All.Add(glyph);
        return glyph;
    }
}
