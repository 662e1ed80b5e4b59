using OVCore.Utils;
using OVServer.Cache;
using OVServer.Server;
using Xunit.Abstractions;

namespace Tests.Backend;

/// <summary>
/// Kills a launch before each step of the disk's work in its first writes of the kept requests, and launches twice after
/// each kill. Each of those launches must find the requests that the killed one had kept, and at most the one it added.
/// </summary>
public sealed class CacheStepKillTests(ITestOutputHelper output) : IDisposable
{
    private const string CURRENT = ServerCache.SAVE_CACHE_SERIALIZED_COMPRESSED_GZIP + "1";

    private readonly BackendRig m_rig = new();

    public static TheoryData<string> Damages => ["none", "the current file cut short", "the current file gone"];

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_kill_before_any_step_of_the_first_writes_loses_no_kept_request_for_the_next_two_launches(string damage)
    {
        var host = m_rig.Host;
        host.Host = host.Host with { PreferenceWriter = new AtOnceScheduler() };
        host.IsOnline = false;
        m_rig.Launch();
        Consent(5);
        host.Step();
        Consent(6);
        host.Step().Kill();
        string current = Path.Combine(host.DataFolder, CURRENT);
        if (damage == "the current file cut short")
            File.WriteAllBytes(current, File.ReadAllBytes(current)[..(int)(new FileInfo(current).Length / 2)]);
        else if (damage == "the current file gone")
            File.Delete(current);
        var start = FolderImage.Of(host.DataFolder);

        Dictionary<string, int> outcomes = [];
        bool isSwept = false;
        for (int kill = 0; !isSwept; kill++)
        {
            start.Restore(host.DataFolder);
            host.Files.KillBeforeStep(kill);
            m_rig.Launch();
            var kept = Kept();
            Consent(7);
            host.Step();
            isSwept = !host.Files.IsKilled;
            host.Kill();

            for (int launch = 0; launch < 2; launch++)
            {
                m_rig.Launch().Host.Step();
                var found = Kept();
                Assert.True(found.SequenceEqual(kept) || found.SequenceEqual([.. kept, 7]),
                    $"{damage}, killed before step {kill}: found [{string.Join(", ", found)}] of [{string.Join(", ", kept)}], 7");
                host.Kill();
                string outcome = $"launch {launch + 1} finds [{string.Join(", ", found)}]";
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            }
        }
        output.WriteLine($"{damage}: {outcomes.Values.Sum() / 2 - 1} steps");
        foreach (var (outcome, count) in outcomes)
            output.WriteLine($"  {count} x {outcome}");
    }

    private static void Consent(long time) => new GDPRServer().UpdateGDPRAgreed("v1", agreed: true, time);

    /// <summary>The device times of the consents that wait for the backend.</summary>
    private List<long> Kept() =>
    [
        .. from entry in m_rig.Server.GetRequestQueue().Values
           let answer = (JsonTable)entry.request.requestData.args!.List("consent_list")![0]!
           select answer.Integer("device_time")!.Value,
    ];
}
