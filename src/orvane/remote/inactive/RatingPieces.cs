using OVCore.UI;

// The rating module is not in this build. These pieces let a scene that was set up for it load all the same.
namespace OVRating;

/// <summary>Holds the template of the rating module.</summary>
public sealed class RatingInterface : Component
{
    public Template? m_prefabRatingPopUp;
}

/// <summary>The parts, texts and timings of the rating pop-up, without its behaviour.</summary>
public sealed class RatePopUp : PopUpBase
{
    public const string TITLE_KEY = "RatingWidget.Title";
    public const string GAME_NAME_KEY = "Generic.GameName";
    public const string PLEASE_RATE_KEY = "RatingWidget.PleaseRate";
    public const string FEEDBACK_KEY = "RatingWidget.Feedback";
    public const string LOW_KEY = "RatingWidget.Low";
    public const string HIGH_PRIZE_KEY = "RatingWidget.HighPrize";
    public const string THANKS_KEY = "RatingWidget.Thanks";
    public const string DISMISS_KEY = "RatingWidget.Dismiss";
    public const string RATE_KEY = "RatingWidget.Rate";
    public const string PRIZE_CATEGORY = "beat";
    public const string ANIM_FILLED_IN = "FilledIn";
    public const string ANIM_FILLED_LOOP = "FilledLoop";
    public const string ANIM_EMPTY = "Empty";
    public const float STAR_DELAY = 0.1f;
    public const float BUTTON_DELAY = 1.5f;

    public List<UIAnimator> m_stars = [];
    public Label? m_title;
    public Label? m_content;
    public Label? m_buttonText;
    public Button? m_button;
    public Button? m_closeButton;
    public SceneObject? m_lockInputLayer;
    public int m_rating;
    public bool m_rated;
    public bool m_leftFeedback;
}
