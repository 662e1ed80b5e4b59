/*
 * Builds the managers that the rest of start-up relies on and publishes them as one set. InitCore
 * runs the steps in order, most of them storing a manager in a field, and then hands the fields to
 * Umbrella. Order matters where a step passes on what an earlier one made: the save store goes to
 * the use statistics, and the device settings go to the IDFA manager. Some of the fields are read
 * again later, on pause and quit.
 */
using OVCore.Debugging;
using OVCore.Devices;
using OVCore.Huq;
using OVCore.Input;
using OVCore.Network;
using OVCore.SaveData;
using OVCore.Stats;
using OVCore.UI;
using OVCore.WebResources;

namespace OVCore;

// The managers behind the core access object.
public sealed partial class Bootstrap
{
    private SaveDataManager? m_saveDataManager;
    private UseStatsManager? m_useStatsManager;
    private AppDelegateLoudspeaker? m_appDelegateLoudspeaker;
    /// <summary>
    /// Declared non-null because InitDeviceSettingsManager sets it during InitCore, before the
    /// IDFA, GDPR and player steps, and the permission question on the first frame, read it.
    /// </summary>
    private DeviceSettingsManager m_deviceSettingsManager = null!;
    private CoreUI? m_coreUI;
    private OVInputController? m_inputController;
    private NetworkSettingsManager? m_networkSettingsManager;
    private OVIDFAManager? m_idfaManager;
    private WebResourcesManager? m_webResourcesManager;
    private HuqManager? m_huqManager;

    private void InitHuq() => m_huqManager ??= new HuqManager();

    private static void InitDebugger() => Debugger.Init(gameSystems: []);

    private void InitCore()
    {
        InitSaveData();
        InitAppDelegateLoudspeaker();
        InitDeviceSettingsManager();
        InitCoreUI();
        InitInput();
        InitNetworkManager();
        InitIDFAManager();
        InitWebResourcesManager();
        // The fields are read at this moment, so the steps above must have run first. Input is
        // null here when the game supplies no input interface.
        Umbrella.InitialiseCoreUmbrella(new CoreManagers
        {
            SaveData = m_saveDataManager,
            UseStats = m_useStatsManager,
            DeviceSettings = m_deviceSettingsManager,
            CoreUI = m_coreUI,
            Network = m_networkSettingsManager,
            Input = m_inputController,
            IDFA = m_idfaManager,
            WebResources = m_webResourcesManager,
        });
    }

    private void InitSaveData()
    {
        m_saveDataManager = new SaveDataManager();
        // A null interface is allowed and leaves the store with the kit's own buckets. Loading
        // happens inside this call, so the use statistics below receive a store that is already
        // filled.
        m_saveDataManager.Initialise(m_saveDataInterface);
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);
    }

    private void InitAppDelegateLoudspeaker()
    {
        m_appDelegateLoudspeaker = Keep(AppDelegateLoudspeaker.OBJECT_NAME, new AppDelegateLoudspeaker());
        AppDelegateLoudspeaker.SetReadyForMessages();
        Listen(AppDelegateLoudspeaker.ReceivedMemoryWarning, HandleRecievedMemoryWarning);
    }

    private void InitDeviceSettingsManager() =>
        m_deviceSettingsManager = Keep(DeviceSettingsManager.OBJECT_NAME, new DeviceSettingsManager(), Transform.Parent);

    private void InitCoreUI()
    {
        m_coreUI = new CoreUI();
        m_coreUI.Initialise(m_coreUIInterface);
    }

    private void InitInput()
    {
        if (m_inputInterface is null)
            return;
        m_inputController = Keep("OVInputController", new OVInputController());
        m_inputController.Initialise(m_inputInterface);
    }

    private void InitNetworkManager()
    {
        m_networkSettingsManager = new NetworkSettingsManager();
        m_networkSettingsManager.Initialise(m_coreUIInterface);
    }

    private void InitIDFAManager()
    {
        m_idfaManager = new OVIDFAManager();
        m_idfaManager.Initialise(m_deviceSettingsManager);
    }

    private void InitWebResourcesManager()
    {
        m_webResourcesManager = new WebResourcesManager();
        m_webResourcesManager.LoadListFromDisk();
    }

    // Meshes, pictures and sounds are managed objects, so a collection is what frees the unused ones.
    private static void HandleRecievedMemoryWarning() => GC.Collect();
}
