/*
 * Describes how one upgrade is tuned, as a tree of small records: UpgradeSettings at the top, with
 * cost, value, level cap and decay below it. A branch is null until it is supplied, so a reader
 * must allow for an upgrade that has, say, a cost but no cap. The records only carry numbers and
 * switches; working out a price or a value from them is left to the code that reads them. Initial
 * values matter here, because they hold wherever a document gives none.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

public sealed partial class GameSettings
{
    /// <summary>The tuning of one upgrade. Times are milliseconds, and -1 stands for "not set".</summary>
    public sealed class UpgradeSettings : ServerObjectBase
    {
        public Cost? cost;
        public Value? value;
        public LevelCapSettings? levelCapSettings;
        /// <summary>
        /// Unlike order, the two times start at 0, so an omitted time cannot be told from a 0 that
        /// was sent.
        /// </summary>
        public long minTimeAway;
        public long maxTimeAway;
        public bool freeUpgradeAfterUpgrading;
        /// <summary>
        /// Starting at -1 leaves 0 free to be a real position.
        /// </summary>
        public int order = -1;
        public DecaySettings? decaySettings;

        protected override void AddMappings()
        {
            AddMapping("cost", cost);
            AddMapping("value", value);
            AddMapping("levelCapSettings", levelCapSettings);
            AddMapping("minTimeAway", minTimeAway);
            AddMapping("maxTimeAway", maxTimeAway);
            AddMapping("freeUpgradeAfterUpgrading", freeUpgradeAfterUpgrading);
            AddMapping("order", order);
            AddMapping("decaySettings", decaySettings);
        }

        /// <summary>What each level costs, and when one is hinted at or offered free.</summary>
        public sealed class Cost : ServerObjectBase
        {
            /// <summary>
            /// Two separate flags rather than one choice, so a document can set either, both or
            /// neither, and the record keeps what it is given.
            /// </summary>
            public bool exponential;
            public bool quadratic;
            /// <summary>
            /// A long, so large prices stay exact. Multiplying it by the float increaseValue makes
            /// C# compute in float, which is exact for whole numbers only up to 16,777,216:
            /// 16,777,217 times 1f gives 16,777,216.
            /// </summary>
            public long initialValue;
            public float increaseValue;
            public int numberOfUpgradesUnaffordableBeforeFreeOffer = -1;
            public string? videoRewardAdLocation;
            public int gamesPlayedThisBootBeforeAdsOffered;
            public bool adPersistsWhenIgnored;
            public int attemptsWhilstAvailableBeforeUpgradeHint = -1;
            /// <summary>
            /// True unless a document says otherwise, unlike the other switches of this record,
            /// which start false.
            /// </summary>
            public bool forceUpgradeOnHint = true;
            public int freeUpgradeAfterUpgradingChance = 100;

            protected override void AddMappings()
            {
                AddMapping("exponential", exponential);
                AddMapping("quadratic", quadratic);
                AddMapping("initialValue", initialValue);
                AddMapping("increaseValue", increaseValue);
                AddMapping("numberOfUpgradesUnaffordableBeforeFreeOffer", numberOfUpgradesUnaffordableBeforeFreeOffer);
                AddMapping("videoRewardAdLocation", videoRewardAdLocation);
                AddMapping("gamesPlayedThisBootBeforeAdsOffered", gamesPlayedThisBootBeforeAdsOffered);
                AddMapping("adPersistsWhenIgnored", adPersistsWhenIgnored);
                AddMapping("attemptsWhilstAvailableBeforeUpgradeHint", attemptsWhilstAvailableBeforeUpgradeHint);
                AddMapping("forceUpgradeOnHint", forceUpgradeOnHint);
                AddMapping("freeUpgradeAfterUpgradingChance", freeUpgradeAfterUpgradingChance);
            }
        }

        /// <summary>What each level is worth.</summary>
        public sealed class Value : ServerObjectBase
        {
            public bool exponential;
            public bool quadratic;
            public float initialValue;
            public float increaseValue;
            /// <summary>
            /// Test for -1 before using this as a limit: taking the smaller of a value of 5 and an
            /// unset maximum would give -1.
            /// </summary>
            public float maxValue = -1;
            public float decay;

            protected override void AddMappings()
            {
                AddMapping("exponential", exponential);
                AddMapping("quadratic", quadratic);
                AddMapping("initialValue", initialValue);
                AddMapping("increaseValue", increaseValue);
                AddMapping("maxValue", maxValue);
                AddMapping("decay", decay);
            }
        }

        /// <summary>The highest level, if there is one.</summary>
        public sealed class LevelCapSettings : ServerObjectBase
        {
            public bool isCapped;
            public bool cappedInternal;
            /// <summary>
            /// Starts at 0, so read it only together with the cap flags; alone it would look like a
            /// cap at level 0.
            /// </summary>
            public int maxLevel;

            protected override void AddMappings()
            {
                AddMapping("isCapped", isCapped);
                AddMapping("cappedInternal", cappedInternal);
                AddMapping("maxLevel", maxLevel);
            }
        }

        /// <summary>How the upgrade's value decays, and within what bounds.</summary>
        public sealed class DecaySettings : ServerObjectBase
        {
            public float minValue;
            /// <summary>
            /// Here the unset bound is 0, not the -1 of Value.maxValue. With minValue also 0, a
            /// clamp to the untouched bounds turns any value into 0, so check enabled first.
            /// </summary>
            public float maxValue;
            public float decay;
            public bool enabled;

            protected override void AddMappings()
            {
                AddMapping("minValue", minValue);
                AddMapping("maxValue", maxValue);
                AddMapping("decay", decay);
                AddMapping("enabled", enabled);
            }
        }
    }
}
