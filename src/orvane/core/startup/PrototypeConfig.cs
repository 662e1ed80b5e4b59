namespace OVCore.Interface;

/// <summary>The ids under which a prototype is known to the maker and to the store.</summary>
public sealed class PrototypeConfig : Component
{
    public string orvaneAppID = "";
    public string itunesAppID = "";
}
