/*
 * Builds every sound of the game from short recipes and gathers them in one clip table. Table
 * fills it group by group; most entries go through Clip, sets of alike sounds through Variants,
 * and the music makes its own looping tapes. A recipe layers voices on a fresh Tape, and Master
 * then sets the peak. ClipsOf reads a finished table back by reflection, so an entry added to
 * AudioSoundList must also be filled by one of the Add methods.
 */
using OVAudio;
using static Vialbloom.Content.Timbre;

namespace Vialbloom.Content;

/// <summary>
/// The recipe of every clip, with its length in seconds and its peak. The peaks are the mix: they leave room for a whole
/// merge chain to play over the music.
/// </summary>
public static class Sounds
{
    /// <summary>The seconds of wind-up with which the hammer's clip starts; its animation must land at the same moment.</summary>
    public const float HAMMER_IMPACT = 0.25f;

    /// <summary>A clip table with every entry filled.</summary>
    public static AudioSoundList Table()
    {
        var table = new AudioSoundList();
        AddMusic(table);
        AddBottles(table);
        AddBoosters(table);
        AddControls(table);
        AddAnnouncements(table);
        AddRewards(table);
        return table;
    }

    /// <summary>
    /// The clips worth making beforehand, the music first, since it takes longest and may be switched on at any moment:
    /// all but the two long loops that this game never plays.
    /// </summary>
    public static IEnumerable<AudioClip> ClipsOf(AudioSoundList table) => typeof(AudioSoundList).GetFields()
        .Select(entry => entry.GetValue(table))
        .SelectMany(entry => entry as IEnumerable<AudioClipReference> ?? [(AudioClipReference)entry!])
        .Where(reference => reference != table.MusicMain && reference != table.MusicMenu)
        .OrderBy(reference => reference != table.music)
        .Select(reference => reference.audioClip!);

    /// <summary>
    /// The tapes loop, so notes that run past the last bar are added to the first, and Master
    /// leaves the end unfaded. Each arrangement lasts 24 bars of 1.68 s, or 40.32 s, and only the
    /// marimba's part differs.
    /// </summary>
    private static void AddMusic(AudioSoundList table)
    {
        // A bar ripples once its index, counted from 0, reaches rippleFrom: with 16, bars 0 to 15
        // mark the beats and 16 to 23 ripple. By the same test 0 ripples throughout and
        // int.MaxValue not at all.
        table.music = Arrangement("waltz", rippleFrom: Waltz.BRIDGE);
        table.MusicMain = Arrangement("rippling waltz", rippleFrom: 0);
        table.MusicMenu = Arrangement("plain waltz", rippleFrom: int.MaxValue);

        static AudioClipReference Arrangement(string name, int rippleFrom) => new(
            new AudioClip(name, Waltz.Seconds, wave => Waltz.Record(new Tape(wave, loops: true), rippleFrom).Master(0.22f)));
    }

    /// <summary>
    /// Reverberate comes last in a recipe, because it treats only what already lies on the tape; a
    /// voice added after it would stay dry. A step left at 0 strikes a line's notes together.
    /// </summary>
    private static void AddBottles(AudioSoundList table)
    {
        // A bottle set down is not heard while the pick-up still sounds on their channel, so the pick-up is very short.
        table.jarSelect = Variants("select", 0.12f, 0.3f, ["G6", "A6", "C7"], (tape, note) => tape
            .Slide("G4", "G5", 0, 0.07f)
            .Play(Glass, note, 0.012f, level: 0.55f));
        table.jarPlace = Variants("place", 0.26f, 0.4f, ["C6 G6", "D6 A6", "E6 C7", "G6 D7"], (tape, notes) => tape
            .Play(Wood, "G3 C4", level: 0.7f)
            .Play(Glass, notes, 0.004f, 0.035f, 0.5f)
            .Reverberate(0.1f));
        // The eight bubbles fit the clip: the last starts at 0.02 + 7 * 0.048 = 0.356 s, or up to
        // 0.012 s later through its uneven delay, and lasts 0.085 s, so it is over by 0.453 s.
        table.jarPour = Variants("pour", 0.55f, 0.34f,
            ["C4 G4 E4 A4 G4 D5 C5 E5", "D4 A4 G4 C5 A4 E5 D5 G5", "E4 G4 D4 C5 A4 D5 G5 E5"],
            (tape, bubbles) => Pour(tape, bubbles).Reverberate(0.15f));
        table.jarComplete = Clip("complete", 0.95f, 0.45f, tape => tape
            .Slide("C4", "C6", 0, 0.08f, 1.2f)
            .Play(Chime, "C5 E5 G5 C6 E6", 0.03f, 0.055f, 0.7f)
            .Play(Glass, "G7 E7 C8", 0.3f, 0.07f, 0.2f)
            .Reverberate(0.35f));
        table.jarEmpty = Clip("empty", 0.22f, 0.34f, tape => tape
            .Slide("E4", "E6", 0, 0.07f)
            .Crash(3000, 0, 0.05f, 0.4f)
            .Bubbles("C6", 0.06f, 0, 0.25f)
            .Reverberate(0.12f));
        table.jarReturn = Clip("return", 0.3f, 0.22f, tape => tape
            .Whoosh(1400, 500, 0, 0.16f, 0.8f)
            .Play(Mallet, "G4 D4", 0.02f, 0.09f));
        table.jarsSpawn = Clip("spawn", 0.42f, 0.24f, tape => tape
            .Whoosh(500, 1800, 0, 0.26f, 1.3f)
            .Play(Glass, "C6 E6 G6", 0.12f, 0.06f, 0.6f));
        // Pour returns the tape still dry, so the chime can join it and one reverb covers both.
        // The chime waits until 0.42 s, when the last bubble has already started.
        table.ftueMerge = Clip("lesson", 0.9f, 0.24f, tape => Pour(tape, "C4 E4 G4 E4 A4 C5 D5 E5")
            .Play(Chime, "G5 C6", 0.42f, 0.08f, 0.5f)
            .Reverberate(0.25f));
    }

    private static void AddBoosters(AudioSoundList table)
    {
        // Only the whoosh sounds before the blow; the other voices are timed from HAMMER_IMPACT
        // and move with it. The clip's length does not: the last shard, step 9, falls at 0.27 + 9
        // * 0.028 = 0.522 s, and the fade starts at 0.675 s.
        table.boosterHammer = Clip("hammer", 0.9f, 0.68f, tape => tape
            .Whoosh(300, 1600, 0, HAMMER_IMPACT, 0.7f)
            .Slide("G3", "G1", HAMMER_IMPACT, 0.3f, 1.5f)
            .Play(Wood, "C4 G4", HAMMER_IMPACT, level: 0.7f)
            .Crash(5000, HAMMER_IMPACT, 0.3f, 0.9f)
            .Play(Glass, "E7 A6 G7 . C7 D7 . G6 . A7", HAMMER_IMPACT + 0.02f, 0.028f, 0.22f)
            .Reverberate(0.2f));
        // A whoosh is silent at both ends, so the second starts at 0.22 s, before the first ends
        // at 0.3 s, and no gap opens where the sweep turns back.
        table.boosterShuffle = Clip("shuffle", 0.8f, 0.38f, tape => tape
            .Whoosh(400, 2400, 0, 0.3f, 1.6f)
            .Whoosh(2400, 600, 0.22f, 0.34f, 1.2f)
            .Play(Mallet, "C5 G5 E5 A5 G5 D6 A5 E6 C6", 0.02f, 0.055f)
            .Reverberate(0.25f));

        // Quiet, because each booster button plays it at the same moment.
        table.purchaseHammer = Clip("purchase", 0.5f, 0.18f, tape => tape
            .Play(Wood, "C5", level: 0.8f)
            .Play(Coin, "G6 C7 E7", 0.03f, 0.06f)
            .Reverberate(0.2f));
        // Dots use up steps, so E6 is step 8 and falls at 0.14 + 8 * 0.065 = 0.66 s, together with
        // the marimba's chord. If the step or the line changes, the chord's time must follow.
        table.boosterUnlockedFlow = Clip("unlock", 1.3f, 0.36f, tape => tape
            .Play(Wood, "G4 C5", 0, 0.07f)
            .Play(Chime, "F5 A5 C6 . G5 B5 D6 . E6", 0.14f, 0.065f, 0.6f)
            .Play(Marimba, "C4 G4 C5", 0.66f, level: 0.4f)
            .Reverberate(0.35f));
    }

    /// <summary>
    /// Samples past the end of a one-shot are dropped and its last quarter is faded, so a length
    /// must leave room for the last note: in "on" that note strikes at 0.05 s and the fade starts
    /// at 0.0975 s.
    /// </summary>
    private static void AddControls(AudioSoundList table)
    {
        table.AutoButton = Clip("tick", 0.06f, 0.18f, tape => tape.Play(Wood, "G5"));
        table.buttonNeutral = Clip("press", 0.12f, 0.26f, tape => tape.Slide("G4", "E5", 0, 0.07f).Play(Wood, "C5", level: 0.5f));
        table.buttonPositive = Clip("confirm", 0.22f, 0.24f, tape => tape
            .Slide("C4", "C5", 0, 0.06f)
            .Play(Mallet, "G5 C6", 0, 0.06f));
        table.ButtonPositive = Clip("open", 0.2f, 0.2f, tape => tape.Play(Mallet, "C5 G5", 0, 0.055f));
        table.ButtonNegative = Clip("close", 0.2f, 0.2f, tape => tape.Play(Mallet, "E5 A4", 0, 0.055f));
        table.sliderOn = Clip("on", 0.13f, 0.18f, tape => tape.Play(Wood, "E5 C6", 0, 0.05f));
        table.sliderOff = Clip("off", 0.13f, 0.18f, tape => tape.Play(Wood, "G5 C5", 0, 0.05f));
        table.UpgradeButton = Clip("upgrade", 0.3f, 0.24f, tape => tape.Play(Mallet, "C5 E5 G5 C6", 0, 0.045f));
        table.Talk = Clip("talk", 0.24f, 0.16f, tape => tape.Bubbles("E4 A4 G4", 0, 0.07f));
    }

    private static void AddAnnouncements(AudioSoundList table)
    {
        table.popUpScreen = Clip("pop-up", 0.55f, 0.26f, tape => tape
            .Whoosh(400, 1600, 0, 0.18f)
            .Play(Marimba, "A4 E4", 0.08f, 0.13f)
            .Reverberate(0.25f));
        // The swell is loudest halfway, at 0.45 s, just as the chime's last note strikes at 0.15 +
        // 5 * 0.06.
        table.newColour = Clip("new-colour", 1.1f, 0.3f, tape => tape
            .Bubbles("G4 C5 E5", 0, 0.05f)
            .Play(Chime, "C6 D6 E6 G6 A6 C7", 0.15f, 0.06f, 0.5f)
            .Swell("C5 G5", 0, 0.9f, 0.12f)
            .Reverberate(0.4f));
        table.newColourExit = Clip("new-colour-exit", 0.4f, 0.16f, tape => tape
            .Whoosh(2600, 600, 0, 0.34f, 1.5f)
            .Play(Glass, "C7 G6 E6", 0.02f, 0.06f, 0.4f));
        // Chime and marimba share a step of 0.19 s, and the bass enters at 4 * 0.19 = 0.76 s, with
        // the last note of each.
        table.loss = Clip("loss", 1.7f, 0.32f, tape => tape
            .Play(Chime, "E5 D5 C5 B4 A4", 0, 0.19f)
            .Play(Marimba, "F4 . E4 . C4", 0, 0.19f, 0.6f)
            .Play(Bass, "A2", 0.76f, level: 0.6f)
            .Reverberate(0.4f));
        // Both lines keep to one grid of 0.1 s, rests included, so C6 and G4 meet at 0.6 s, where
        // the music box strums its chord.
        table.levelUp = Clip("level-up", 1.6f, 0.5f, tape => tape
            .Play(Chime, "G4 C5 E5 G5 . E5 C6", 0, 0.1f)
            .Play(Marimba, "C4 . . E4 . . G4", 0, 0.1f, 0.6f)
            .Play(MusicBox, "C5 E5 G5 E6", 0.6f, 0.015f, 0.35f)
            .Play(Glass, "G6 C7 E7 G7 C8", 0.72f, 0.07f, 0.25f)
            .Reverberate(0.35f));
        table.highScore = Clip("high-score", 1.1f, 0.4f, tape => tape
            .Play(Chime, "G5 G5 A5 C6 . E6", 0, 0.085f)
            .Play(Marimba, "C5 . . E5 . G5", 0, 0.085f, 0.6f)
            .Reverberate(0.35f));
        table.NewRecord = Clip("record", 0.8f, 0.32f, tape => tape.Play(Chime, "E5 G5 C6 G5 E6", 0, 0.08f).Reverberate(0.3f));
    }

    private static void AddRewards(AudioSoundList table)
    {
        table.trophyCollect = Clip("trophy", 0.9f, 0.3f, tape => tape
            .Play(Chime, "C5 G5 E6", 0, 0.02f)
            .Play(Coin, "C7 G6 E7 C7 G7", 0.1f, 0.07f, 0.35f)
            .Reverberate(0.35f));
        table.coinsAdded = Clip("coins", 0.85f, 0.24f, tape => tape
            .Play(Coin, "E6 A6 G6 . C7 G6 D7 . A6 E7 . C7", 0, 0.045f)
            .Reverberate(0.2f));
        table.CoinWidgetTallyUp = Clip("tally-up", 0.45f, 0.12f, tape => tape.Play(Glass, "E6 G6 A6 C7 D7 E7", 0, 0.055f));
        table.CoinWidgetTallyDown = Clip("tally-down", 0.45f, 0.1f, tape => tape.Play(Glass, "C7 A6 G6 E6 D6 C6", 0, 0.055f));
        table.PrizeBoxCoins = Clip("prize-coins", 0.45f, 0.22f, tape => tape.Play(Coin, "G6 E6 A6 C7", 0, 0.05f));
        table.PrizeBoxTopReward = Clip("prize-top", 0.8f, 0.34f, tape => tape
            .Play(Marimba, "C4 G4", level: 0.6f)
            .Play(Chime, "C5 G5 C6 E6 G6 C7", 0, 0.05f)
            .Reverberate(0.3f));
        table.PrizeBoxKeyUnlocked = Clip("prize-key", 0.4f, 0.24f, tape => tape
            .Play(Wood, "A4 E5", 0, 0.06f)
            .Play(Coin, "C7", 0.13f));
        table.ProgressRewardTargetHit = Clip("target", 0.5f, 0.26f, tape => tape.Play(Chime, "G5 D6", 0, 0.08f));
    }

    private static Tape Pour(Tape tape, string bubbles) =>
        tape.Whoosh(900, 2200, 0, 0.48f, 0.35f).Bubbles(bubbles, 0.02f, 0.048f);

    /// <summary>
    /// Each run gets a new tape, whose noise starts from the same seed, so the clip comes out the
    /// same. Master must follow the whole recipe, since it scales by the highest sample; for that a
    /// recipe has to lay down some sound.
    /// </summary>
    private static AudioClipReference Clip(string name, float seconds, float peak, Func<Tape, Tape> recipe) =>
        new(new AudioClip(name, seconds, samples => recipe(new Tape(samples)).Master(peak)));

    /// <summary>One recipe played on several lines of notes, so that a sound heard all the time does not wear.</summary>
    private static List<AudioClipReference> Variants(
        string name, float seconds, float peak, string[] lines, Func<Tape, string, Tape> recipe) =>
        [.. lines.Select((line, index) => Clip($"{name}-{index + 1}", seconds, peak, tape => recipe(tape, line)))];
}
