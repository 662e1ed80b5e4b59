namespace Tests.Game;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.FirstLaunch();

    private bool ShowsHand => m_game.The<FtueGuide>().m_ftueRotHand.SceneObject.Active;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_first_launch_leads_through_three_guided_placements_to_free_play()
    {
        Assert.Equal(["1144", "0004", "0114"], m_game.Offers);
        Assert.Equal((150, false), (m_game.Coins, Umbrella.Audio.MusicEnabled));
        Assert.False(m_game.The<PopUpMergeFtue>().m_continueButton.IsRunning);
        Assert.Null(m_game.Drag(0, to: (1, 2)).Grid.SceneObject.GetBelow<Bottle>());

        CloseExplanation();
        Assert.True(ShowsHand);
        Assert.Null(m_game.PickUp(1).Held);
        m_game.Drop().PickUp(0);
        Assert.False(ShowsHand);
        m_game.Hover((0, 0)).Drop().Settle();
        Assert.Equal((true, 0), (ShowsHand, m_game.Grid.GetBottleCount()));

        m_game.Drag(0, to: (1, 2)).Settle().Drag(1, to: (3, 2)).Settle().Drag(2, to: (2, 2)).Settle();
        Assert.Equal(["blue", "red"], m_game.Filled);
        Assert.Equal((false, false), (ShowsHand, m_game.Grid.m_ftueSlotHighlight.Active));

        m_game.Drag(2, to: (4, 4)).Settle().Relaunch();
        Assert.Equal((1, 20, 152), (m_game.Grid.GetBottleCount(), m_game.Experience, m_game.Coins));
        Assert.False(m_game.Shows<PopUpMergeFtue>());
        Assert.Equal(["board_start 1 0 start"], m_game.Sent("board_start"));
    }

    [Fact]
    public void Guided_placements_that_are_queued_count_once_each()
    {
        CloseExplanation();
        m_game.Drag(0, to: (1, 2)).Drag(1, to: (3, 2));
        Assert.Equal(2, GameManager.Instance.FtueManager.FtueBottlesAdded);

        m_game.Settle().Drag(2, to: (2, 2)).Settle();
        Assert.Equal(3, GameManager.Instance.FtueManager.FtueBottlesAdded);
        Assert.Equal(20, m_game.Experience);
    }

    [Fact]
    public void An_unfinished_tutorial_begins_again_and_keeps_the_music_switch_and_the_coins()
    {
        CloseExplanation();
        m_game.Drag(0, to: (1, 2)).Settle().Tap(Buttons.SETTINGS).Tap(Buttons.MUSIC).Tap(Buttons.HOME).Play();
        Assert.Equal(0, m_game.Grid.GetBottleCount());
        Assert.Equal(m_game.Tray.Coasters, m_game.Tray.FtueCoasters);
        Assert.False(m_game.Hand.ReadsPointer);
        CloseExplanation();
        Assert.Equal("1144", m_game.Drag(0, to: (1, 2))[1, 2]);

        m_game.Quit();
        m_game.Open();
        Assert.Equal((0, 150, true), (m_game.Grid.GetBottleCount(), m_game.Coins, Umbrella.Audio.MusicEnabled));
        Assert.True(m_game.Shows<PopUpMergeFtue>());
    }

    private void CloseExplanation()
    {
        var button = m_game.The<PopUpMergeFtue>().m_continueButton;
        m_game.Until(() => button.IsRunning).Pass(0.5f).Tap(button);
    }
}
