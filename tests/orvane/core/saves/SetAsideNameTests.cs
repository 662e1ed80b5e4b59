using OVCore;
using OVCore.SaveData;
using OVServer.ClientAB;

namespace Tests.Core;

/// <summary>A key made from a name that the backend chose keeps its set-aside file beside the save, whatever it holds.</summary>
public sealed class SetAsideNameTests : IDisposable
{
    private readonly KitHost m_kit = new();
    private readonly string m_outside;

    public SetAsideNameTests()
    {
        // The data folder sits in a folder of the test's own, so that a file that climbs out of it is seen there.
        m_outside = m_kit.DataFolder;
        m_kit.Host = m_kit.Host with { DataFolder = Path.Combine(m_outside, "data") };
    }

    public static TheoryData<string> TestIds =>
        ["../x", "/../../x", "a/b", @"C:\x", "con", new string('q', 300), "\u0001\n\r\u001b[2Jx\u007f", ".."];

    public void Dispose()
    {
        m_kit.Dispose();
        Directory.Delete(m_outside, recursive: true);
    }

    [Theory]
    [MemberData(nameof(TestIds))]
    public void The_group_of_a_test_stored_as_the_wrong_kind_is_set_aside_beside_the_save_and_the_bucket_saves_on(string id)
    {
        string key = BucketClientAB.AB_TEST_GROUP + id;
        m_kit.Launch();
        Preferences.Set(BucketClientAB.BUCKET_KEY, $$"""{{{System.Text.Json.JsonSerializer.Serialize(key)}}:7}""");
        m_kit.Relaunch();
        var tests = new ClientABTestSystem();
        Assert.Null(tests.GetGroupIDFromTestID(id));
        Umbrella.Core.SetString(BucketClientAB.AB_TEST_GROUP, "drawn", id);
        Umbrella.Core.SaveBucketData();
        m_kit.Relaunch();
        Assert.Equal("drawn", tests.GetGroupIDFromTestID(id));

        string data = m_kit.DataFolder;
        Assert.Equal([data], Directory.GetFileSystemEntries(m_outside));
        Assert.Empty(Directory.GetDirectories(data, "*", SearchOption.AllDirectories));
        string kept = Assert.Single(Directory.GetFiles(data, "*.unreadable-*"));
        string name = Path.GetFileName(kept);
        Assert.Matches("^[A-Za-z0-9_-]{1,101}\\.unreadable-1$", name);
        Assert.StartsWith("AB_TEST_GROUP", name);
        Assert.Equal(KeptValue.Holding(key, "7"), File.ReadAllText(kept));
        Assert.Single(m_kit.Warnings, line => line.Contains($"cannot be read and is set aside as {kept}"));
        Assert.DoesNotContain(m_kit.LogLines, line => line.Any(char.IsControl));
    }
}
