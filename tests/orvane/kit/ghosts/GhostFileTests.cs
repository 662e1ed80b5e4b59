/*
 * Checks how GhostManager turns a recording into a numbered JSON file and how such files come back
 * as ghosts. A recording runs from StartRecording through timed calls of Record to
 * FinishRecording, which writes below the host's data folder. The loading tests read entries that
 * BuildIn has put into the host's catalog, so a recorded file has to be copied there before it can
 * be played.
 */
using OVGameplay;
using static OVGameplay.GhostManager;

namespace Tests.Kit;

public sealed class GhostFileTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    private static GhostManager Ghosts => GhostManager.Instance;

    private string Folder => Path.Combine(m_host.DataFolder, "Resources", "GhostData");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void The_file_holds_the_samples_that_were_due_with_what_was_raised_before_each()
    {
        // At 8 samples a second one is due every 0.125 s. The start takes the first, and the three
        // steps of 0.0625 s make 0.1875 s, so one more is due and the second Record after the
        // resume adds nothing.
        Ghosts.m_frameRate = 8;
        Ghosts.RecordEvent(1);
        Ghosts.StartRecording(new Vector3(1, 2, 3), Quaternion.Identity);
        Ghosts.Record(Vector3.One, default);
        Ghosts.PauseRecording();
        // Events and metadata raised during the pause go into the next sample, while the event
        // from before the start is lost. The 8 in the file is bit 3 alone: number 35 leaves no bit
        // of its own.
        Ghosts.RecordEvent(3);
        Ghosts.RecordEvent(35);
        Ghosts.AddMetadata(7, 0.1f);
        m_host.Step(3, 0.0625f);
        Ghosts.Record(Vector3.One, default);
        Ghosts.ResumeRecording();
        Ghosts.Record(Vector3.UnitX, Quaternion.Identity);
        Ghosts.Record(Vector3.One, default);
        Ghosts.FinishRecording("A");
        Ghosts.FinishRecording("A");

        string expected = """
            {"m_fileName":"Track_lA_g0","m_recordingTime":0.1875,"m_frameRate":8,"m_frames":[
            {"position":{"x":1,"y":2,"z":3},"rotation":{"x":0,"y":0,"z":0,"w":1},"events":0,"metadata":[]},
            {"position":{"x":1,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1},"events":8,"metadata":[
            {"key":7,"vector3Value":{"x":0,"y":0,"z":0},"integerValue":0,"floatValue":0.1}]}]}
            """.ReplaceLineEndings("");
        // Decoding the raw bytes keeps a byte order mark in the text, so one would fail the
        // comparison. Assert.Single also shows that the second FinishRecording wrote no file.
        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder)))));
    }

    [Fact]
    public void A_recorded_run_plays_back_along_its_path_after_a_relaunch()
    {
        // The recording begins at a clock time other than zero, so playback fits the path only if
        // the file counts time from the start of the recording.
        m_host.Step(20);
        Ghosts.StartRecording(PathAt(0), Quaternion.Identity);
        for (int frame = 1; frame <= 120; frame++)
        {
            m_host.Step();
            Ghosts.Record(PathAt(frame / 60f), Rotations.Euler(0, frame, 0));
        }
        Ghosts.FinishRecording("7");
        BuildIn("Track_l7_g0", File.ReadAllText(Path.Combine(Folder, "Track_l7_g0.bytes")));
        m_host.Relaunch();

        var driver = new GhostDriver(new GhostPlayer { m_lerpTime = 0 });
        Assert.Equal(1, Ghosts.BuildFileNamesForLevel("7", CompareType.TIME));
        driver.Player.StartPlayback(Ghosts.GetAndRemoveGhostData(0));
        // The run lasts 120 frames, or 2 s, and turns one degree a frame, which is why the frame
        // number serves as the expected angle. Checks end shortly after 1.8 s, before the ghost
        // finishes.
        while (Clock.Time < 1.8)
        {
            m_host.Step(10);
            Assert.InRange(Vector3.Distance(PathAt((float)Clock.Time), driver.Position), 0, 0.05f);
            Assert.Equal(Clock.Frame, driver.Rotation.ToEuler().Y, 2f);
        }
        m_host.StepSeconds(1);
        Assert.Equal(("finish", 0), (driver.Heard, Ghosts.GetNumLoadedRecordings()));

        static Vector3 PathAt(float seconds) => new(MathF.Sin(seconds), seconds, MathF.Cos(seconds));
    }

    [Fact]
    public void A_recording_takes_the_first_number_that_is_neither_built_in_nor_on_the_disk()
    {
        BuildIn("Track_lA_g0", "{}");
        BuildIn("Track_lA_g2", "{}");
        RecordAs("A");
        RecordAs("A");
        // Number 0 is built in, so the first recording takes 1. For the second, 1 is on the disk
        // and 2 is built in, which leaves 3.
        Assert.Equal(["Track_lA_g1.bytes", "Track_lA_g3.bytes"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_recording_never_takes_the_name_of_a_file_too_large_to_read_or_of_a_folder()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "Track_lA_g1.bytes"));
        // The file is closed before the recording starts, and at 65 MB it is one above the limit
        // of 64.
        using (var large = File.Create(Path.Combine(Folder, "Track_lA_g0.bytes")))
            large.SetLength(65 << 20);
        RecordAs("A");
        Assert.Equal(65 << 20, new FileInfo(Path.Combine(Folder, "Track_lA_g0.bytes")).Length);
        Assert.True(File.Exists(Path.Combine(Folder, "Track_lA_g2.bytes")));
    }

    /// <summary>A recording beyond what a file may hold is never written, as it could never be read back.</summary>
    [Fact]
    public void A_recording_larger_than_a_file_may_hold_is_not_written_and_said_once()
    {
        m_host.ExpectError("would hold more than 64 MB");
        Ghosts.m_frameRate = 8;
        Ghosts.StartRecording(Vector3.Zero, Quaternion.Identity);
        // An entry with a six-digit key takes about 84 bytes of JSON, so a million come to some 84
        // MB. They are written with the next sample, which is why a Record that is due must
        // follow.
        for (int entry = 0; entry < 1_000_000; entry++)
            Ghosts.AddMetadata(entry, 0.1f);
        m_host.StepSeconds(0.5f);
        Ghosts.Record(Vector3.One, Quaternion.Identity);
        Ghosts.FinishRecording("A");

        Assert.Single(m_host.Errors, line => line.Contains("would hold more than 64 MB"));
        Assert.Empty(Directory.GetFiles(m_host.DataFolder, "*.bytes*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("/../../x", 0, @"\n Cannot create file.")]
    [InlineData(@"\..\..\x", 0, @"\n Cannot create file.")]
    [InlineData("A", 1, @"\n Cannot create file.")]
    [InlineData("A", 2, @"\n Cannot write to file.")]
    public void A_bad_id_or_a_failing_disk_leaves_an_error_and_no_file(string id, int failingWrite, string error)
    {
        int writes = 0;
        // The count goes up for writes alone, as && skips it for other operations. It is 1 at the
        // first write, so a failingWrite of 0 never matches and those rows must fail through their
        // id.
        m_host.ExpectError(error).Files.FailsWhen = (operation, _) => operation == "Write" && ++writes == failingWrite;
        RecordAs(id);
        Assert.Single(m_host.Errors);
        // The search covers the whole data folder, since "/../../x" would otherwise lead out of
        // GhostData and leave x_g0.bytes in Resources. The pattern's last star also finds names
        // with something after the extension.
        Assert.Empty(Directory.GetFiles(m_host.DataFolder, "*.bytes*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(CompareType.TIME, "3 5 9")]
    [InlineData(CompareType.FRAMES, "9 3 5")]
    [InlineData((CompareType)7, "5 3 9")]
    public void A_level_s_readable_ghosts_are_loaded_up_to_the_first_gap(CompareType order, string times)
    {
        BuildIn("Track_lA_g0", """{"m_recordingTime":5,"m_frames":[{}]}""");
        BuildIn("Track_lA_g1", """{"m_recordingTime":3,"m_frames":[{},{}]}""");
        BuildIn("Track_lA_g2", """{"m_frames":null}""");
        BuildIn("Track_lA_g3", """{"m_recordingTime":9,"m_frames":[{},{},{}]}""");
        BuildIn("Track_lA_g5", "{}");
        m_host.ExpectError(@"GhostData/Track_lA_g2\n Cannot open file.");

        // Number 2 has no frames and is passed over with an error; number 4 is missing and ends
        // the search, so 5 is not reached. TIME sorts upward, FRAMES puts the most frames first,
        // and an unknown order keeps the order of loading.
        Assert.Equal(3, Ghosts.BuildFileNamesForLevel("A", order));
        // Indices -1 and 3 are out of range and give null, which Join writes as empty text: hence
        // the space at either end.
        Assert.Equal(
            $" {times} ", string.Join(' ', Enumerable.Range(-1, 5).Select(i => Ghosts.GetGhostData(i)?.m_recordingTime)));
    }

    private static void RecordAs(string id)
    {
        Ghosts.StartRecording(Vector3.Zero, Quaternion.Identity);
        Ghosts.FinishRecording(id);
    }

    private void BuildIn(string name, string json) => m_host.Catalog.Add(STORE_PATH + name, () => new ResourceFile(json));
}
