/*
 * Checks how an answer's envelope becomes a view of hits, helpers and order, and how that view
 * works with the object cache. Parse and Receive feed envelopes in directly, while Queue and Ask
 * send requests whose early answers from the cache land in Stale and whose final one is Result.
 * The cache belongs to the rig in m_rig, so documents received earlier in a test shape what later
 * views return.
 */
using OVGameSettings.GameSettings;
using OVServer.Cache;
using OVServer.Objects;
using OVServer.Server;
using static Tests.Backend.BackendRig;

namespace Tests.Backend;

public sealed class ResponseObjectHandlerTests : IDisposable
{
    private readonly BackendRig m_rig = new BackendRig().Launch();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// An order of null is rebuilt from the hits, but a missing order stays empty and leaves no
    /// hits. Without hits, object_id names the one hit and other typed objects become helpers; with
    /// hits present, a stray object is ignored. Values of the wrong type, such as 7, are read as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("""{"hits":{"a":BANK, "b":BANK, "c":{"object_type":"?"}}, "order":["b", "c", "a", 4]}""", "b,c,a,", 2, 0)]
    [InlineData("""{"hits":{"a":BANK, "b":BANK}, "order":null}""", "a,b", 2, 0)]
    [InlineData("""{"hits":{"a":BANK}}""", "", 0, 0)]
    [InlineData("""{"object_id":"a", "a":BANK, "other":BANK}""", "a", 1, 1)]
    [InlineData("""{"object_id":"a"}""", "a", 0, 0)]
    [InlineData("""{"hits":{}, "order":[], "stray":BANK}""", "", 0, 0)]
    [InlineData("""{"object_id":"a", "a":1, "hits":{"a":BANK}, "order":["a"], "h":1, "helper_objects":{"h":BANK}}""", "a", 1, 1)]
    [InlineData("""{"hits":7, "order":7, "helper_objects":7, "extra_data":7, "object_id":"order"}""", "", 0, 0)]
    public void An_envelope_is_repaired_and_read(string envelope, string order, int hits, int helpers)
    {
        var view = m_rig.Parse(envelope.Replace("BANK", """{"object_type":"bank"}"""));
        // In the first row the number 4 in the order becomes an empty entry, hence the trailing
        // comma, and c, whose type is unknown, stays in the order but is not counted as a hit.
        Assert.Equal(order, string.Join(',', view.GetOrder()));
        Assert.Equal((hits, helpers), (view.GetNumHitIDs(), view.GetHelperObjects<Bank>().Count));
        // An index just below or just past the hits gives null instead of throwing.
        Assert.Null(view.GetHitFromIndex(-1) ?? view.GetHitFromIndex(view.GetNumHits()));
    }

    [Fact]
    public void Only_the_helper_named_settings_becomes_the_settings_document()
    {
        var view = m_rig.Parse("""{"helper_objects":{"untyped":{}, "settings":{"abGroup":"b"}, "c":{"object_type":"bank"}}}""");
        var settings = Assert.Single(view.GetHelperObjects<GameSettings>());
        // The settings helper has no object_type, so its name alone makes it a GameSettings, and
        // that name becomes its id.
        Assert.Equal(("settings", "b"), (settings.objectID, settings.abGroup));
        // Other helpers do not take their key as an id.
        Assert.Null(view.GetHelperObject<Bank>("c")!.objectID);
        // The two are settings and c; the untyped helper is left out.
        Assert.Equal(2, view.GetHelperObjects<ServerObjectDocument>().Count);
        Assert.Empty(view.GetHelperObjectsDictionary<ServerObjectDocument>());
    }

    [Theory]
    [InlineData("""{"creation_key":"inner"}""", "inner")]
    [InlineData("{}", "outer")]
    public void A_creation_key_in_the_extra_data_wins(string extraData, string key) =>
        Assert.Equal(key, m_rig.Parse($$"""{"creation_key":"outer", "extra_data":{{extraData}}}""").GetCreationKey());

    [Fact]
    public void A_view_reads_the_newest_copy_and_falls_back_on_its_own()
    {
        var first = Receive("c", updatedOn: 5, "first");
        m_rig.Cache.SetCacheItemImportant("c", true);
        // An equal updated_on does not replace the cached copy, so even the new view reads the
        // first name.
        Assert.Equal("first", Receive("c", updatedOn: 5, "same age").GetHit<Currency>("c")!.name);

        Receive("c", updatedOn: 6, "newer");
        // The older view reads the newer copy through the cache, and the replacement inherits the
        // important mark set on the old one.
        Assert.Equal(("newer", true), (first.GetHit<Currency>("c")!.name, m_rig.Cache.GetObject("c")!.isImportant));

        // With the cached copy gone, the view falls back on the document it arrived with.
        m_rig.Cache.RemoveObject("c");
        Assert.Equal("first", first.GetHit<Currency>("c")!.name);
    }

    [Fact]
    public void Cached_ids_answer_only_when_all_are_there_and_are_as_old_as_the_oldest()
    {
        Receive("a", updatedOn: 9, "");
        var request = new Request { endpoint = "things", cacheObjectIDs = ["b", "a"] };
        // Only a is cached so far, and a partial set gives no early answer.
        Assert.Empty(m_rig.Queue(request).Stale);

        Receive("b", updatedOn: 7, "");
        var view = Assert.Single(m_rig.Queue(request).Stale)!;
        // The order is the one asked for, not the one received, and the time is the lesser of 9
        // and 7.
        Assert.Equal(("b,a", 7), (string.Join(',', view.GetOrder()), view.GetCreationTime()));
    }

    [Fact]
    public void A_search_answers_from_the_cache_and_joins_the_backends_answer_in_front()
    {
        Receive("a", 1, "gold");
        Receive("b", 1, "gems");
        Receive("c", 1, "gold");
        m_rig.Backend.On("things", Reply.Hits(Document("currency", "d", "\"name\":\"gold\"")));
        var gold = new CacheSearchCriteria { type = typeof(Currency), fieldData = { ["name"] = "gold" } };
        // This joins the cached matches to the backend's answer; the search alone gives only the
        // early one.
        gold.includeInServerResponse = true;

        var asked = m_rig.Ask(new Request { endpoint = "things", hitCacheSearch = gold });
        Assert.Equal(["a", "c"], Assert.Single(asked.Stale)!.GetOrder());
        // The cached matches come before the backend's d, in the reverse of their order in the
        // early answer.
        Assert.Equal(["c", "a", "d"], asked.Result.GetOrder());
        // The documents hold updated_on as the number 1, which the text "1" does not match.
        Assert.Empty(m_rig.Cache.SearchCache(new() { type = typeof(Currency), fieldData = { ["updated_on"] = "1" } }));
    }

    [Fact]
    public void Temporary_documents_give_way_to_the_real_ones_and_deleted_ones_can_be_dropped()
    {
        var temporary = m_rig.Server.CreateServerObject<Bank>();
        m_rig.Backend.On("things", Reply.Hits(Document("bank", "real"), Document("bank", "gone", "\"deleted_on\":1")));
        var asked = m_rig.Queue(new Request { endpoint = "things", hitCacheSearch = new() { type = typeof(Bank) } });
        // Must be set before the drain, while the request still waits, so that the answer can
        // replace the temporary document.
        asked.Entry!.dependantObject = temporary;
        m_rig.Drain();
        Assert.Equal(("bank", temporary.objectID), (temporary.objectType, asked.Result.DeletedDependantObjectID));

        // The early view listed the temporary document, which the answer has since removed, so the
        // check leaves it empty.
        asked.Stale[0]!.CheckForRemovedObjects();
        Assert.Empty(asked.Stale[0]!.GetOrder());
        // Drops the hit marked with deleted_on, which until then is still in the order.
        asked.Result.RemoveDeletedHits();
        Assert.Equal(["real"], asked.Result.GetOrder());
    }

    [Fact]
    public void A_clear_keeps_only_what_is_meant_for_disk()
    {
        m_rig.Backend.On("kept", Reply.Hits(Document("bank", "kept"))).On("lost", Reply.Hits(Document("bank", "lost")));
        // Only this request is marked for disk, so its document and its answer both outlive the
        // clear.
        m_rig.Ask(new Request { endpoint = "kept", cacheToDisk = true });
        m_rig.Ask(Get("lost"));
        m_rig.Server.ClearCache();

        Assert.Equal("kept", Assert.Single(m_rig.Cache.SearchCache(new() { type = typeof(Bank) })).objectID);
        // Asking again shows whether the answer itself was kept: one early answer for kept, none
        // for lost.
        Assert.Equal((1, 0), (m_rig.Queue(Get("kept")).Stale.Count, m_rig.Queue(Get("lost")).Stale.Count));
    }

    /// <summary>
    /// Parses an envelope with a single currency as its hit, which also puts it in the cache;
    /// updatedOn decides whether it replaces a copy already there.
    /// </summary>
    private ResponseObjectHandler Receive(string id, long updatedOn, string name)
    {
        string currency = Document("currency", id, $""" "updated_on":{updatedOn}, "name":"{name}" """);
        return m_rig.Parse($$"""{"object_id":"{{id}}", "{{id}}":{{currency}}}""");
    }
}
