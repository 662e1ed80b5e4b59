/*
 * Checks an analytics event on its way from a schema, through the open events and the manager, to
 * the providers, and the local store that carries events over to the next launch. An event added
 * to Analytics stays open until it is closed by its key, the session is flushed or the game quits,
 * and only then do the tests find it among the kit's events. The kit also supplies the calendar,
 * focus changes and relaunches that drive sessions. The last large test builds the catalogue's
 * schemas by reflection, so a new schema is covered without being named here.
 */
using OVAnalytics.Analytics;
using OVCore;
using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace Tests.Core;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts a host of its
    /// own, and Dispose ends it before the next.
    /// </summary>
    private readonly KitHost m_kit = KitHost.Start();

    private static AnalyticsAccess Analytics => Umbrella.Analytics;

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void A_generic_event_keeps_only_what_fits_its_slots_and_is_stamped_when_it_is_sent()
    {
        Umbrella.GameCore.ProgressManager.OverrideLevel(3);
        var open = Named("board");
        // Of the calls below, int slot 0, float slot 4, string slot 2 and bool slot 3 survive.
        // Slots 5 and -1 lie outside the range, and NaN and null are no values to send, so those
        // four calls leave nothing behind and throw nothing.
        open.SetIntParam(0, 7);
        open.SetIntParam(5, 1);
        open.SetIntParam(-1, 1);
        open.SetFloatParam(0, float.NaN);
        open.SetFloatParam(4, 1.5f);
        open.SetStringParam(1, null);
        open.SetStringParam(2, "red");
        open.SetBoolParam(3, true);
        int key = Analytics.AddEventWithKey(open);
        m_kit.Calendar.Advance(TimeSpan.FromSeconds(2));
        // The key belongs to an event of another class, so this call must neither send the event
        // nor close it.
        Analytics.CloseEventWithKey<PlayerPopupSchema>(key);
        Assert.Empty(m_kit.EventsNamed("board"));

        Analytics.CloseEventWithKey<GenericEvent>(key);
        // The key is spent after the first close, so the second one sends nothing.
        Analytics.CloseEventWithKey<GenericEvent>(key);

        var sent = Assert.Single(m_kit.EventsNamed("board"));
        Assert.Equal(
            [new("generic_bool_3", true), new("generic_float_4", 1.5f), new("generic_int_0", 7), new("generic_string_2", "red")],
            sent.Where(pair => pair.Key.StartsWith("generic_", StringComparison.Ordinal)).OrderBy(pair => pair.Key));
        // The two seconds passed while the event was open. The created time is therefore set early
        // and the submitted time only at the close.
        Assert.Equal(2000, (long)sent["event_info_submitted"]! - (long)sent["event_info_created"]!);
        Assert.Equal((3, "voderevizo"), (sent["game_level_value"], sent["game_info_id"]));
    }

    [Fact]
    public void A_value_of_another_type_than_its_key_is_dropped()
    {
        // The key takes a long, so an int of the same value is left out, not converted.
        Assert.DoesNotContain("game_stage_duration", new Timed(5).GetDataHastable());
        Assert.Equal(5L, new Timed(5L).GetDataHastable()["game_stage_duration"]);
    }

    [Fact]
    public void An_event_goes_out_with_the_latest_join_id_of_its_name()
    {
        // The first event is closed before the others open, so it leaves with an id that they do
        // not share.
        Analytics.CloseEventWithKey<GenericEvent>(Analytics.AddEventWithKey(Named("board")));
        Analytics.AddEventWithKey(Named("board"));
        // Opening a second event of the same name renews the id for both, and the one opened
        // before it goes out with the newer id as well.
        Analytics.AddEventWithKey(Named("board"));
        Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount++;
        // The second call returns the event that is still open, so the count reaches 2 and a
        // single event is sent.
        Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount++;
        Analytics.FlushSession();

        var ids = m_kit.EventsNamed("board").ConvertAll(sent => sent["event_join_id"]);
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Equal(ids[1], ids[2]);
        var offered = Assert.Single(m_kit.EventsNamed("ad_reward_offered"));
        Assert.Equal(2, offered["app_ad_value"]);
        Assert.DoesNotContain("event_join_id", offered);
    }

    [Fact]
    public void A_class_or_key_that_is_taken_keeps_its_event_and_debug_events_need_debug_mode()
    {
        Analytics.AddEvent(Named("first"));
        // Without a key the class itself is the slot. It is taken by the first event, so this one
        // is lost.
        Analytics.AddEvent(Named("second"));
        Assert.Equal(-1, Analytics.AddDebugEventWithKey(Named("hidden")));
        Umbrella.GameSettings.GetGameSettings()!.firehoseSettings!.debugMode = true;
        int key = Analytics.AddDebugEventWithKey(Named("debug"));
        // This takes the number that would be handed out next, so the following AddEventWithKey
        // finds it in use and returns -1 without replacing the event.
        Analytics.GetOrJoinEventWithKey<GenericEvent>(key + 1).SetEventName("joined");
        Assert.Equal(-1, Analytics.AddEventWithKey(Named("late")));

        m_kit.Events.Clear();
        Analytics.FlushSession();
        // The second flush finds nothing open, so each event still appears once.
        Analytics.FlushSession();
        Assert.Equal(["first", "debug", "joined"], m_kit.Events.Select(sent => sent["event_info_type"]));
    }

    /// <summary>
    /// The limit itself still belongs to the old session: 120,000 ms goes on, and one millisecond
    /// more starts a new one.
    /// </summary>
    [Theory]
    [InlineData(120_000, true)]
    [InlineData(120_001, false)]
    public void A_session_outlasts_two_minutes_away_and_no_more(int millisecondsAway, bool goesOn)
    {
        m_kit.Step().StepSeconds(1).SetFocus(false);
        m_kit.Calendar.Advance(TimeSpan.FromMilliseconds(millisecondsAway));
        m_kit.SetFocus(true);

        var sessions = m_kit.EventsNamed("app_session");
        // All three events are sent in both cases. Only the session id tells whether the session
        // went on.
        Assert.Equal(["STARTED", "ENDED", "STARTED"], sessions.Select(sent => sent["app_action_context"]));
        // The play time covers about the one second that was stepped and none of the time away.
        Assert.InRange((long)sessions[1]["app_play_time"]!, 950, 1050);
        Assert.Equal(goesOn, Equals(sessions[1]["game_session_id"], sessions[2]["game_session_id"]));
    }

    [Fact]
    public void The_install_is_reported_once_and_quitting_sends_what_is_open()
    {
        Analytics.AddEvent(Named("unfinished"));
        // The relaunch quits first, which sends the open event. The second start must then not
        // report the install again.
        m_kit.Relaunch();
        Assert.Single(m_kit.EventsNamed("player_install"));
        Assert.Single(m_kit.EventsNamed("unfinished"));
    }

    [Fact]
    public void A_provider_that_throws_does_not_keep_an_event_from_the_next()
    {
        Umbrella.GameSettings.GetGameSettings()!.firehoseSettings!.enabled = false;
        var manager = new AnalyticsManager();
        manager.Initialize();
        // No provider has been registered by hand yet, and the single event found at the end shows
        // that this one is not kept for later ones.
        manager.AddInstantEvent(new ProgressionSchema("nowhere"));
        // The order matters: the broken provider has its turn first, so the exception comes before
        // the second provider has been reached.
        manager.RegisterProvider(new BrokenProvider());
        manager.RegisterProvider(new DebugProvider());
        manager.AddInstantEvent(new ProgressionSchema("heard"));
        Assert.Equal("heard", Assert.Single(m_kit.EventsNamed("progression"))["app_action_type"]);
    }

    [Fact]
    public void Stored_events_come_back_once_without_the_unreadable_ones()
    {
        var storage = new AnalyticProviderLocalStorage();
        // The second event is empty and the third holds a value that cannot be stored, so only 1
        // and 4 come back, in their order.
        storage.SaveEvents([new() { ["n"] = 1 }, [], new() { ["n"] = new object() }, new() { ["n"] = 4 }]);
        m_kit.Relaunch();
        (storage = new AnalyticProviderLocalStorage()).Initialise();
        // Reading with clear empties the store, which the next read confirms.
        Assert.Equal([1, 4], storage.GetAllEvents(clear: true).Select(stored => stored["n"]));
        Assert.Empty(storage.GetAllEvents(clear: false));
    }

    /// <summary>
    /// Two events are stored each time and only their count is changed. A count that is too high
    /// still finds both and warns, a negative one finds none and warns, and a fraction or a text
    /// reads as no count without a warning.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 0, true)]
    [InlineData(int.MaxValue, 2, true)]
    [InlineData(1.5f, 0, false)]
    [InlineData("2", 0, false)]
    public void A_saved_page_count_reads_no_further_than_a_stated_ceiling_at_once(object saved, int read, bool warned)
    {
        new AnalyticProviderLocalStorage().SaveEvents([new() { ["n"] = 1 }, new() { ["n"] = 2 }]);
        const string COUNT = OVCore.SaveData.BucketAnalyticsProviderLocalStorage.ITEM_COUNT;
        // The value is stored under its own type, since the wrong type is itself one of the cases.
        if (saved is int count)
            Umbrella.Core.SetInt(COUNT, count);
        else if (saved is float fraction)
            Umbrella.Core.SetFloat(COUNT, fraction);
        else
            Umbrella.Core.SetString(COUNT, (string)saved);
        m_kit.Relaunch();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var storage = new AnalyticProviderLocalStorage();
        storage.Initialise();
        Assert.Equal(read, storage.GetAllEvents(clear: true).Count);
        // A loop that believed int.MaxValue would try some two billion pages, and the time limit
        // catches that.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal(warned, m_kit.Warnings.Any(line => line.StartsWith($"{COUNT} is {saved}, out of its range")));
    }

    /// <summary>
    /// The size is the diagonal in pixels divided by the dots per inch: 1080 by 2340 gives about
    /// 2577, and 2577 / 420 is 6.14. With 0 dots per inch the size is 0 and the type MOBILE, where
    /// a plain division would give infinity.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 420, 6.14, "MOBILE")]
    [InlineData(405, 540, 100, 6.75, "MOBILE")]
    [InlineData(1600, 2560, 320, 9.43, "TABLET")]
    [InlineData(1600, 2560, 0, 0, "MOBILE")]
    public void A_new_player_is_described_by_the_size_of_the_screen(int width, int height, int dpi, double inches, string type)
    {
        (Display.Size, Display.DotsPerInch) = (new Vector2(width, height), dpi);
        var sent = new PlayerCreatedSchema("", ["seg1", "seg2"]).GetDataHastable();
        Assert.Equal(inches, (float)sent["game_device_screen_size"]!, precision: 2);
        Assert.Equal((type, "seg1,seg2"), (sent["game_device_type"], sent["game_segment_id"]));
        Assert.DoesNotContain("game_device_country", sent);
    }

    [Fact]
    public void No_event_of_the_catalogue_loses_an_argument_to_a_key_of_another_type()
    {
        var schemas =
            typeof(BaseSchema).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseSchema)) && !type.IsAbstract);
        foreach (var type in schemas.Except([typeof(GenericEvent), typeof(PlayerCreatedSchema)]))
        {
            List<object> given = [];
            // The longest constructor takes the most arguments, so the most keys are tried.
            var constructor = type.GetConstructors().MaxBy(found => found.GetParameters().Length)!;
            var schema = (BaseSchema)constructor.Invoke(Arguments(constructor));
            foreach (var setter in type.GetMethods().Where(method => method.Name.StartsWith("Set", StringComparison.Ordinal)))
            {
                // What was given so far is checked before each setter, because a later setter may
                // replace the value under the same key.
                AssertAllWereKept();
                setter.Invoke(schema, Arguments(setter));
            }
            AssertAllWereKept();

            void AssertAllWereKept()
            {
                var values = schema.GetDataHastable().Values;
                // A value is looked for under any key. One that was dropped for its type is
                // missing altogether, and the message names the schema and the value.
                Assert.All(given, value => Assert.True(values.Contains(value), $"{type.Name} lost {value}"));
                given.Clear();
            }

            object[] Arguments(System.Reflection.MethodBase method) => Array.ConvertAll(method.GetParameters(), parameter =>
            {
                var kind = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
                // Enums and the currency code are passed without being noted, so their absence
                // from the data is not held against the schema.
                if (kind.IsEnum)
                    return Enum.ToObject(kind, 0);
                // The data is searched for the parts of an impression and not for the object, so
                // its constructor is filled by the same rules and the parts are noted.
                if (kind == typeof(AdImpression))
                    return kind.GetConstructors()[0].Invoke(Arguments(kind.GetConstructors()[0]));
                if (parameter.Name == "currencyCode")
                    return "";
                // Numbers from 7000 upwards tell the noted arguments apart, and each is converted
                // to its parameter's type because a boxed value equals only one of the same type.
                given.Add(Convert.ChangeType(7000 + given.Count, kind));
                return given[^1];
            });
        }
    }

    [Fact]
    public void A_cosmetic_purchase_fills_its_slots_even_across_a_flush()
    {
        Umbrella.GameCore.ProgressManager.OverrideLevel(2);
        Umbrella.GameCore.ProgressManager.OverrideStage(1);
        var purchase = new ShopCosmeticAnalytics("hat", "head", 50, 10, isRvPurchase: false, isRandomUnlock: true);
        // The flush sends the purchase while it is still in use. What is added later must go into
        // a second event with the same join id, so that the two can be put together again.
        Analytics.FlushSession();
        purchase.AddIntParam(4, 9);
        purchase.Close();

        var sent = m_kit.EventsNamed("shop_cosmetic");
        // Slots 0 and 1 hold the two numbers given above, and slots 2 and 3 the level and the
        // stage that were set at the start.
        Assert.Equal([50, 10, 2, 1], Enumerable.Range(0, 4).Select(slot => sent[0][$"generic_int_{slot}"]));
        Assert.Equal(("head", true), (sent[0]["generic_string_0"], sent[0]["generic_bool_1"]));
        Assert.Equal((9, sent[0]["event_join_id"]), (sent[1]["generic_int_4"], sent[1]["event_join_id"]));
    }

    private static GenericEvent Named(string name)
    {
        var genericEvent = new GenericEvent();
        genericEvent.SetEventName(name);
        return genericEvent;
    }

    private sealed class Timed : ClosedSchema
    {
        /// <summary>
        /// The parameter is an object so that a test can pass a value of the wrong type, which a
        /// typed one would convert or refuse.
        /// </summary>
        public Timed(object duration) : base("timed") => SetDictValue<GameStageDuration>(duration);
    }

    /// <summary>
    /// Only the logging of an event throws, so the provider can be registered and started like any
    /// other.
    /// </summary>
    private sealed class BrokenProvider : BaseProvider
    {
        public override void StartSession() { }

        public override void FlushSession() { }

        protected override void LogEventInternal(BaseSchema schema) => throw new InvalidOperationException();
    }
}
