/*
 * Adds the game's own records to GameSettings: gameplay tuning, tournaments and the reward
 * buttons. The tournament data forms a chain, from gameplaySettings to tournamentSettings to the
 * tournaments array, and each link may be null, so a reader has to check on the way down.
 * VideoRewardButtonSettings is apart from that chain and hangs directly on GameSettings. The two
 * top records are mapped in ProjectAddMappings there.
 */
using OVServer.Objects;

namespace OVGameSettings.GameSettings;

public sealed partial class GameSettings
{
    /// <summary>Bank analytics, level looping and tournaments.</summary>
    public sealed class GameplaySettings : ServerObjectBase
    {
        public bool enableBankAnalytics;
        public int repeatLastXLevels;
        public string? startChunk;
        public string? endChunk;
        public TournamentSettings? tournamentSettings;

        protected override void AddMappings()
        {
            AddMapping("enableBankAnalytics", enableBankAnalytics);
            AddMapping("repeatLastXLevels", repeatLastXLevels);
            AddMapping("startChunk", startChunk);
            AddMapping("endChunk", endChunk);
            AddMapping("tournamentSettings", tournamentSettings);
        }
    }

    /// <summary>Whether tournaments run, and which.</summary>
    public sealed class TournamentSettings : ServerObjectBase
    {
        /// <summary>
        /// Kept apart from the list: the switch can be on while tournaments is null or empty, so
        /// check both before picking an entry.
        /// </summary>
        public bool tournamentIsActive;
        public int tournamentResetIndex;
        public Tournament[]? tournaments;

        protected override void AddMappings()
        {
            AddMapping("tournamentIsActive", tournamentIsActive);
            AddMapping("tournamentResetIndex", tournamentResetIndex);
            AddMapping("tournaments", tournaments);
        }
    }

    /// <summary>The size and length of one tournament.</summary>
    public sealed class Tournament : ServerObjectBase
    {
        public string? tournamentClientID;
        /// <summary>
        /// This and the next two numbers are stored independently, and nothing here checks that
        /// they agree. For example, 100 starting players with 10 eliminated in each of 9 rounds
        /// leaves 100 - 10 * 9 = 10, while 10 rounds would leave none.
        /// </summary>
        public int playersEliminatedPerRound;
        public int playerStartAmount;
        public int numberOfRounds;

        protected override void AddMappings()
        {
            AddMapping("tournamentClientID", tournamentClientID);
            AddMapping("playersEliminatedPerRound", playersEliminatedPerRound);
            AddMapping("playerStartAmount", playerStartAmount);
            AddMapping("numberOfRounds", numberOfRounds);
        }
    }

    /// <summary>The collect, double and triple buttons of a reward. Delays are milliseconds.</summary>
    public sealed class VideoRewardButtonSettings : ServerObjectBase
    {
        public string? adLocationDouble;
        public string? adLocationTriple;
        public string? earningsType;
        public int ignoreDoubleTargetShowTriple;
        /// <summary>
        /// Starts at 0, which is no wait; 1500 would be a second and a half.
        /// </summary>
        public long collectButtonDelayTime;
        public long doubleTripleButtonDelayTime;
        public bool resetDoubleIgnoreCount;

        protected override void AddMappings()
        {
            AddMapping("adLocationDouble", adLocationDouble);
            AddMapping("adLocationTriple", adLocationTriple);
            AddMapping("earningsType", earningsType);
            AddMapping("ignoreDoubleTargetShowTriple", ignoreDoubleTargetShowTriple);
            AddMapping("collectButtonDelayTime", collectButtonDelayTime);
            AddMapping("doubleTripleButtonDelayTime", doubleTripleButtonDelayTime);
            AddMapping("resetDoubleIgnoreCount", resetDoubleIgnoreCount);
        }
    }
}
