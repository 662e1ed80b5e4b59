/*
 * Gathers the clip references that game code reads through AudioManager.AudioSoundList and passes
 * to its play methods. The list comes from the manager's delegate, or is a blank instance when
 * there is none, so callers must expect unfilled entries. Single entries begin as null and groups
 * of clips as empty lists.
 */
namespace OVAudio;

/// <summary>The game's clips by name. An entry that is left empty plays nothing.</summary>
public sealed class AudioSoundList
{
    /// <summary>
    /// Names differ by case alone in places: buttonPositive here and ButtonPositive further down
    /// are separate fields, and filling one leaves the other null.
    /// </summary>
    public AudioClipReference? buttonPositive;
    public AudioClipReference? buttonNeutral;
    public AudioClipReference? sliderOn;
    public AudioClipReference? sliderOff;
    public AudioClipReference? music;
    /// <summary>
    /// The three lists can be enumerated before they are filled, but picking a clip by index needs
    /// a look at Count first, since index 0 of an empty list throws.
    /// </summary>
    public List<AudioClipReference> jarSelect = [];
    public List<AudioClipReference> jarPour = [];
    public List<AudioClipReference> jarPlace = [];
    public AudioClipReference? jarComplete;
    public AudioClipReference? boosterHammer;
    public AudioClipReference? boosterShuffle;
    public AudioClipReference? jarsSpawn;
    public AudioClipReference? jarReturn;
    public AudioClipReference? jarEmpty;
    public AudioClipReference? popUpScreen;
    public AudioClipReference? purchaseHammer;
    public AudioClipReference? loss;
    public AudioClipReference? trophyCollect;
    public AudioClipReference? highScore;
    public AudioClipReference? levelUp;
    public AudioClipReference? coinsAdded;
    public AudioClipReference? newColour;
    public AudioClipReference? newColourExit;
    public AudioClipReference? boosterUnlockedFlow;
    public AudioClipReference? ftueMerge;

    // The entries that every game of the kit has.
    public AudioClipReference? ButtonPositive;
    public AudioClipReference? ButtonNegative;
    public AudioClipReference? AutoButton;
    public AudioClipReference? MusicMain;
    public AudioClipReference? MusicMenu;
    public AudioClipReference? UpgradeButton;
    public AudioClipReference? Talk;
    public AudioClipReference? NewRecord;
    public AudioClipReference? PrizeBoxCoins;
    public AudioClipReference? PrizeBoxTopReward;
    public AudioClipReference? PrizeBoxKeyUnlocked;
    public AudioClipReference? ProgressRewardTargetHit;
    public AudioClipReference? CoinWidgetTallyUp;
    public AudioClipReference? CoinWidgetTallyDown;
}
