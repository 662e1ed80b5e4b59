using OVCore.Utils;

namespace OVGameplay;

/// <summary>Replaces its object's first child with a copy of a template.</summary>
public class ModelSwapper : BaseBehaviour
{
    public Template? m_model;
    public Action? ModelUpdatedEvent;

    public SceneObject? ModelInstance => Transform.Children is [var first, ..] ? first.SceneObject : null;

    public SceneObject? ShootingModelInstance => Transform.Children is [_, _, var third, ..] ? third.SceneObject : null;

    // These five have answers only in a tool that edits templates, which the running app is not.
    public static bool IsEditingTemplate() => false;

    public static bool IsTemplate(SceneObject target) => false;

    public static bool IsTemplateAsset(SceneObject target) => false;

    public static bool IsTemplateInstance(SceneObject target) => false;

    public static string GetHierarchyPath(SceneObject target) => "";

    public void RefreshModel() => UpdateModel(m_model, force: true);

    /// <returns>Whether a new model was made.</returns>
    public bool UpdateModel(Template? template, bool force = false)
    {
        if (!force && template == m_model)
            return false;
        m_model = template;
        ModelInstance?.DestroyNow();
        if (template is null)
            return false;
        template.Build().At(Vector3.Zero).Turned(0, 0, 0).Spawn(Transform);
        ModelUpdatedEvent?.Invoke();
        return true;
    }
}
