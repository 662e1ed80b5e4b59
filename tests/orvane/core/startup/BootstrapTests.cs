/*
 * Takes the start-up object through whole app lives: launch, loss of focus, quit and relaunch.
 * Most tests use KitHost, while the one without settings puts a bare Bootstrap on a HeadlessHost.
 * What was saved is judged after a new launch, because values still in memory would not show
 * whether a save took place.
 */
using OVCore;
using OVCore.Devices;
using OVCore.Events;
using OVCore.SaveData;

namespace Tests.Core;

public class BootstrapTests
{
    private const string KEY = BucketGameplaySubmodule.SCORE_MANAGER_BEST_SCORE;

    [Fact]
    public void Modules_start_in_their_order_and_the_listed_objects_last()
    {
        List<string> steps = [];
        using var kit = KitHost.Start(bootstrap =>
        {
            AppDelegateLoudspeaker.ApplicationReadyToRecieveMessages.Add(() => Note("relay"));
            CoreEvents.OnIDFACompleted.Add(() => Note("tracking"));
            CoreEvents.OnSplashScreenCompleted.Add(fromSplash => Note($"splash {fromSplash}"));
            bootstrap.m_sceneExecutionOrder = [Listed("first"), Listed("second")];
            // The children are added in reverse, so first can come before second only by following
            // m_sceneExecutionOrder.
            bootstrap.SceneObject.With([.. Enumerable.Reverse(bootstrap.m_sceneExecutionOrder)]);
        });
        // The number is how many access objects exist by then: 8 means Core to Localisation, 10
        // adds Ads and CrossPromotion, and 13 adds the rest. The relay is notified twice, before
        // the first module and again after ten.
        Assert.Equal(["relay: 0", "tracking: 0", "splash False: 8", "relay: 10", "first: 13", "second: 13"], steps);

        SceneObject Listed(string name) => new(name, new Reporter(() => Note(name))) { Active = false };

        // Notes how many of the access objects exist at a step, which must be the first so many.
        void Note(string step)
        {
            object?[] access =
            [
                Umbrella.Core, Umbrella.GameCore, Umbrella.Server, Umbrella.GameSettings, Umbrella.Analytics, Umbrella.GDPR,
                Umbrella.Attribution, Umbrella.Localisation, Umbrella.Ads, Umbrella.CrossPromotion, Umbrella.Rating,
                Umbrella.Audio, Umbrella.Haptics,
            ];
            steps.Add($"{step}: {access.Count(started => started is not null)}");
            // Past the leading objects that exist the remainder must be null, so a count of 8
            // cannot hide a gap.
            Assert.All(access.SkipWhile(started => started is not null), Assert.Null);
        }
    }

    [Fact]
    public void A_second_start_up_object_removes_itself_and_starts_nothing()
    {
        using var kit = KitHost.Start();
        var first = Scenes.Find<Bootstrap>();
        kit.Catalog.AddScene("Later", () => [new SceneObject("Second", new Bootstrap())]);
        Scenes.Load("Later");
        kit.Step(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<Bootstrap>()));
        Assert.Null(Scenes.Find("Second"));
        Assert.Single(Scenes.FindAll<DeviceSettingsManager>());
    }

    [Fact]
    public void The_kit_starts_pauses_and_quits_with_no_settings_at_all()
    {
        var catalog = new Catalog().AddScene("First", () => [new SceneObject("Bootstrap", new Bootstrap())]);
        using var host = HeadlessHost.Start(catalog);
        host.Step().Relaunch();
        Assert.Equal(2, Umbrella.Core.GetUseStats()!.GetNumberOfBoots());
    }

    [Fact]
    public void Losing_the_focus_saves_what_early_listeners_store_and_gaining_it_saves_nothing()
    {
        using var kit = KitHost.Start();
        // Losing the focus stores 1, saves, then stores 2; gaining it stores 3 and then 2. Kill
        // ends the app without a save, so 1 is left only if the save falls between the two groups
        // of listeners.
        CoreEvents.highPriorityOnApplicationPause.Add(pause => Umbrella.Core.SetInt(KEY, pause ? 1 : 3));
        CoreEvents.lowPriorityOnApplicationPause.Add(_ => Umbrella.Core.SetInt(KEY, 2));
        kit.Step().SetFocus(false).SetFocus(true).Kill().Launch();
        Assert.Equal(1, Umbrella.Core.GetInt(KEY));
    }

    [Fact]
    public void Quitting_saves_what_early_listeners_store_even_when_already_paused()
    {
        using var kit = KitHost.Start();
        CoreEvents.highPriorityOnApplicationQuit.Add(() => Umbrella.Core.SetInt(KEY, 1));
        CoreEvents.lowPriorityOnApplicationQuit.Add(() => Umbrella.Core.SetInt(KEY, 2));
        // The pause has already saved by now and KEY is written only on quitting, so reading 1
        // needs another save between the early and the late quit listeners.
        kit.Step().SetFocus(false).Relaunch();
        Assert.Equal(1, Umbrella.Core.GetInt(KEY));
    }

    [Fact]
    public void The_storage_permission_is_asked_for_once_and_only_when_it_is_missing()
    {
        using var kit = new KitHost();
        var phone = new FakePhone();
        kit.Services.Add(phone);
        kit.Launch().Step();
        Assert.Empty(phone.RequestedPermissions);

        phone.HasStoragePermission = false;
        // Two launches without the permission give one request, so the asking is remembered across
        // launches.
        kit.Relaunch().Step().Relaunch().Step();
        Assert.Equal(["android.permission.WRITE_EXTERNAL_STORAGE"], phone.RequestedPermissions);
    }

    private sealed class Reporter(Action onCreated) : Component
    {
        protected override void OnCreated() => onCreated();
    }
}
