/*
 * Tests the rule that stops play without a network, and the pop-up that it shows. Start puts the
 * rule into the settings and gives the game a pop-up prefab. Tests then set IsOnline and ask
 * whether play may go on.
 */
using OVCore;
using OVCore.UI;
using OVGameSettings.GameSettings;

namespace Tests.Core;

public class ForceConnectionTests
{
    /// <summary>
    /// The first row meets all the conditions and stops play. The others each change one value, so
    /// each condition is shown to be needed by itself.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, 1, 0, false)]
    [InlineData(true, true, 1, 1, 0, true)]
    [InlineData(false, false, 1, 1, 0, true)]
    [InlineData(false, true, 2, 1, 0, true)]
    [InlineData(false, true, 1, 2, 0, true)]
    [InlineData(false, true, 1, 1, 1, true)]
    public void Play_stops_only_offline_with_the_rule_on_and_every_threshold_met(
        bool isOnline, bool enabled, int boots, int sessions, int games, bool canPlay)
    {
        using var kit = Start(
            new() { enabled = enabled, showAfterXBoots = boots, showAfterXSessions = sessions, showAfterXGames = games });
        kit.IsOnline = isOnline;
        Assert.Equal(canPlay, Umbrella.Core.CheckForConnectionToPlay());
        Assert.Equal(!canPlay, PopUpBase.IsTherePopupActive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pop_up_closes_within_a_second_of_the_network_coming_back(bool isGamePaused)
    {
        using var kit = Start(new() { enabled = true });
        // With game time paused the pop-up must still notice the network, so its checks cannot
        // rely on scaled time.
        if (isGamePaused)
            new SceneObject("Pause", new PauseTimeScale()).Spawn();
        bool closed = kit.IsOnline = false;
        Umbrella.Core.CheckForConnectionToPlay(() => closed = true);
        // Several seconds offline must not close it; only the network's return may.
        kit.StepSeconds(3.5f);
        Assert.False(closed);
        kit.IsOnline = true;
        kit.StepSeconds(1);
        Assert.True(closed);
    }

    private static HeadlessHost Start(ForceConnectionSettings rule) => KitHost.Start(
        bootstrap =>
            bootstrap.m_coreUIInterface!.m_prefabForceConnectionPopUp = new(() => new("Offline", new PopUpForceConnection())),
        settings => settings.forceConnectionSettings = rule).Step();
}
