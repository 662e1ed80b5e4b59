using OVCore.Utils;
using OVGameSettings.GameSettings;
using OVServer.Objects;

namespace OVServer.Server;

public sealed partial class Server
{
    private const string INSTALLED_ON_VERSION_KEY = "installed_on_version_key";
    private const string DIFF_VERSIONS = "Configs/Diffs/DiffVersions";

    private readonly List<string> m_objectTypesToKeepInCache = [];
    private bool m_isNewVersion;
    private bool m_isNewInstallation;

    /// <summary>This is the first launch of this version, or the first launch of all.</summary>
    public bool IsNewVersion => m_isNewVersion;

    /// <summary>Loads or makes the credentials, starts the queue and fills the cache from disk.</summary>
    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        var stored = (ServerEnviromentID)Preferences.GetInt(ENVIRONMENT_KEY);
        SetEnviroment(stored == ServerEnviromentID.UNKNOWN ? ServerEnviromentID.LIVE : stored);

        m_authDetails.LoadFromPlayerPreferences();
        if (m_authDetails.authInstallId.Length == 0)
            NewInstall();

        RegisterServerObjects();
        StartQueue();
        AddObjectsTypesToKeepInCache();
        InitialiseCache();
        PlayersRequest.SetNewUserCreatedServerCallback(SaveNewPlayerCreatedAuthDetails);
    }

    /// <summary>
    /// Going to the background saves the cache as it stands and sends whatever is pending. The file is written by the file
    /// writer, which the end of the run waits for, so that a long kept list does not hold the frame thread.
    /// </summary>
    public void DoOnApplicationPause(bool pause)
    {
        if (!pause)
            return;
        WriteOutCache(threaded: true);
        CheckQueue();
    }

    /// <summary>
    /// A window stays open long after it has lost focus, so requests may have come and gone since the pause saved them. The
    /// undelivered requests on their way have a moment to be answered, so that only those still unanswered are kept.
    /// </summary>
    public void DoOnApplicationQuit()
    {
        AwaitUndeliveredAnswers();

        // A write handed off that failed leaves the list to be written here.
        FileWriter.WaitForAll();
        if (Undelivered.HasUnsavedChanges)
            WriteOutCache(threaded: false);
    }

    /// <summary>Makes a further object type readable as a plain document.</summary>
    public void RegisterProjectServerObject(ServerObjectDocument? document, string name) =>
        ServerObjectFactory.RegisterType<ServerObjectDocument>(name);

    private void NewInstall()
    {
        m_authDetails.initAuthInstallId((int)(Chance.Value * 100_000_000f));
        AssignAuthGameEditionIDFromCoreConfig();
        m_authDetails.SaveToPlayerPreferences();
    }

    private void AssignAuthGameEditionIDFromCoreConfig() => m_authDetails.authGameEditionId = "android";

    private void RegisterServerObjects()
    {
        m_delegate?.RegisterServerObjects();
        ServerObjectFactory.RegisterType<Objects.Player>("player");
        ServerObjectFactory.RegisterType<GameSettings>("game");
        ServerObjectFactory.RegisterType<Bank>("bank");
        ServerObjectFactory.RegisterType<Currency>("currency");
        ServerObjectFactory.RegisterType<InventoryItem>("inventory_item");
        ServerObjectFactory.RegisterType<Inventory>("base_inventory");
        ServerObjectFactory.RegisterType<InventoryGroup>("inventory_group");
        ServerObjectFactory.RegisterType<InventoryCategory>("inventory_item_category");
        ServerObjectFactory.RegisterType<ItemRarity>("item_rarity");
        ServerObjectFactory.RegisterType<MutationHistoryData>("mutation_history_data");
        ServerObjectFactory.RegisterType<CrossPromotionAd>("cross_promotion_ad");
        ServerObjectFactory.RegisterType<CrossPromotionLocationInfo>("cross_promotion_location");
        ServerObjectFactory.RegisterType<XPromoStruct>("xpromo_struct");
        ServerObjectFactory.RegisterType<XPromoCreative>("xpromo_creative");
        ServerObjectFactory.RegisterType<XPromoPredict>("xpromo_predict_creative");
        ServerObjectFactory.RegisterType<GDPRConsentRecord>("gdpr_consent_record");
    }

    private void AddObjectsTypesToKeepInCache() => m_objectTypesToKeepInCache.AddRange("base_inventory", "bank");

    private void InitialiseCache()
    {
        string version = Application.GetApplicationVersion(), storedVersion = m_authDetails.authGameEditionVersion;
        if (storedVersion == version)
        {
            // The requests that it queues again are on disk as they stand.
            m_serverCache.LoadCache();
            Undelivered.HasUnsavedChanges = false;
            return;
        }

        m_isNewVersion = true;
        m_isNewInstallation = storedVersion.Length == 0;
        if (m_isNewInstallation || !Preferences.Has(INSTALLED_ON_VERSION_KEY))
            Preferences.Set(INSTALLED_ON_VERSION_KEY, m_isNewInstallation ? version : storedVersion);

        m_serverCache.CleanAndLoadCache(m_objectTypesToKeepInCache, GetRequestsFrozen() ? DiffsAfter(storedVersion) : []);
        if (m_delegate?.OverwriteGameIdOnUpdate() == true)
            m_authDetails.authGameEditionId = GameSettings.GAME_ID;
        m_authDetails.authGameEditionVersion = version;
        m_authDetails.SaveToPlayerPreferences();
    }

    private static List<string> DiffsAfter(string storedVersion)
    {
        if (!Version.TryParse(storedVersion, out var stored) || Resources.Load<ResourceFile>(DIFF_VERSIONS) is not { } list)
            return [];
        string[] lines = list.Text.Split('\n', StringSplitOptions.TrimEntries);
        return [.. lines.Where(line => Version.TryParse(line, out var diff) && diff > stored)];
    }

    private void SaveNewPlayerCreatedAuthDetails(ResponseObjectHandler responseObjectHandler) =>
        m_authDetails.SaveAuth(responseObjectHandler);
}
