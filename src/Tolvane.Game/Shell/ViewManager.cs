namespace Tolvane.Shell;

/// <summary>
/// The registry of all views. One full-screen view, the panel, is current at a time; overlays open above it and leave
/// the history alone. The node itself holds the image that covers a switch.
/// </summary>
public sealed class ViewManager : Node
{
    private const float FadeSeconds = 0.2f;

    private static readonly Dictionary<Type, View> m_viewsDict = [];
    private static readonly Stack<View> m_history = [];
    private static ViewManager? _instance;

    private readonly Image m_loadImg;
    private int m_newestFade;
    private bool m_isCovering;

    public ViewManager()
    {
        _instance = this;
        m_loadImg = Add(new Image(Color.Hex("#0B0A24")).Named("Fade").FullScreen().Blocking().Hidden());
    }

    public static View? CurrentView { get; private set; }

    public static bool IsFading => _instance is { m_loadImg.Active: true };

    /// <summary>Registers every view before initialising any, so that they can look each other up.</summary>
    public static void Init(IReadOnlyList<View> allViews)
    {
        m_viewsDict.Clear();
        foreach (var view in allViews)
            m_viewsDict.TryAdd(view.GetType(), view);

        foreach (var view in allViews)
        {
            view.Init();
            view.Active = false;
        }
    }

    /// <summary>The view of exactly this class; null until the first login has filled the registry.</summary>
    public static T? GetView<T>() where T : View => (T?)m_viewsDict.GetValueOrDefault(typeof(T));

    /// <summary>Makes the view the current panel. The current panel itself is hidden and shown again.</summary>
    public static void Show(View view, bool remember)
    {
        if (CurrentView is { } previous)
        {
            if (remember)
                m_history.Push(previous);
            previous.Hide();
        }

        view.Show();
        CurrentView = view;
    }

    public static T? Show<T>(Action? callback = null) where T : View
    {
        if (GetView<T>() is not { } view)
            return null;

        Show(view, remember: true);
        callback?.Invoke();
        return view;
    }

    /// <summary>With the fade, the switch and the callback happen at its midpoint.</summary>
    public static void ShowPanel<T>(Action? callback = null, bool isShowFade = false) where T : View =>
        Run(() => Show<T>(callback), isShowFade);

    /// <summary>Returns the view at once, also when a fade puts off its <see cref="View.Show"/>.</summary>
    public static T? ShowOverlay<T>(bool isFadeAnimation = false) where T : View
    {
        var view = GetView<T>();
        if (view is not null)
            Run(view.Show, isFadeAnimation);
        return view;
    }

    public static void ShowOverlay(View? view) => view?.Show();

    public static void ShowLast(bool isFadeAnimation = false)
    {
        if (m_history.Count > 0)
            Run(GoBack, isFadeAnimation);
    }

    /// <summary>Covers the screen, runs the callback, and uncovers the screen again.</summary>
    public static void FadeAnimation(Action? callback) => _instance?.StartRoutine(_instance.FadeAnimationCR(callback));

    internal static void ResetStatics()
    {
        m_viewsDict.Clear();
        m_history.Clear();
        CurrentView = null;
        _instance = null;
    }

    private static void GoBack()
    {
        // Another step back may have emptied the history while the fade was coming in.
        if (m_history.TryPop(out var view))
            Show(view, remember: false);
    }

    private static void Run(Action change, bool behindFade)
    {
        if (behindFade)
            FadeAnimation(change);
        else
            change();
    }

    private IEnumerator FadeAnimationCR(Action? callback)
    {
        // Fades may overlap. Each runs its callback, but the newest takes the image over from wherever it stands.
        int fade = ++m_newestFade;
        if (!m_loadImg.Active)
            m_loadImg.Alpha = 0;

        // Active at once, so that it swallows a second click on the button that started it.
        m_loadImg.Active = true;
        yield return Key.WaitEOF;

        // Starting over would slow the image down and show an older fade's switch.
        if (!m_isCovering)
            m_loadImg.FadeTo(1, FadeSeconds);
        m_isCovering = true;
        yield return Key.Wait025;

        // Guarded, because ending here would leave the screen covered for good.
        Log.Guard(callback);
        if (fade != m_newestFade)
            yield break;

        m_isCovering = false;
        m_loadImg.FadeTo(0, FadeSeconds);
        yield return Key.Wait02;

        if (fade == m_newestFade)
            m_loadImg.Active = false;
    }
}
