namespace Tolvane.Engine.Tweening;

/// <summary>All playing tweens. They run whether or not their nodes are visible.</summary>
public static class Tweens
{
    internal static List<Tween> Playing { get; } = [];

    /// <summary>The tweens playing on a target, or waiting to.</summary>
    public static List<Tween> Of(object target) => Playing.FindAll(tween => tween.Target == target && tween.IsPlaying);

    /// <summary>Whether any tween plays on a target, or waits to. Unlike <see cref="Of"/>, it makes no list.</summary>
    public static bool AnyOn(object target)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target && tween.IsPlaying) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a tween is carrying the node from one place to another at this moment: a move, a jump or a path under way. A punch or a
    /// shake leaves it where it stands, and a tween that waits out its delay has not set off yet.
    /// </summary>
    public static bool IsCarrying(Node node)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == node && tween.IsUnderWay && (tween.Channels & Channel.Position) != 0) return true;
        }

        return false;
    }

    /// <summary>Stops the node's tweens where they stand. Those of its children play on.</summary>
    public static void KillTweens(this Node node) => Of(node).ForEach(tween => tween.Kill());

    public static void KillTagged(object tag) => Playing.FindAll(tween => tag.Equals(tween.Tag)).ForEach(tween => tween.Kill());

    internal static void KillTweens(this Node node, Channel channels) =>
        Of(node).FindAll(tween => (tween.Channels & channels) != 0).ForEach(tween => tween.Kill());

    internal static void Add(Tween tween) => Playing.Add(tween);

    /// <summary>Gives a starting tween sole use of its channels. Those it displaces still complete on time.</summary>
    internal static void Claim(Tween starting)
    {
        if (starting.Channels == Channel.None) return;
        bool older = true;
        foreach (var other in Playing)
        {
            older &= other != starting;
            if (other == starting || other.Target != starting.Target) continue;
            if (other.Owner is not null && other.Owner == starting.Owner) continue;
            if (other.HasBegun || (older && other is { StartDelay: <= 0, Owner: null })) other.Channels &= ~starting.Channels;
        }
    }

    internal static void Update()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (tween.IsDone || tween.Owner is not null) continue;
            try
            {
                tween.Advance(tween.UsesRealTime ? GameTime.UnscaledDelta : GameTime.Delta);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                tween.Kill();
            }
        }

        Playing.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => Playing.Clear();
}
