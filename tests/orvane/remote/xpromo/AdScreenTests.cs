/*
 * Runs the close counter and the clearing pop-ups of the ad screen in a simulated kit. The tests
 * build the components in code, move time by stepping the kit and then look at what is shown,
 * active or still alive.
 */
using OVAds;
using OVCore;
using OVCore.UI;
using OVXPromo.Display;
using Vialbloom.Content;

namespace Tests.Remote;

public class AdScreenTests
{
    [Fact]
    public void The_close_counter_runs_on_real_time_and_gives_way_to_its_button()
    {
        using var kit = KitHost.Start();
        int exits = 0;
        XPromoDisplayDriverEvents.OnExitButtonPressedEvent.Add(() => exits++);
        var counter =
            new CloseCounterController { m_timerText = new Label(), m_timerSprite = new Image(), m_button = new Button() };
        var button = Ui.Cover(Colour.White, counter.m_button);
        button.Active = false;
        Ui.Box("Ad", counter, counter.m_timerSprite, Ui.Box("Time", counter.m_timerText), button).Filling()
            .Spawn(Umbrella.Core.GetCanvas()!.Transform);
        // With the scaled clock stopped, the counter can only advance on real time.
        Clock.Scale = 0;
        counter.SetTotalTime(3);
        counter.StartTimer();

        kit.StepSeconds(1.5f);
        // Half of the 3 seconds have run. The pause must hold through the next 5, so the 1.5
        // seconds left show as 2 and the sprite stays half filled.
        counter.EnableTimer(false);
        kit.StepSeconds(5);
        Assert.Equal(("2", false), (counter.m_timerText.Text, button.Active));
        Assert.Equal(0.5f, counter.m_timerSprite.Fill, tolerance: 0.01f);

        counter.EnableTimer(true);
        // 1.6 seconds more make 3.1 in all, just past the total, so the button is there to take
        // the click.
        kit.StepSeconds(1.6f).Click(button);
        Assert.Equal((false, 1), (counter.m_timerText.SceneObject.Active, exits));
    }

    [Fact]
    public void Each_clearing_pop_up_closes_the_one_before_even_after_an_older_one_has_gone()
    {
        using var kit = KitHost.Start();
        List<ClearInterstitialPopUp> shown = [];
        for (int i = 0; i < 3; i++)
        {
            shown.Add(PopUpBase.InitialisePopup<ClearInterstitialPopUp>(Ui.Box("Clear", new ClearInterstitialPopUp()))!);
            kit.Step();
        }
        // By the third showing the first pop-up is already gone, and the second must still be
        // found and closed.
        Assert.Equal([false, false, true], shown.Select(popUp => popUp.Exists()));
    }
}
