namespace OVServer.ClientAB;

/// <summary>The A/B tests whose groups are drawn on the device.</summary>
public sealed class ClientABTestScriptable
{
    public List<ClientABTest> clientABTests = [];
}

/// <summary>One test. The backend knows its groups by letter, "A" for the first.</summary>
public sealed class ClientABTest
{
    /// <summary>Whether new players still enter the test.</summary>
    public bool assignPlayers = true;

    /// <summary>The id under which the backend knows the test.</summary>
    public string quillonID = "";
    public List<ClientABTestGroup> groups = [];
}

/// <summary>One group of a test: the id by which the game knows it, and its relative chance.</summary>
public sealed record ClientABTestGroup(string clientID, float weight);
