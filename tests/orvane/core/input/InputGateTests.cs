/*
 * Tests which pointer presses the game sees through Umbrella.Core, given the finger limit, the
 * pop-ups on show and the interstitial flag. A test changes the input interface in the start
 * callback, reports a press through the host or Pointer, and then asks for the button state. Show
 * and the small pop-up classes open and close the gate.
 */
using OVCore;
using OVCore.Input;
using OVCore.UI;

namespace Tests.Core;

public class InputGateTests
{
    [Fact]
    public void A_click_within_one_frame_is_down_and_up_in_that_frame_only()
    {
        using var kit = KitHost.Start();
        var watcher = new SceneObject("Watcher").Spawn().Add(new Watcher());
        kit.Click(Vector2.One).Step();
        // Click runs one frame and Step another. The first sees both edges of the press, the
        // second neither.
        Assert.Equal([(true, true), (false, false)], watcher.Frames);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_as_many_fingers_count_as_the_settings_allow(int maxFingerCount, bool secondCounts)
    {
        using var kit = KitHost.Start(bootstrap => bootstrap.m_inputInterface!.m_maxFingerCount = maxFingerCount);
        Pointer.Report(new PointerEvent(PointerAction.Press, Vector2.One, Id: 1));
        kit.Step();
        // Only the finger with Id 1 is pressed, so -1 and 0 stay up in both rows, and 1 is down
        // just when two fingers are allowed.
        Assert.Equal([false, false, secondCounts], ((int[])[-1, 0, 1]).Select(Umbrella.Core.GetMouseButton));
    }

    [Fact]
    public void The_gate_is_shut_while_any_pop_up_of_exactly_a_listed_class_is_showing()
    {
        using var kit = KitHost.Start(bootstrap => bootstrap.m_inputInterface!.m_popUpsToStopInput = [typeof(Listed)]);
        kit.Press(Vector2.One);
        Show(new Derived());
        Assert.True(Umbrella.Core.GetMouseButton(0));

        var (first, second) = (Show(new Listed()), Show(new Listed()));
        // One listed pop-up is still showing after this, so the gate must stay shut until the
        // second goes too.
        first.DestroyNow();
        Assert.False(Umbrella.Core.GetMouseButton(0));
        second.DestroyNow();
        Assert.True(Umbrella.Core.GetMouseButton(0));
    }

    [Fact]
    public void An_interstitial_shuts_the_gate_until_any_pop_up_closes()
    {
        using var kit = KitHost.Start();
        kit.Press(Vector2.One);
        Scenes.Find<OVInputController>()!.m_interstitialShowing = true;
        Assert.False(Umbrella.Core.GetMouseButton(0));

        // Opening the pop-up is not what matters: its closing clears the interstitial flag, though
        // the flag was set by hand and not by this pop-up.
        Show(new Listed()).DestroyNow();
        Assert.True(Umbrella.Core.GetMouseButton(0));
    }

    [Fact]
    public void Without_a_gate_no_pointer_is_down()
    {
        using var kit = KitHost.Start(bootstrap => bootstrap.m_inputInterface = null);
        kit.Press(Vector2.One);
        Assert.False(Umbrella.Core.GetMouseButton(0));
    }

    private static SceneObject Show(PopUpBase popUp) =>
        PopUpBase.InitialisePopup<PopUpBase>(new SceneObject("PopUp", popUp))!.SceneObject;

    /// <summary>Several show at once, as pop-ups that come over others do.</summary>
    private class Listed : PopUpBase
    {
        protected override bool ShowsOverOthers => true;
    }

    /// <summary>
    /// Differs from its base in type alone, which shows that the list matches the exact class and
    /// not its subclasses.
    /// </summary>
    private sealed class Derived : Listed;

    private sealed class Watcher : Component
    {
        public List<(bool Down, bool Up)> Frames { get; } = [];

        protected override void OnFrame() => Frames.Add((Umbrella.Core.GetMouseButtonDown(0), Umbrella.Core.GetMouseButtonUp(0)));
    }
}
