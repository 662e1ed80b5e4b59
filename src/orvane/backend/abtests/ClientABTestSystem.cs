using OVCore;
using OVCore.SaveData;
using OVServer.Server;

namespace OVServer.ClientAB;

/// <summary>Draws a new player's group in each A/B test, by weight. A group that has been drawn never changes.</summary>
public sealed class ClientABTestSystem
{
    private ClientABTestScriptable? m_clientAB;

    public void Initialise(ServerInterface? iDelegate) => m_clientAB = iDelegate?.GetClientAB();

    /// <summary>
    /// The group letters by test id that a player is to be created with; null when there are none. They include groups drawn
    /// for an earlier creation that failed, of which the backend has not heard.
    /// </summary>
    public JsonTable? AssignGroups()
    {
        var letters = new JsonTable();
        foreach (var test in m_clientAB?.clientABTests.Where(test => !string.IsNullOrEmpty(test.quillonID)) ?? [])
        {
            if (GetGroupIDFromTestID(test.quillonID) is { } stored)
            {
                if (test.groups.FindIndex(group => group.clientID == stored) is >= 0 and var index)
                    letters[test.quillonID] = Letter(index);
            }
            else if (test.assignPlayers)
            {
                string? clientID = SelectGroupForTest(test, out string letter);
                Umbrella.Core.SetString(BucketClientAB.AB_TEST_GROUP, clientID, test.quillonID);
                letters[test.quillonID] = letter;
            }
        }
        if (letters.Count == 0)
            return null;

        // Once the backend knows the letters there is no second draw, so the groups must survive a crash.
        Umbrella.Core.SaveBucketData();
        return letters;
    }

    /// <summary>Draws a group and gives its client id, which is null for a test without groups, and its letter.</summary>
    public string? SelectGroupForTest(ClientABTest test, out string groupID)
    {
        // Summed as the walk below sums, so that a draw of the very total still falls in the last group.
        float drawn = Chance.Range(0, test.groups.Aggregate(0f, (total, group) => total + group.weight)), sum = 0;
        int index = test.groups.TakeWhile(group => drawn > (sum += group.weight)).Count();
        groupID = Letter(index);
        return test.groups.ElementAtOrDefault(index)?.clientID;
    }

    /// <summary>The client id of the player's group; null when the player is not in the test.</summary>
    public string? GetGroupIDFromTestID(string? quillonID)
    {
        string id = string.IsNullOrEmpty(quillonID) ? "" : Umbrella.Core.GetString(BucketClientAB.AB_TEST_GROUP, "", quillonID);
        return id.Length > 0 ? id : null;
    }

    private static string Letter(int index) => ((char)('A' + index)).ToString();
}
