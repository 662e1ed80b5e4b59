namespace OVGameplay;

/// <summary>Finds components around an object.</summary>
public static class GameObjectExtensions
{
    public static T? GetComponentInSelfOrFirstParent<T>(this SceneObject go) where T : class => go.GetAbove<T>();
}
