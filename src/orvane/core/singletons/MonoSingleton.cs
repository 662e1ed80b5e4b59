namespace OVCore.Utils;

/// <summary>
/// A manager that exists once and outlives scenes. A second copy removes itself when it is created. An override of
/// <see cref="OnCreated"/> or <see cref="OnQuit"/> must call the base. Main thread only.
/// </summary>
public abstract class MonoSingleton<T> : BaseBehaviour where T : MonoSingleton<T>
{
    private static readonly PerRun<T?> s_instance = new();
    private static readonly PerRun<bool> s_isInitialized = new();
    private static readonly PerRun<bool> s_isTemporaryInstance = new();
    private static readonly PerRun<ApplicationQuitting> s_isQuitting = new(() => new ApplicationQuitting());

    /// <summary>
    /// The manager, found in the open scenes or else made. Null only when it has gone during quit, so code that runs on
    /// destruction asks <see cref="Exist"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Exist)
                return s_instance.Value!;
            if (s_isQuitting.Value.quitting)
                return null!;

            var instance = Scenes.Find<T>() ?? CreateTemporary();
            instance.Register();
            return instance;
        }
    }

    /// <summary>Whether there is a manager now. Never makes one.</summary>
    public static bool Exist => s_instance.Value.Exists();

    /// <summary>Whether <see cref="Instance"/> had to make the manager because no scene held one.</summary>
    public static bool isTemporaryInstance => s_isTemporaryInstance.Value;

    public virtual bool PerisistBetweenScenes => false;

    /// <summary>Runs once a run, at the first access or the first creation, whichever comes first.</summary>
    public virtual void Init() { }

    protected override void OnCreated()
    {
        if (Exist && s_instance.Value != this)
            DestroyNow();
        else
            Register();
    }

    protected override void OnQuit() => s_isQuitting.Value.quitting = true;

    private static T CreateTemporary()
    {
        s_isTemporaryInstance.Value = true;
        return new SceneObject(typeof(T).ToString()).Spawn().Add(Activator.CreateInstance<T>());
    }

    private void Register()
    {
        s_instance.Value = (T)this;
        if (s_isInitialized.Value)
            return;
        s_isInitialized.Value = true;
        SceneObject.KeepAcrossLoads();
        Init();
    }
}
