/*
 * Checks the drag, offset and joystick controls, and the widget that draws the stick, by dragging
 * over the 1000-pixel screen of a ControlRig. Steering spawns a control and registers the rig as
 * its listener. The rig then logs start, changes and stop as one string, which the tests compare.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class TouchControlTests : IDisposable
{
    private readonly ControlRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(typeof(OVDragControl), "start 0.008 0.092 0 0.5 -0.596 stop")]
    [InlineData(typeof(OVOffsetControl), "start 0.1 0.6 stop")]
    [InlineData(typeof(OVVirtualJoystick), "start 0.5 1 0 stop")]
    public void Each_control_sends_its_own_signal_and_only_when_it_changes(Type kind, string heard)
    {
        var control = Steering((OVControlBase)Activator.CreateInstance(kind)!);
        control.GetControlSettings().outputScale = 2;
        // With scale 2, the drag control sends each frame's movement: 4 pixels give 0.008, the
        // next 46 give 0.092. The offset control sends the distance from the press, 50 giving 0.1.
        // The joystick divides by its radius of 100 and sends that unscaled. The move after the
        // release must stay unheard.
        m_rig.Drag(4, 50, 50, 50, 300, 2).Release().MovePointer(Vector2.Zero);
        Assert.Equal(heard, m_rig.Heard);
        Assert.Contains("Raw Output: (0.00, 0.00)", control.ToString());
    }

    [Fact]
    public void A_squared_stick_reaches_the_corners_and_describes_itself()
    {
        var stick = Steering(new OVVirtualJoystick { Settings = { outputScale = 2 } });
        stick.Settings.joystickShape = OVVirtualJoystick.JoystickShape.Squared;
        // The offset (50, 50) is (0.5, 0.5) of the radius, with length 0.707, and the squared
        // shape gives that length to both axes. Far out on the diagonal both reach 1.
        m_rig.Drag().MovePointer(ControlRig.Start + new Vector2(50)).MovePointer(ControlRig.Start + new Vector2(200, -200));
        Assert.Equal("start 0.707/0.707 1/-1", m_rig.Heard);
        Assert.Equal(
            "MouseDown: True\nPress Position: (300, 400, 0)\nRaw Output: (1.00, -1.00)\n"
            + "Scaled Output: (2.00, -2.00)\nOutput Magnitude: 2.83\n",
            stick.ToString());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 200)]
    public void The_widget_shows_the_stick_while_it_is_held(bool follows, float backOffset)
    {
        Steering(new OVVirtualJoystick { Settings = { followInput = follows } });
        var widget = new JoystickWidget { m_background = m_rig.Back, m_handle = m_rig.Handle };
        new SceneObject("Widget", new CanvasRect().As(out var rect), widget).Spawn(m_rig.Canvas.Transform);

        m_rig.Drag(300);
        // The handle stays under the finger at 300. A following back trails it by the radius, 300
        // - 100 = 200.
        Assert.Equal(((backOffset, 300), true, new Vector2(200)), (m_rig.Visuals, m_rig.Back.Active, rect.Size));
        m_rig.Host.Release();
        Assert.False(m_rig.Back.Active || m_rig.Handle.Active);
    }

    [Fact]
    public void Scaled_positions_are_still_measured_against_the_width_in_pixels()
    {
        Display.DotsPerInch = 500;
        Steering(new OVOffsetControl { Settings = { useDPI = true } });
        // 200 of 1000 pixels times 500 is a scaled position of 100, and 100 / 1000 gives 0.1.
        m_rig.Drag(200);
        Assert.Equal("start 0.1", m_rig.Heard);
    }

    [Fact]
    public void Listeners_can_come_and_go_during_a_press_and_hear_it_end_with_the_control()
    {
        var control = Steering(new OVDragControl());
        control.RegisterControllable(null);
        // The listener removes itself from inside its own start call, so the control's list
        // changes while it is being notified. It still gets its stop, and no offsets after that.
        m_rig.Started = () => control.DeregisterControllable(m_rig);
        m_rig.Drag(100);
        Assert.Equal("start stop", m_rig.Heard);

        m_rig.Started = null;
        control.RegisterControllable(m_rig);
        // Registering again in mid-press repeats the start but adds no second entry, so destroying
        // the control sends a single stop.
        control.RegisterControllable(m_rig);
        control.DestroyNow();
        m_rig.Host.Release();
        Assert.Equal("start stop start start stop", m_rig.Heard);
    }

    private T Steering<T>(T control) where T : OVControlBase
    {
        Spawn(control).RegisterControllable(m_rig);
        return control;
    }
}
