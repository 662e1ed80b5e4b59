using OVAnalytics.Analytics;
using OVCore.Events;
using OVCore.Utils;

namespace OVCore.UI;

/// <summary>
/// A pop-up on top of the root canvas, counted from its showing to its destruction. It closes once, through its "Outro"
/// state if it has one, and from then on none of its buttons can be pressed. An override of <see cref="OnDestroyed"/>
/// must call the base.
/// </summary>
/// <remarks>
/// Pop-ups take turns: one that is shown while another is open waits, built but inactive, until that one is destroyed,
/// and they are shown in the order in which they were asked for. Only those that say <see cref="ShowsOverOthers"/> come
/// at once. What a pop-up takes over once shown it holds from the moment it is asked for (<see cref="IsHeld"/>), so that
/// nothing is taken from under a question that waits.
/// </remarks>
public abstract class PopUpBase : BaseBehaviour
{
    public const string ANIM_INTRO = "Intro";
    public const string ANIM_OUTRO = "Outro";

    private static readonly PerRun<List<PopUpBase>> s_shown = new(() => []);
    private static readonly PerRun<PopUpBase?> s_inTurn = new();
    private static readonly PerRun<List<PopUpBase>> s_waiting = new(() => []);

    protected Action? m_closedcallback;
    protected UIAnimator? m_uiAnimator;

    private bool m_isCounted;
    private bool m_letsOthersGoFirst;
    private int m_analyticSchemaKey = -1;

    /// <summary>It has been asked to close.</summary>
    public bool IsClosing { get; private set; }

    public static int NumPopupsActive() => s_shown.Value.Count;

    public static bool IsTherePopupActive() => s_shown.Value.Count > 0;

    /// <summary>
    /// Whether a pop-up that has been asked for, on the screen or waiting its turn, holds a thing that it takes over once
    /// shown, such as a board or a button: such a thing takes no press from anything else. What stands for a thing is for
    /// its holders and its askers to agree on.
    /// </summary>
    public static bool IsHeld(object thing) =>
        s_shown.Value.Concat(s_waiting.Value).Any(popUp => !popUp.IsDestroyed && popUp.Holds(thing));

    /// <summary>Shows a copy of the template at a resource path. Null when that, or the root canvas, is missing.</summary>
    public static T? ShowPopup<T>(string resourcePath, Action? closedCallback = null) where T : PopUpBase
    {
        var template = Resources.Load<Template>(resourcePath);
        if (template is null)
            Log.Error($"There is no pop-up at \"{resourcePath}\".");
        return ShowPopup<T>(template, closedCallback);
    }

    /// <summary>Shows a copy of a template. Null when that, or the root canvas, is missing.</summary>
    public static T? ShowPopup<T>(Template? template, Action? closedCallback = null) where T : PopUpBase =>
        InitialisePopup<T>(template?.Build(), closedCallback);

    /// <summary>
    /// Shows an object that is already built, or lets it wait for its turn. Null, and the object left where it was, when
    /// it has no T.
    /// </summary>
    public static T? InitialisePopup<T>(SceneObject? model, Action? closedCallback = null) where T : PopUpBase
    {
        var canvas = Umbrella.Core.GetCanvas();
        if (!canvas.Exists() || !model.Exists() || model.Get<T>() is not { } popup)
            return null;
        popup.m_closedcallback = closedCallback;
        bool waits = !popup.ShowsOverOthers && s_inTurn.Value.Exists();
        if (waits)
        {
            // Built and configured at once, as its caller expects, but nothing of it runs before its turn.
            model.Active = false;
            var waiting = s_waiting.Value;
            int behind = waiting.FindIndex(other => other.m_letsOthersGoFirst);
            waiting.Insert(behind < 0 ? waiting.Count : behind, popup);
        }
        else if (!popup.ShowsOverOthers)
        {
            s_inTurn.Value = popup;
        }

        model.Spawn(canvas.Transform);
        if (!waits)
            popup.Open();
        return popup;
    }

    /// <summary>
    /// Lets every pop-up that is asked for while this one waits be shown first, so that a reward won in the same chain
    /// is collected before the question that the board asks. Nothing changes for one that is already shown.
    /// </summary>
    public void LetOthersGoFirst()
    {
        m_letsOthersGoFirst = true;
        if (s_waiting.Value.Remove(this))
            s_waiting.Value.Add(this);
    }

    public void InitialiseBase(Action? closedCallback)
    {
        m_closedcallback = closedCallback;
        if (m_isCounted)
            return;
        m_isCounted = true;
        m_uiAnimator = Get<UIAnimator>();
        s_shown.Value.Add(this);
        UIEvents.SendPopUpShownEvent(s_shown.Value.Count);
        Listen(CoreEvents.SystemBackPressed, HandleBackPressed);
    }

    /// <summary>Opens the analytics event that is sent when this pop-up closes, unless it is open already.</summary>
    public void CreateSchema()
    {
        if (m_analyticSchemaKey < 0)
            m_analyticSchemaKey = Umbrella.Analytics.AddEventWithKey(new PlayerPopupSchema(GetType().FullName));
    }

    /// <summary>The pop-up's open analytics event; null before <see cref="CreateSchema"/> and after closing.</summary>
    public PlayerPopupSchema? GetSchema()
    {
        if (m_analyticSchemaKey < 0)
            return null;
        var schema = Umbrella.Analytics.GetOrJoinEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);
        schema.SetPopupType(GetType().FullName);
        return schema;
    }

    /// <summary>For the close button.</summary>
    public void OnClosedPopUpPressed()
    {
        if (GetSchema() is { } schema && !schema.HasSetCloseType())
            schema.SetCloseType("Close");
        Close();
    }

    /// <summary>
    /// Plays the outro, calls the closed callback and destroys the pop-up. From the call on, its buttons take no press,
    /// nor let one through to what lies behind. Any later call does nothing.
    /// </summary>
    public void Close(bool playAudio = true)
    {
        if (IsClosing || IsDestroyed)
            return;
        IsClosing = true;
        CanvasGroup.RefusePressesBelow(SceneObject);
        if (playAudio)
            PlayButtonSound(positive: false);
        if (m_uiAnimator?.PlayAnimation(ANIM_OUTRO, FinishClosing) != true)
            FinishClosing();
        if (m_analyticSchemaKey >= 0)
            Umbrella.Analytics.CloseEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);
        m_analyticSchemaKey = -1;
    }

    protected static void PlayButtonSound(bool positive)
    {
        if (Umbrella.Audio is { } audio)
            audio.PlaySFX(positive ? audio.AudioSoundList.ButtonPositive : audio.AudioSoundList.ButtonNegative);
    }

    /// <summary>
    /// It belongs over whatever is open and keeps nothing waiting: a message about the pop-up under it, a fade, or a
    /// banner that play goes on under. It does not wait its turn either.
    /// </summary>
    protected virtual bool ShowsOverOthers => false;

    /// <summary>
    /// It leaves by itself and takes no answer, not even from the back button, which passes it by to the pop-up under it.
    /// </summary>
    protected virtual bool TakesNoAnswer => false;

    protected virtual bool AllowHardBackButtonPress() => true;

    /// <summary>
    /// Whether it holds a thing, from the moment it is asked for until it lets go of it or is destroyed. Besides what it
    /// holds itself, it holds what a part of its template holds.
    /// </summary>
    protected virtual bool Holds(object thing) => SceneObject.Get<IPopUpHold>()?.Holds(thing) == true;

    /// <summary>
    /// What the back button does to the only pop-up that is open, of those that take answers: it closes one that allows it.
    /// </summary>
    protected virtual void OnBackPressed()
    {
        if (AllowHardBackButtonPress())
            Close();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CoreEvents.SendPopupClosedEvent(this);
        if (s_shown.Value.Remove(this))
            UIEvents.SendPopUpClosedEvent(s_shown.Value.Count);
        s_waiting.Value.Remove(this);
        if (s_inTurn.Value == this)
            ShowNext();
    }

    private static void ShowNext()
    {
        var waiting = s_waiting.Value;
        waiting.RemoveAll(popUp => popUp.IsDestroyed);
        s_inTurn.Value = waiting.FirstOrDefault();
        if (s_inTurn.Value is not { } next)
            return;
        waiting.RemoveAt(0);
        next.Open();
    }

    private void Open()
    {
        Transform.MakeLastSibling();
        SceneObject.Active = true;
        CoreEvents.SendPopupShownEvent(this);
        InitialiseBase(m_closedcallback);
    }

    private void FinishClosing()
    {
        // Asked for first, so that a callback that throws cannot leave the pop-up on the screen for good.
        SceneObject.Destroy();
        m_closedcallback?.Invoke();
    }

    private void HandleBackPressed()
    {
        if (!TakesNoAnswer && s_shown.Value.Count(popUp => !popUp.TakesNoAnswer) == 1)
            OnBackPressed();
    }
}
