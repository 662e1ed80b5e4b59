using OVAnalytics.Analytics;
using OVAudio;
using OVCore;
using OVCore.Interface;
using OVGameSettings.GameSettings;
using OVGameSettings.Interface;
using Vialbloom;
using Vialbloom.Content;

namespace TestSupport;

/// <summary>
/// Runs the kit without the game: a real <see cref="Bootstrap"/> and a root canvas, with no splash. The game lends its
/// buckets, mixer, language file and default settings; there are no sounds. Every manager exists once it has launched.
/// </summary>
public class KitHost : HeadlessHost
{
    public const string FIRST_SCENE = "Kit";

    /// <summary>Gets ready without launching, so that a test can first add to the catalogue or change the start-up.</summary>
    public KitHost(int seed = 1) : base(null, seed) => Catalog.AddScene(FIRST_SCENE, BuildScene).AddLanguages();

    /// <summary>
    /// Runs at each launch before the kit starts, when the preferences and signals can already be used. It may change the
    /// start-up object, which is <c>bootstrap.SceneObject</c>.
    /// </summary>
    public Action<Bootstrap>? BeforeStart { get; set; }

    /// <summary>Changes the default settings document of each launch.</summary>
    public Action<GameSettings>? ChangeSettings { get; set; }

    /// <summary>The sound list of each launch, which starts empty.</summary>
    public AudioSoundList SoundList { get; } = new();

    /// <summary>Every analytics event of every launch so far.</summary>
    public List<JsonTable> Events { get; } = [];

    /// <summary>A kit that is already running.</summary>
    public static KitHost Start(Action<Bootstrap>? beforeStart = null, Action<GameSettings>? changeSettings = null)
    {
        var kit = new KitHost { BeforeStart = beforeStart, ChangeSettings = changeSettings };
        kit.Launch();
        return kit;
    }

    public List<JsonTable> EventsNamed(string name) =>
        Events.FindAll(sent => Equals(sent.GetValueOrDefault("event_info_type"), name));

    private SceneObject[] BuildScene()
    {
        DebugProvider.DebugAnalyticSent.Add(Events.Add);
        var settings = DefaultSettings.Document();
        settings.firehoseSettings!.enabled = true;
        ChangeSettings?.Invoke(settings);

        var ui = RootCanvas.Build("Canvas", out var canvas, takesOver: false);
        var startUp = new SceneObject("Bootstrap",
            new CoreUIInterface { m_canvas = canvas }.As(out var coreUI),
            new CoreInputInterface().As(out var input),
            new ProjectSaveDataInterface().As(out var saveData),
            Mixer.Interface(SoundList).As(out var audio),
            new GameSettingsInterface { m_gameSettingsScriptable = new() { gameSettings = settings } }.As(out var gameSettings),
            new Bootstrap
            {
                m_coreUIInterface = coreUI,
                m_inputInterface = input,
                m_saveDataInterface = saveData,
                m_audioInterface = audio,
                m_gameSettingsInterface = gameSettings,
            }.As(out var bootstrap));
        BeforeStart?.Invoke(bootstrap);
        return [ui, startUp];
    }
}
