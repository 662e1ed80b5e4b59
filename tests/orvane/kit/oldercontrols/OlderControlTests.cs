/*
 * Feeds pointer input to the drag, offset and joystick controls and compares the calls that reach
 * a ControlRig, noted as one text. Drag presses and then visits distances measured from the press,
 * and it leaves the pointer down until Release. A control has to know its receiver before the
 * input it is to pass on.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class OlderControlTests : IDisposable
{
    private readonly ControlRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void A_drag_sends_every_frame_s_movement_once_it_has_left_the_dead_zone()
    {
        Spawn(new DragControl { m_factor = 2 }).RegisterControllable(m_rig);
        m_rig.Drag(30, 60, 60, 70).Release();
        m_rig.Drag(30).Release();
        // A thousand pixels count as 1, times the factor of 2. Staying at 30 sends nothing;
        // reaching 60 sends the whole way as 0.12, standing still sends 0, and ten more pixels
        // send 0.02.
        Assert.Equal("start 0.12 0 0.02 stop start stop", m_rig.Heard);
    }

    [Fact]
    public void An_offset_control_takes_up_a_press_in_progress()
    {
        m_rig.Drag();
        Spawn(new OffsetControl()).RegisterControllable(m_rig);
        m_rig.Host.Step().MovePointer(ControlRig.Start + new Vector2(100, 0)).MovePointer(ControlRig.Start).Release();
        // The value is the distance from the press, not the latest movement, so coming back to the
        // start gives 0 and not -0.1.
        Assert.Equal("start 0.1 0 stop", m_rig.Heard);
    }

    [Theory]
    [InlineData(true, false, "start 0.5 1 0.1", 0)]
    [InlineData(false, false, "start 0 0 0.5 1 0", 0)]
    [InlineData(true, true, "start 0.5 1 -0.4", 100)]
    public void A_joystick_steers_what_is_on_its_object(bool deadZoneOnce, bool follows, string heard, float backOffset)
    {
        var stick = Spawn(new VirtualJoystick { m_deadZoneOnlyOnFirstDrag = deadZoneOnce, m_followInput = follows });
        // The rig is added to the stick's own object and not registered, so the stick has to find
        // it there.
        stick.SceneObject.Add(m_rig);
        stick.RegisterUIVisuals(m_rig.Back, m_rig.Handle, m_rig.Canvas);
        m_rig.Drag(20, 100, 300, 20);
        // Full deflection is 200 pixels, so 100 gives 0.5 and 300 is cut to 1. A following stick
        // has by then been pulled along by 100, which makes 20 count as (20 - 100) / 200 = -0.4.
        Assert.Equal((heard, (backOffset, 20)), (m_rig.Heard, m_rig.Visuals));
    }

    [Theory]
    [InlineData("input off", false)]
    [InlineData("disabled", true)]
    [InlineData("destroyed", true)]
    public void A_joystick_that_is_switched_off_sends_one_stop_and_then_nothing(string how, bool visualsStay)
    {
        var stick = Spawn(new VirtualJoystick());
        stick.RegisterControllable(m_rig);
        stick.RegisterUIVisuals(m_rig.Back, m_rig.Handle, m_rig.Canvas);
        m_rig.Drag();
        if (how == "input off")
            stick.ToggleInputEnabled(false);
        else if (how == "disabled")
            stick.Enabled = false;
        else
            stick.DestroyNow();
        // The stop has already been sent when the stick went off, so neither this release nor the
        // new drag may add a word.
        m_rig.Host.Release();
        m_rig.Drag(100);
        Assert.Equal(("start stop", visualsStay), (m_rig.Heard, m_rig.Back.Active));
    }

    [Fact]
    public void A_joystick_on_fixed_steps_sends_once_for_each()
    {
        Spawn(new VirtualJoystick()).RegisterControllable(m_rig, useFixedUpdate: true);
        m_rig.Drag();
        // The move is reported without a frame of its own. The single step after it holds three
        // fixed steps, and each sends the same 0.5.
        Pointer.Report(new PointerEvent(PointerAction.Move, ControlRig.Start + new Vector2(100, 0)));
        m_rig.Host.Step(1, 3 * Clock.FIXED_DELTA);
        Assert.Equal("start 0.5 0.5 0.5", m_rig.Heard);
    }
}
