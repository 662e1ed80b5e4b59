/*
 * Checks small scene helpers: loading by name, billboards, model swapping, timed destruction and
 * contact listeners. A headless host opens on a main scene holding a camera, and a second, empty
 * scene waits in the catalogue. Tests spawn components, move them or change their flags, then step
 * the host, because loading, facing, timers and contacts take effect during a step.
 */
using OVGameplay;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start(
        new Catalog().AddScene("Scenes/Main.scene", () => [new("Eye", new Camera())]).AddScene("Levels/Level1.scene", () => []));

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Scenes_are_known_by_their_bare_names_and_unknown_ones_are_refused()
    {
        Assert.Equal(["Main", "Level1"], SceneHelper.GetAllSceneNamesInBuildIndex());
        // One true answer fails the check. Level1 is in the catalogue but not open yet, so
        // unloading it is refused as well.
        Assert.False(
            SceneHelper.LoadSceneByName("Level2") || SceneHelper.IsSceneValid("Level2") || SceneHelper.UnloadScene("Level1"));

        // Loading additively keeps Main open, so that it can be unloaded by name afterwards and
        // leave Level1 alone.
        Assert.True(SceneHelper.LoadSceneByName("Level1", SceneMode.Additive));
        m_host.Step();
        Assert.True(SceneHelper.UnloadScene("Main"));
        m_host.Step();
        Assert.Equal("Levels/Level1.scene", Assert.Single(Scenes.Open).Name);
    }

    /// <summary>
    /// From the position used below, the direction back to the camera is (-0.6, 0, -0.8). Facing
    /// the camera's plane ignores that offset and gives -z, and flipping reverses it.
    /// </summary>
    [Theory]
    [InlineData(false, false, -0.6f, -0.8f)]
    [InlineData(true, false, 0, -1)]
    [InlineData(true, true, 0, 1)]
    public void A_billboard_faces_the_camera_and_spans_eighty_pixels_at_any_distance(bool toPlane, bool flips, float x, float z)
    {
        var sign =
            Spawn(new Billboard { m_faceToCameraPlane = toPlane, m_flipForward = flips, m_useHandleSize = true }).Transform;
        foreach (float distance in new[] { 5, 50 })
        {
            sign.Position = new Vector3(0.6f, 0, 0.8f) * distance;
            m_host.Step();
            Near(new Vector3(x, 0, z), sign.Forward);
            // One local unit upwards must cover 80 pixels at both distances, so the scale has to
            // grow with the distance.
            Assert.Equal(80,
                (Camera.Main!.WorldToScreen(sign.ToWorld(Vector3.UnitY)) - Camera.Main.WorldToScreen(sign.Position)).Y, 0.01f);
        }
    }

    [Fact]
    public void A_swapper_replaces_its_model_only_for_another_template_or_by_force()
    {
        int updates = 0;
        var swapper = Spawn(new ModelSwapper { ModelUpdatedEvent = () => updates++ });
        var car = new Template(() => new SceneObject("Car").At(1, 2, 3));
        Assert.True(swapper.UpdateModel(car));
        var first = swapper.ModelInstance!;
        // The template's own offset of (1, 2, 3) is cleared when the model is placed under the
        // swapper.
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
        Assert.False(swapper.UpdateModel(car) || first.IsDestroyed);

        swapper.RefreshModel();
        Assert.True(first.IsDestroyed && swapper.ModelInstance.Exists());
        // A null template removes the model but answers false and raises no event, so the count of
        // 2 comes from the first update and the forced refresh.
        Assert.False(swapper.UpdateModel(null));
        Assert.Equal((null, 2), (swapper.ModelInstance, updates));
    }

    [Fact]
    public void A_doomed_object_goes_on_time_and_one_that_counts_from_its_first_frame_waits_for_that()
    {
        var (now, hidden) = (Spawn(new KillMePlease()), Spawn(new KillMePlease { m_killTime = 1 }));
        var unstarted = Spawn(new KillMePlease { m_onAwake = false, Enabled = false });
        // Its countdown began on waking, so it must run out even while the object is inactive.
        hidden.SceneObject.Active = false;
        m_host.Step();
        Assert.Equal((true, false), (now.IsDestroyed, hidden.IsDestroyed));
        m_host.StepSeconds(1.1f);
        Assert.Equal((true, false), (hidden.IsDestroyed, unstarted.IsDestroyed));
        // Its time starts with its first enabled frame, so the 1.1 seconds already passed did not
        // destroy it, and a single step now does.
        unstarted.Enabled = true;
        m_host.Step();
        Assert.True(unstarted.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData("solid", "hit rub part")]
    [InlineData("trigger", "enter stay exit")]
    [InlineData("flat", "flat")]
    public void Each_kind_of_contact_reaches_its_own_listeners(string kind, string expected)
    {
        List<string> heard = [];
        Collider visitor = kind == "flat" ? new CircleCollider2D() : new SphereCollider();
        // The gate carries colliders and listeners of every kind at once, so a contact that
        // reached the wrong listener would add a word to the result.
        new SceneObject("Gate",
            new BoxCollider { IsTrigger = kind == "trigger" },
            new BoxCollider2D { IsTrigger = true },
            new ExecuteOnCollision
            {
                m_onEnterEvents = contact => Hear("hit", contact.Other),
                m_onStayEvents = contact => Hear("rub", contact.Other),
                m_onExitEvents = contact => Hear("part", contact.Other),
            },
            new ExecuteOnTrigger
            {
                m_onEnterEvents = other => Hear("enter", other),
                m_onStayEvents = other => Hear("stay", other),
                m_onExitEvents = other => Hear("exit", other),
            },
            new ExecuteOnTrigger2D { m_events = other => Hear("flat", other) }).Spawn();
        Spawn(visitor);

        // The visitor starts outside, enters at -0.5, stays at 0.5, has left at 2, and at 3 must
        // cause nothing more. The flat one passes at a depth of 40, which 2D contacts ignore, and
        // its listener hears the entry alone.
        foreach (float x in new[] { -2, -0.5f, 0.5f, 2, 3 })
        {
            visitor.SceneObject.At(x, 0, kind == "flat" ? 40 : 0);
            m_host.Step(1, Clock.FIXED_DELTA);
        }
        Assert.Equal(expected, string.Join(' ', heard));

        void Hear(string what, Collider other) => heard.Add(other == visitor ? what : "the wrong collider");
    }
}
