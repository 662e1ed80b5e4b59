using System.Collections;
using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    private const BindingFlags OWN_FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A copy of the object and everything below it, in no scene yet, with the same local pose: names, tags, layers,
    /// switches and components with their values. Arrays and lists are copied too. A value that leads into the tree,
    /// directly, through them or a struct, or as the target of a callback, leads to the matching part of the copy;
    /// everything else, such as meshes, materials, other collections, objects elsewhere and what a lambda captured, is
    /// shared. Each copied component then hears <see cref="Component.OnCloned"/>.
    /// </summary>
    public SceneObject Clone()
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(copies);
        foreach (var component in copies.Values.OfType<Component>())
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (var field in type.GetFields(OWN_FIELDS))
                    field.SetValue(component, CopyOf(field.GetValue(component), copies));
            }
        }
        foreach (var component in copies.Values.OfType<Component>())
            Guard.Call(component, static component => component.OnCloned());
        return copy;
    }

    private SceneObject CopyTree(Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name, [
            Copied(Transform),
            .. m_components.Where(component => component != Transform).Select(Copied),
            .. Transform.Children.Select(child => child.SceneObject.CopyTree(copies)),
        ])
        { Tag = Tag, Layer = Layer, Template = Template, Active = Active };
        copies[this] = copy;
        return copy;

        T Copied<T>(T component) where T : Component
        {
            var copied = (T)component.CopyAlone();
            copies[component] = copied;
            return copied;
        }
    }

    private static object? CopyOf(object? value, Dictionary<object, object> copies)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var copy))
            return copy;

        var type = value.GetType();
        if (value is Delegate callback)
        {
            return Delegate.Combine([.. callback.GetInvocationList().Select(one => one.Target is { } target
                && copies.TryGetValue(target, out var newTarget) ? Delegate.CreateDelegate(one.GetType(), newTarget, one.Method) : one)]);
        }
        if (value is Array array)
        {
            var copied = (Array)array.Clone();
            for (int i = 0; i < copied.Length; i++)
                copied.SetValue(CopyOf(copied.GetValue(i), copies), i);
            return copied;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copied = (IList)Activator.CreateInstance(type, ((IList)value).Count)!;
            foreach (var item in (IList)value)
                copied.Add(CopyOf(item, copies));
            return copied;
        }
        if (type.IsValueType && !type.IsPrimitive && !type.IsEnum)
        {
            // A boxed struct is a copy already, whose fields can be pointed into the tree in place.
            foreach (var field in type.GetFields(OWN_FIELDS))
                field.SetValue(value, CopyOf(field.GetValue(value), copies));
        }
        return value;
    }
}
