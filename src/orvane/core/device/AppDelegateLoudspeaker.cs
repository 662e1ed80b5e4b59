/*
 * Turns messages from native code into static signals that the rest of the program can subscribe
 * to without holding this component. Each _Broadcast method takes one string and raises one
 * signal, passing the text on where it is a token, a payload or a url and dropping it elsewhere.
 * SetReadyForMessages starts the flow, so listeners that need the queued messages must subscribe
 * before it is called or in answer to its signal.
 */
namespace OVCore.Devices;

/// <summary>Relays the platform's application messages as signals.</summary>
public sealed class AppDelegateLoudspeaker : Component
{
    /// <summary>The name of its object, to which native messages are addressed.</summary>
    public const string OBJECT_NAME = "AppDelegateLoudspeaker";

    /// <summary>
    /// A DelegateSignal is raised by invoking its Handlers with the text, while the plain signals
    /// here carry nothing.
    /// </summary>
    public static readonly DelegateSignal<RegisteredForRemoteNotificationsDelegate> RegisteredForRemoteNotifications = new();
    public static readonly Signal FailedToRegisterForRemoteNotifications = new();
    public static readonly DelegateSignal<ReceivedRemoteNotificationDelegate> ReceivedRemoteNotification = new();
    public static readonly Signal ReceivedLocalNotification = new();
    public static readonly DelegateSignal<OpenedURLDelegate> OpenURL = new();
    public static readonly Signal ReceivedMemoryWarning = new();
    public static readonly Signal SignificantTimeChange = new();
    public static readonly Signal WillChangeStatusBarFrame = new();
    public static readonly Signal WillChangeStatusBarOrientation = new();
    public static readonly Signal ApplicationDidFinishLaunching = new();
    public static readonly Signal ApplicationDidBecomeActive = new();
    public static readonly Signal ApplicationWillResignActive = new();
    public static readonly Signal ApplicationWillTerminate = new();
    /// <summary>
    /// Raised by SetReadyForMessages, not by a native message as the signals above are.
    /// </summary>
    public static readonly Signal ApplicationReadyToRecieveMessages = new();

    public delegate void RegisteredForRemoteNotificationsDelegate(string token);
    public delegate void ReceivedRemoteNotificationDelegate(string payload);
    public delegate void OpenedURLDelegate(string url);

    /// <summary>Lets the platform deliver its messages, beginning with those that it has queued.</summary>
    public static void SetReadyForMessages()
    {
        // Comes before StartBroadcast so that a handler can still subscribe to other signals
        // before the queued messages arrive. Without a native bridge this signal is all that
        // happens.
        ApplicationReadyToRecieveMessages.Raise();
        App.Service<INativeBridge>()?.StartBroadcast();
    }

    /// <summary>
    /// Native messages address these methods by name, so renaming one here would cut off its
    /// message with no compile error. Handlers is null when nobody has subscribed, and the message
    /// is then dropped.
    /// </summary>
    public void _BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification(string token) =>
        RegisteredForRemoteNotifications.Handlers?.Invoke(token);

    /// <summary>
    /// Listeners learn only that registration failed, since the text is not passed on.
    /// </summary>
    public void _BroadcastUIApplicationDidFailToRegisterForRemoteNotificationsNotification(string _) =>
        FailedToRegisterForRemoteNotifications.Raise();

    /// <summary>
    /// The payload goes out as the raw string, so reading its format is up to each handler.
    /// </summary>
    public void _BroadcastUIApplicationDidReceiveRemoteNotificationNotification(string payload) =>
        ReceivedRemoteNotification.Handlers?.Invoke(payload);

    public void _BroadcastUIApplicationDidReceiveLocalNotificationNotification(string _) => ReceivedLocalNotification.Raise();

    public void _BroadcastUIApplicationDidOpenURL(string url) => OpenURL.Handlers?.Invoke(url);

    public void _BroadcastUIApplicationDidReceiveMemoryWarningNotification(string _) => ReceivedMemoryWarning.Raise();

    public void _BroadcastUIApplicationSignificantTimeChangeNotification(string _) => SignificantTimeChange.Raise();

    public void _BroadcastUIApplicationWillChangeStatusBarFrameNotification(string _) => WillChangeStatusBarFrame.Raise();

    public void _BroadcastUIApplicationWillChangeStatusBarOrientationNotification(string _) =>
        WillChangeStatusBarOrientation.Raise();

    /// <summary>
    /// The string parameter stays in the signature, though it is ignored, because these messages
    /// arrive with one text argument.
    /// </summary>
    public void _BroadcastUIApplicationDidFinishLaunchingNotification(string _) => ApplicationDidFinishLaunching.Raise();

    public void _BroadcastUIApplicationDidBecomeActiveNotification(string _) => ApplicationDidBecomeActive.Raise();

    public void _BroadcastUIApplicationWillResignActiveNotification(string _) => ApplicationWillResignActive.Raise();

    public void _BroadcastUIApplicationWillTerminateNotification(string _) => ApplicationWillTerminate.Raise();
}
