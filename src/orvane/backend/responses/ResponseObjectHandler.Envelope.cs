/*
 * Turns a backend answer into the view's order, hit ids and helper ids, while the records
 * themselves go to the cache. ParseResponseData first brings an irregular envelope into the
 * standard form, changing the caller's table in place, then reads hits, helpers and extra data in
 * that order. Both kinds of record pass through ParseRecord, which keeps the item the cache hands
 * back as the view's fallback.
 */
using OVCore.Utils;
using OVServer.Events;
using OVServer.Objects;

namespace OVServer.Server;

public sealed partial class ResponseObjectHandler
{
    private const string HITS = "hits", ORDER = "order", HELPERS = "helper_objects", CREATION_KEY = "creation_key";
    private const string EXTRA_DATA = "extra_data", OBJECT_ID = "object_id", OBJECT_TYPE = "object_type", SETTINGS = "settings";

    private static readonly string[] s_mandatoryServerProperties = [HITS, ORDER];
    private static readonly string[] s_standardServerProperties = [HITS, ORDER, HELPERS, CREATION_KEY, EXTRA_DATA];

    /// <summary>
    /// A standard envelope with four or more keys also goes through the fix, which leaves its
    /// standard keys in place.
    /// </summary>
    private static bool CheckForNonStandardObject(JsonTable envelope) =>
        envelope.Count > 3 || !s_mandatoryServerProperties.All(envelope.ContainsKey);

    /// <summary>Makes a hit of a record that lies at the top level under its own id, and helpers of all else there.</summary>
    private static void FixNonStandardObject(JsonTable envelope)
    {
        envelope.TryAdd(ORDER, new JsonList());
        var hits = envelope.Table(HITS) ?? [];
        var helpers = envelope.Table(HELPERS) ?? [];

        // With object_id "p1" and top-level keys "p1" and "x", "p1" becomes a hit and joins the
        // order, while "x" becomes a helper.
        if (envelope.Text(OBJECT_ID) is { } id)
        {
            if (!s_standardServerProperties.Contains(id))
            {
                envelope.Remove(id, out object? record);
                hits.TryAdd(id, record);
            }
            if (envelope.List(ORDER) is { } order && !order.Contains(id))
                order.Add(id);
        }

        // The list is a snapshot, because the loop removes keys from the envelope.
        foreach (string key in envelope.Keys.Except(s_standardServerProperties).ToList())
        {
            envelope.Remove(key, out object? value);
            helpers.TryAdd(key, value);
        }
        (envelope[HITS], envelope[HELPERS]) = (hits, helpers);
    }

    private void ParseResponseData(JsonTable envelope)
    {
        if (CheckForNonStandardObject(envelope))
            FixNonStandardObject(envelope);
        m_creationKey = envelope.Text(CREATION_KEY);
        ParseHits(envelope.Table(HITS) ?? [], envelope.List(ORDER));
        ParseHelperObjects(envelope.Table(HELPERS) ?? []);
        if (envelope.Table(EXTRA_DATA) is { } extraData)
            ParseExtraData(extraData);
    }

    private void ParseHits(JsonTable hits, JsonList? order)
    {
        // An entry that is not text stays as null, so later hits keep their index. Only hits named
        // in the order are parsed.
        m_order = order == null ? [.. hits.Keys] : [.. order.Select(id => id as string)];
        foreach (string id in m_order.OfType<string>())
            ParseRecord(m_hitObjectIDs, id, hits.Table(id));
    }

    private void ParseHelperObjects(JsonTable helpers)
    {
        // The game settings arrive without the two keys that make a document of them.
        helpers.Table(SETTINGS)?.TryAdd(OBJECT_TYPE, "game");
        helpers.Table(SETTINGS)?.TryAdd(OBJECT_ID, SETTINGS);
        foreach (string id in helpers.Keys)
            ParseRecord(m_helperObjectIDs, id, helpers.Table(id));
    }

    private void ParseRecord(HashSet<string> ids, string id, JsonTable? json)
    {
        // Without a parsed document the id stays out of the set, though a hit keeps its place in
        // the order.
        if (ServerObjectFactory.Parse(json) is { } document)
            Include(ids, id, m_cache.SetObject(id, document));
    }

    private void ParseExtraData(JsonTable extraData)
    {
        // A creation key here replaces the envelope's own, even with null; an absent one leaves it
        // alone.
        if (extraData.ContainsKey(CREATION_KEY))
            m_creationKey = extraData.Text(CREATION_KEY);
        ServerEvents.SendExtraDataEvent(extraData);
    }
}
