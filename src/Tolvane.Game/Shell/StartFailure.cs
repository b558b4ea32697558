namespace Tolvane.Shell;

/// <summary>
/// What the player sees when an error escapes the start behind the splash, which would otherwise stay up for ever. The error is logged,
/// and the player is told and can only quit, which ends the run as a failure. A part of the start that the game can do without, such
/// as an outside service, is guarded on its own instead, and the start goes on.
/// </summary>
public sealed class StartFailure : Node
{
    private readonly Node m_notice = new Node("Notice").FullScreen().Hidden().With(
        Kit.Dim(Key.BalckFade),
        Kit.Dialog("Could Not Start", 860, 800, Theme.Red).With(
            Kit.Seal(Glyphs.Alert, Theme.Red, 190).At(0, 160),
            Kit.Paragraph("Something went wrong while loading your game.\nWhat happened is written in errors.text.", 720, 140).At(0, -50),
            Kit.Button("Quit", ButtonStyle.Confirm, "Quit").At(0, -245).OnClick(static () => Host.Services.Quit())));

    public StartFailure()
        : base("StartFailure")
    {
        Add(m_notice);
    }

    /// <summary>Whether the start failed in this run.</summary>
    public static bool Happened { get; private set; }

    /// <summary>Logs the error, and puts the notice up over everything.</summary>
    public static void Report(Exception error)
    {
        Log.Exception(error);
        Happened = true;
        if (Initializer.Current?._StartFailure is { } failure)
            failure.m_notice.Active = true;
    }

    /// <summary>Runs a part of the start; an error in it, or in the routines that it yields, is reported and ends it.</summary>
    public static IEnumerator Guard(IEnumerator steps)
    {
        var calls = new Stack<IEnumerator>();
        calls.Push(steps);
        try
        {
            while (calls.TryPeek(out var call))
            {
                bool moved;
                try
                {
                    moved = call.MoveNext();
                }
                catch (Exception e)
                {
                    Report(e);
                    yield break;
                }

                if (!moved)
                    calls.Pop();
                else if (call.Current is IEnumerator nested)
                    calls.Push(nested);
                else
                    yield return call.Current;
            }
        }
        finally
        {
            foreach (var call in calls)
                (call as IDisposable)?.Dispose();
        }
    }

    /// <inheritdoc cref="Guard(IEnumerator)"/>
    public static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal static void ResetStatics() => Happened = false;
}
