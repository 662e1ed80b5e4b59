/*
 * Runs the backend client in a headless host whose requests go to a loopback backend. Launch
 * starts the host, whose Start scene creates a StartUp component; that stores a player identity if
 * needed and builds the Server, so nothing that uses Server works before Launch. Queue hands a
 * request to the server and collects its callbacks in an Asked, while Ask and Drain also run the
 * host until entries have ended. The host's pause and quit events are passed on to the server.
 */
using OVCore;
using OVServer;
using OVServer.Cache;
using OVServer.ClientAB;
using OVServer.Server;

namespace Tests.Backend;

/// <summary>The backend client alone, with a player already known, against a loopback backend.</summary>
public sealed class BackendRig : IDisposable
{
    public BackendRig()
    {
        // The scene is given as a factory, so each time it is built a new StartUp puts a new
        // Server into this rig.
        Host = new HeadlessHost(new Catalog().AddScene("Start", () => [new("Start", new StartUp(this))]));
        Backend = new LoopbackBackend().Serving(Host);
    }

    public HeadlessHost Host { get; }

    public LoopbackBackend Backend { get; }

    /// <summary>
    /// Null until the first Launch and replaced when StartUp runs again, so a reference kept across
    /// a relaunch points to the old server.
    /// </summary>
    public Server Server { get; private set; } = null!;

    public ServerCache Cache => Server.GetServerCache();

    public ServerInterface Game { get; } = new();

    public bool HasPlayer { get; init; } = true;

    /// <summary>
    /// The rest is raw JSON members without a leading comma; for example, Document("bank", "new")
    /// gives an object with just its type and id.
    /// </summary>
    public static string Document(string type, string id, string rest = "") =>
        $$"""{"object_type": "{{type}}", "object_id": "{{id}}"{{(rest == "" ? "" : ", " + rest)}}}""";

    public static Request Get(string endpoint = "things") => new() { endpoint = endpoint };

    public BackendRig Launch()
    {
        Host.Launch();
        return this;
    }

    /// <summary>Parses the resources of an answer straight into the cache.</summary>
    public ResponseObjectHandler Parse(string resources) => new((JsonTable)JSON.JsonDecode(resources)!, Cache);

    public Asked Queue(Request request, long cacheTimeout = 0, float timeout = Server.NO_TIMEOUT)
    {
        var asked = new Asked();
        string key =
            Server.QueueRequest(request, "", asked.Errors.Add, asked.Results.Add, asked.Stale.Add, cacheTimeout, timeout);
        // The entry is looked up by the key that the server returned and is null if the queue
        // holds none under it. Ask relies on there being one.
        asked.Entry = Server.GetRequestQueue().GetValueOrDefault(key);
        return asked;
    }

    /// <summary>Queues a request and waits until its entry has ended.</summary>
    public Asked Ask(Request request)
    {
        var asked = Queue(request);
        Host.AwaitUntil(() => !asked.Entry!.IsActive);
        return asked;
    }

    /// <summary>Waits until no entry is active.</summary>
    public void Drain() => Host.AwaitUntil(() => !Server.GetRequestQueue().Values.Any(entry => entry.IsActive));

    public void Dispose()
    {
        // The host goes first and the backend after it, even if disposing the host throws.
        using (Backend)
            Host.Dispose();
    }

    /// <summary>What one caller has been told.</summary>
    public sealed class Asked
    {
        public QueueItem? Entry { get; set; }

        public List<ResponseObjectHandler?> Results { get; } = [];

        public List<ResponseObjectHandler?> Stale { get; } = [];

        public List<JsonTable> Errors { get; } = [];

        /// <summary>
        /// Fails unless exactly one result has arrived, so a callback that came twice is noticed
        /// too.
        /// </summary>
        public ResponseObjectHandler Result => Assert.Single(Results)!;

        /// <summary>The one error as JSON, or null.</summary>
        public string? Error => Errors.Select(JSON.JsonEncode).SingleOrDefault();
    }

    private sealed class StartUp(BackendRig rig) : Component
    {
        protected override void OnCreated()
        {
            // An identity that is already stored is kept, so a relaunch goes on with the same
            // player.
            if (rig.HasPlayer && !Preferences.Has("authPlayerId"))
            {
                Preferences.Set("authPlayerId", LoopbackBackend.PLAYER_ID);
                Preferences.Set("authCreationKey", LoopbackBackend.CREATION_KEY);
            }
            Umbrella.InitialiseCoreUmbrella(new CoreManagers());
            rig.Server = new Server();
            rig.Server.Initialise(rig.Game);
            Umbrella.InitialiseServerUmbrella(rig.Server, new ClientABTestSystem(), null);
        }

        protected override void OnPause(bool paused) => rig.Server.DoOnApplicationPause(paused);

        protected override void OnQuit() => rig.Server.DoOnApplicationQuit();
    }
}
