/*
 * Checks how the kit deals with the phone it runs on: advertising id, application messages,
 * keyboards, region, storage permission and the tracking pop-up. A fake phone is registered before
 * the launch, and tests change its answers before launching or relaunching. What a native plugin
 * would report is sent through NativeMessages by object and method name, followed by a step of the
 * kit before the result is read.
 */
using OVCore;
using OVCore.Devices;
using OVCore.UI;
using Vialbloom.Content;

namespace Tests.Core;

public sealed class DeviceTests : IDisposable
{
    private readonly KitHost m_kit = new();
    /// <summary>
    /// Without an id on the phone, callers have to wait until a test sends the message that carries
    /// one.
    /// </summary>
    private readonly FakePhone m_phone = new() { AdvertisingId = null };

    public DeviceTests() => m_kit.Services.Add(m_phone);

    private static DeviceSettings Settings => Scenes.Find<DeviceSettingsManager>()!.Settings;

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void Callers_wait_for_a_well_formed_advertising_id_and_later_ones_have_it_at_once()
    {
        m_kit.Launch();
        List<(string, bool)> answers = [];
        Assert.False(Settings.RunAdvertisingIdPlugin((id, allowed) => answers.Add((id, allowed))));
        // The first message has no separator and the second no true or false, so both are ignored.
        // The third answers the waiting caller, and the repeat finds nobody waiting.
        foreach (string message in (string[])["bare", "id~maybe", "id~False", "id~False"])
            NativeMessages.Send("DeviceSettingsManager", "_OnAdvertisingIDReceived", message);
        m_kit.Step();

        Assert.True(Settings.RunAdvertisingIdPlugin((id, allowed) => answers.Add((id, allowed))));
        // One answer is for the caller that waited and one for the caller that came later.
        Assert.Equal([("id", false), ("id", false)], answers);
    }

    [Fact]
    public void An_application_message_is_relayed_once_though_there_are_two_relays_and_unknown_ones_are_dropped()
    {
        m_kit.Launch();
        List<string> opened = [];
        AppDelegateLoudspeaker.OpenURL.Add(opened.Add);
        NativeMessages.Send("AppDelegateLoudspeaker", "_BroadcastUIApplicationDidOpenURL", "game://level");
        NativeMessages.Send("AppDelegateLoudspeaker", "_Unknown");
        NativeMessages.Send("Nobody", "_BroadcastUIApplicationDidOpenURL");
        m_kit.Step();
        Assert.Equal(["game://level"], opened);
        // Both relays did start, so the single entry above shows that the message was not passed
        // on twice.
        Assert.Equal(2, m_phone.BroadcastStarts);
    }

    [Fact]
    public void Keyboards_are_named_in_their_own_language_and_unknown_ones_are_left_out()
    {
        m_phone.Keyboards = ["de_AT", "", "no_such_tongue", "en"];
        m_kit.Launch();
        // Underscores become hyphens, the order is kept, and the name is that of the language
        // alone, without the region.
        Assert.Equal([new("de-AT", "Deutsch"), new("en", "English")], Settings.GetKeyboards());
    }

    /// <summary>
    /// Without a region on the device, the country comes from the backend's player, so the test has
    /// to wait for that player first.
    /// </summary>
    [Theory]
    [InlineData("GB", "GB")]
    [InlineData(null, "SE")]
    public void The_device_region_wins_over_the_country_of_the_backend_player(string? deviceRegion, string region)
    {
        using var backend = new LoopbackBackend().Serving(m_kit);
        m_phone.Country = deviceRegion;
        m_kit.Launch().AwaitUntil(() => Umbrella.Server.GetHasAuthPlayer());
        Assert.Equal(region, Umbrella.Core.DeviceGetRegion());
    }

    [Fact]
    public void Storage_is_asked_for_at_the_first_launch_without_it_and_never_again()
    {
        m_kit.Launch().Step();
        Assert.Empty(m_phone.RequestedPermissions);
        m_phone.HasStoragePermission = false;
        // The permission is still missing at the second relaunch, which therefore shows that the
        // request is remembered across launches.
        m_kit.Relaunch().Step().Relaunch().Step();
        Assert.Equal(["android.permission.WRITE_EXTERNAL_STORAGE"], m_phone.RequestedPermissions);
    }

    [Fact]
    public void The_tracking_step_ends_at_once_unanswered()
    {
        m_kit.Launch();
        // Even with this value stored, the step must end within the call, show no pop-up and count
        // as unanswered.
        Umbrella.Core.SetInt("IDFA_HARD_ANSWERED", 1);
        bool hasEnded = false;
        Umbrella.Core.TryShowIDFAPopUp(() => hasEnded = true);
        Assert.Equal((true, false, 0), (hasEnded, Umbrella.Core.IsIDFAAnswered(), PopUpBase.NumPopupsActive()));
    }

    [Theory]
    [InlineData(true, "accept")]
    [InlineData(false, "reject")]
    public void The_tracking_pop_up_reports_its_placement_and_its_answer(bool accept, string closeType)
    {
        m_kit.ChangeSettings = settings => settings.idfaSettings!.softForceAccept = accept;
        m_kit.Launch();
        var popUp = PopUpBase.InitialisePopup<OVIDFAPopUp>(KitPopUps.Tracking())!;
        popUp.Init(placement: false);
        m_kit.StepSeconds(1);
        // With softForceAccept a fake button takes the place of the real decline button; just one
        // of the two is active.
        Assert.Equal((!accept, accept), (popUp.m_declineButton.Active, popUp.m_fakeDeclineButton.Active));

        m_kit.Click((accept ? popUp.m_acceptText : popUp.m_declineText).SceneObject).StepUntil(() => !popUp.Exists());
        var sent = Assert.Single(m_kit.EventsNamed("player_popup"));
        Assert.Equal((closeType, 1), (sent["app_action_context"], sent["app_action_value"]));
    }
}
