using System.Globalization;
using OVCore;
using OVCore.Utils;
using static OVCore.SaveData.BucketAnalyticsProviderLocalStorage;

namespace OVAnalytics.Analytics;

/// <summary>Events that wait in the save data for the next batch, one to a page.</summary>
public sealed class AnalyticProviderLocalStorage
{
    /// <summary>The most pages read in one go, whatever count is saved.</summary>
    public const int MOST_PAGES = 1000;

    private int m_numPages;

    public void Initialise() => m_numPages = Bounded.Within(ITEM_COUNT, Umbrella.Core.GetInt(ITEM_COUNT), 0, MOST_PAGES);

    public void SaveEvents(IEnumerable<JsonTable> events)
    {
        foreach (var data in events)
            Umbrella.Core.SetString(ITEM_JSON, JsonSerializer.JsonEncode(data) ?? "", SubKey(m_numPages++));
        Umbrella.Core.SetInt(ITEM_COUNT, m_numPages);
    }

    /// <summary>The stored events in order, without those that are empty or cannot be read.</summary>
    public List<JsonTable> GetAllEvents(bool clear)
    {
        var events = GetAllEventsFromStorage().ToList();
        if (clear)
            Umbrella.Core.SetInt(ITEM_COUNT, m_numPages = 0);
        return events;
    }

    private static string SubKey(int page) => page.ToString(CultureInfo.InvariantCulture);

    private IEnumerable<JsonTable> GetAllEventsFromStorage()
    {
        for (int page = 0; page < m_numPages; page++)
        {
            if (JsonSerializer.JsonDecode(Umbrella.Core.GetString(ITEM_JSON, "", SubKey(page))) is JsonTable { Count: > 0 } data)
                yield return data;
        }
    }
}
