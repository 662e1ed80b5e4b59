using OVServer.Objects;
using OVServer.Server;

namespace Vialbloom;

/// <summary>Adds the documents of the level catalogue to those that the backend client can read.</summary>
public sealed class GameServerInterface : ServerInterface
{
    public override void RegisterServerObjects()
    {
        ServerObjectFactory.RegisterType<Level>("voderevizo_level");
        ServerObjectFactory.RegisterType<LevelOrder>("level_order");
    }
}
