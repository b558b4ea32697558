namespace Tolvane.Engine;

/// <summary>Raises events so that a subscriber that throws is logged, and stops neither the others nor the raiser.</summary>
public static class Subscribers
{
    public static void Raise(this Action? subscribers) => CallEach(subscribers, 0, static (subscriber, _) => subscriber());

    public static void Raise<T>(this Action<T>? subscribers, T value) =>
        CallEach(subscribers, value, static (subscriber, argument) => subscriber(argument));

    private static void CallEach<TDelegate, T>(TDelegate? subscribers, T value, Action<TDelegate, T> call) where TDelegate : Delegate
    {
        foreach (TDelegate subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            try
            {
                call(subscriber, value);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
