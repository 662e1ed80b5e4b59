using OVCore.Devices;
using OVCore.Input;
using OVCore.Network;
using OVCore.SaveData;
using OVCore.Stats;
using OVCore.UI;

namespace OVCore;

// The managers behind the core access object.
public sealed partial class Bootstrap
{
    private SaveDataManager? m_saveDataManager;
    private UseStatsManager? m_useStatsManager;
    private DeviceSettingsManager m_deviceSettingsManager = null!;
    private CoreUI? m_coreUI;
    private OVInputController? m_inputController;
    private NetworkSettingsManager? m_networkSettingsManager;
    private OVIDFAManager? m_idfaManager;

    private void InitCore()
    {
        InitSaveData();
        InitAppDelegateLoudspeaker();
        InitDeviceSettingsManager();
        InitCoreUI();
        InitInput();
        InitNetworkManager();
        InitIDFAManager();
        Umbrella.InitialiseCoreUmbrella(new CoreManagers
        {
            SaveData = m_saveDataManager,
            UseStats = m_useStatsManager,
            DeviceSettings = m_deviceSettingsManager,
            CoreUI = m_coreUI,
            Network = m_networkSettingsManager,
            Input = m_inputController,
            IDFA = m_idfaManager,
        });
    }

    private void InitSaveData()
    {
        m_saveDataManager = new SaveDataManager();
        m_saveDataManager.Initialise(m_saveDataInterface);
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);
    }

    private void InitAppDelegateLoudspeaker()
    {
        Keep(AppDelegateLoudspeaker.OBJECT_NAME, new AppDelegateLoudspeaker());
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

    // Meshes, pictures and sounds are managed objects, so a collection is what frees the unused ones.
    private static void HandleRecievedMemoryWarning() => GC.Collect();
}
