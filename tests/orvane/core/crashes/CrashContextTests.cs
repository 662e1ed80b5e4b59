/*
 * Checks what the kit tells its crash reporter and its social service as it launches, loses and
 * regains focus, and completes a level. Both are fakes added to the kit's services before Launch,
 * and they record the calls made to them for the tests to read.
 */
using OVCore;
using OVCore.Firebase;
using OVCore.Utils;

namespace Tests.Core;

public sealed class CrashContextTests : IDisposable
{
    private readonly KitHost m_kit = new() { BeforeStart = bootstrap => bootstrap.SceneObject.Add(new OVGameplay.Analytics()) };
    private readonly RecordingCrashReporter m_crashes = new();

    public CrashContextTests() => m_kit.Services.Add(m_crashes);

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void The_context_follows_pauses_and_completed_levels()
    {
        m_kit.Launch().Step(2);
        Assert.Equal((true, ""), (m_crashes.IsCollectionEnabled, m_crashes.UserId));
        Assert.Equal((VendorID.get(), "None", "{}"), (Key("device_id"), Key("current_ad_type"), Key("waterfall_status")));

        m_kit.SetFocus(false);
        Assert.Equal("True", Key("app_in_background"));
        m_kit.SetFocus(true);
        Assert.Equal("False", Key("app_in_background"));

        Umbrella.GameCore.ProgressManager.OverrideLevel(5);
        Umbrella.GameCore.ProgressManager.CompleteStage(levelSize: 1);
        // The line names the level just completed, 5, while the key already holds the next one, 6.
        Assert.Equal(("User completed level 5", "6"), (Assert.Single(m_crashes.Lines), Key("level")));
    }

    [Fact]
    public void A_failed_dependency_check_leaves_reporting_off()
    {
        m_crashes.Dependencies = Task.FromResult(DependencyStatus.Unavailable);
        m_kit.ExpectError("Could not resolve all Firebase dependencies: Unavailable").Launch().Step(2);
        // Logged after the failed check on purpose: the call must neither throw nor reach the
        // reporter, and the one error is that of the check itself.
        FirebaseManager.LogException(new IOException());
        Assert.Equal((1, 0, 0), (m_kit.Errors.Count(), m_crashes.Keys.Count, m_crashes.Exceptions.Count));
    }

    [Fact]
    public void The_social_service_hears_of_the_launch_and_of_each_return()
    {
        var social = new Social();
        m_kit.Services.Add(social);
        m_kit.Launch().Step(2).SetFocus(false);
        // Losing focus activates nothing; only the launch has counted so far.
        Assert.Equal(1, social.Activations);
        m_kit.SetFocus(true);
        Assert.Equal(2, social.Activations);
    }

    private string Key(string name) => m_crashes.Keys[name];

    private sealed class Social : ISocialService
    {
        public bool IsInitialized { get; private set; }

        public int Activations { get; private set; }

        public void Init(Action completed)
        {
            // Set before the callback, so that code run by it already finds the service
            // initialized.
            IsInitialized = true;
            completed();
        }

        public void ActivateApp() => Activations++;
    }
}
