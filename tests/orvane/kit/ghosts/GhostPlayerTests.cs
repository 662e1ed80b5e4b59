/*
 * Plays a made-up ghost through GhostPlayer and reads from a GhostDriver where it stands and what
 * was raised. Playing builds the ghost so that its x equals the frame number, which lets a test
 * read the playback time off the position. Steps are sized in ghost frames, and speed and rubber
 * banding multiply them.
 */
using OVGameplay;

namespace Tests.Kit;

/// <summary>The ghost has 16 frames a second, each one unit further along x, with its number as event and metadata.</summary>
public sealed class GhostPlayerTests : IDisposable
{
    private const float GHOST_FRAME = 1 / 16f;

    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_jump_fires_every_frame_passed_and_a_rewind_fires_none_again()
    {
        var driver = Playing(frames: 5);
        driver.Player.SetSpeedModifier(2);
        // At double speed the first step covers two ghost frames and the second half a one, giving
        // 2.5. Events of both passed frames are raised, those of the starting frame are not.
        m_host.Step(1, GHOST_FRAME).Step(1, GHOST_FRAME / 4);
        Assert.Equal(("1[1] 31[1] 2[2] 31[2] [2]", 2.5f), (driver.Heard, driver.Position.X));

        // A rewind beyond the start stops at frame 0, so half a step at double speed leads to 1.
        // Frames 1 and 2 then pass silently, and 3 is the first to be heard again.
        driver.Player.Rewind(9);
        m_host.Step(1, GHOST_FRAME / 2);
        Assert.Equal(1, driver.Position.X);
        m_host.Step(4, GHOST_FRAME);
        Assert.EndsWith("[2] 3[3] 31[3] [3] finish", driver.Heard);
    }

    [Fact]
    public void A_ghost_of_two_frames_is_played_from_the_one_to_the_other()
    {
        var driver = Playing(frames: 2);
        m_host.Step(1, GHOST_FRAME / 2);
        Assert.Equal(("", 0.5f), (driver.Heard, driver.Position.X));
        m_host.Step(1, GHOST_FRAME / 2);
        Assert.Equal("finish", driver.Heard);
    }

    [Fact]
    public void A_reset_starts_over_from_where_the_player_stands_and_takes_up_rubber_banding()
    {
        var driver = Playing(frames: 30);
        m_host.Step(3, GHOST_FRAME);
        driver.Player.SceneObject.At(0, 8, 0);
        (driver.Player.m_lerpTime, GhostManager.Instance.m_useRubberBandingOnPlay, driver.Moves) = (0.5f, true, false);
        GhostPlayer.SendGhostResetEvent();
        // No playback time passes while the driver reports that it is not moving, so these steps
        // must not count below.
        m_host.Step(5);
        driver.Moves = true;

        m_host.Step(2, GHOST_FRAME);
        // Two steps at a rubber banding value of 2 make four ghost frames, or 0.25 s, which is
        // half of the lerp time. The ghost is thus halfway between (0, 8, 0) and (4, 0, 0); at 0.5
        // s the blend is over.
        Assert.Equal(new Vector3(2, 4, 0), driver.Position);
        Assert.Contains("[3] 1[1]", driver.Heard);
        m_host.Step(2, GHOST_FRAME);
        Assert.Equal(new Vector3(8, 0, 0), driver.Position);
    }

    private static GhostDriver Playing(int frames)
    {
        var driver = new GhostDriver(new GhostPlayer { m_lerpTime = 0, m_fixedUpdate = false });
        // Bit 31 is the sign bit of the int, so each sample also covers a negative event mask.
        var samples = Enumerable.Range(0, frames)
            .Select(i => new GhostManager.Frame { position = new(i, 0, 0), events = 1 << i | 1 << 31, metadata = [new(i, 0)] });
        driver.Player.StartPlayback(new() { m_frameRate = 1 / GHOST_FRAME, m_frames = [.. samples] });
        return driver;
    }
}
