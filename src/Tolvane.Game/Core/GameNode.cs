/*
 * Gives game nodes short names for the services, managers and screens that the composition root
 * holds. A derived class reads a property here, which goes through Initializer.Instance to the
 * matching member, or through Screen for a view looked up by its type. Nothing is kept in this
 * class, so a read before the root exists has nothing to forward to. Types that are not nodes,
 * such as the EventPrize record, go to Initializer.Instance themselves.
 */
namespace Tolvane.Core;

/// <summary>
/// A node that is part of the running game. Its collaborators are read from the composition root on every use,
/// so they are there from the moment the scene is built, but not inside a constructor.
/// </summary>
public abstract class GameNode(string? name = null) : Node(name)
{
    /// <summary>
    /// These are getters and not static fields, because a field would keep the object of the first
    /// boot after GameStatics.Reset and a second boot in the same process. Being static, they also
    /// serve the static members of derived classes.
    /// </summary>
    protected static SoundManager m_soundManager => Initializer.Instance._SoundManager;
    protected static TutorialManager m_tutorialManager => Initializer.Instance._TutorialManager;
    protected static SplashScreen m_splashScreen => Initializer.Instance._SplashScreen;
    protected static BottomBar m_bottomBar => Initializer.Instance._BottomBar;
    protected static PlayingManager m_playingManager => Initializer.Instance._PlayingManager;
    protected static CardManager m_cardManager => Initializer.Instance._CardManager;
    protected static ToolTipManager m_toolTipManager => Initializer.Instance._ToolTipManager;
    protected static GamePlayPowerPerform m_gamePlayPowerPerform => Initializer.Instance._GamePlayPowerPerform;
    protected static LoadAndSaveMissionData m_loadAndSaveMissionData => Initializer.Instance._LoadAndSaveMissionData;
    protected static OffersService m_offersService => Initializer.Instance._OffersService;
    protected static IapManager m_iapManager => Initializer.Instance._IapManager;
    protected static VillageView m_villageView => Initializer.Instance._VillageView;
    protected static EventCycleManager m_eventCycleManager => Initializer.Instance._EventCycleManager;
    protected static UrlRequester m_urlRequester => Initializer.Instance._UrlRequester;
    protected static LoginManager m_loginManager => Initializer.Instance._LoginManager;
    protected static LoginScreen m_loginScreen => Initializer.Instance._LoginScreen;
    protected static FirebaseData m_firebaseData => Initializer.Instance._FirebaseData;
    protected static AdsIntegration m_adsIntegration => Initializer.Instance._AdsIntegration;
    protected static NotificationHandle m_notifications => Initializer.Instance._NotificationHandle;
    protected static InAppReviewManager m_inAppReviewManager => Initializer.Instance._InAppReviewManager;
    /// <summary>
    /// Screens have no member of their own on the root here; the type argument alone picks the
    /// view.
    /// </summary>
    protected static Dashboard m_dashboard => Screen<Dashboard>();
    protected static GamePlayScreen m_gamePlayScreen => Screen<GamePlayScreen>();
    protected static PowerScreen m_powerScreen => Screen<PowerScreen>();

    /// <inheritdoc cref="Initializer.Screen{T}"/>
    protected static T Screen<T>() where T : View => Initializer.Instance.Screen<T>();
}
