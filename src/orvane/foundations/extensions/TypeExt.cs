/*
 * Looks up types, their members and their attributes by reflection, for code that must work on
 * types it does not know in advance. Lookups by name and listings of members share one set of
 * binding flags and walk the same chain of base types, nearest first. A lookup by name ends at the
 * first ancestor that answers, while a listing collects from them all. Separately, the element
 * type of a sequence comes from ranking its sequence interfaces, where a failed index of -1
 * becomes the largest uint and so sorts last.
 */
using System.Reflection;

namespace OVGameplay;

/// <summary>
/// Questions about types. Members are instance members, and a search of base types stops short of <see cref="object"/>.
/// </summary>
public static class TypeExt
{
    /// <summary>
    /// A snapshot: assemblies loaded after the call are not in it, so a result kept for later can
    /// go stale.
    /// </summary>
    public static Assembly[] GetLoadedAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

    /// <summary>The types of every loaded assembly, leaving out any that cannot be loaded.</summary>
    public static List<Type> GetLoadedTypes() => [.. GetLoadedAssemblies().SelectMany(LoadableTypes)];

    /// <summary>
    /// Inheritance counts here, so a class whose base carries an inheritable attribute is found as
    /// well.
    /// </summary>
    public static List<Type> GetAllTypesWithAttribute<T>() where T : Attribute =>
        GetLoadedTypes().FindAll(type => type.IsDefined(typeof(T), inherit: true));

    /// <summary>
    /// Taking the first of the plural lookup avoids the AmbiguousMatchException that the
    /// framework's singular one throws when there are several.
    /// </summary>
    public static T? GetCustomAttribute<T>(this Type type) where T : Attribute =>
        type.GetCustomAttributes<T>(inherit: true).FirstOrDefault();

    /// <summary>
    /// Reflection already finds inherited public methods without includeInherited. Private methods
    /// of a base type need both flags, because only a search of that base type itself returns them.
    /// A name with several overloads can throw AmbiguousMatchException.
    /// </summary>
    public static MethodInfo? MethodByName(
        this Type type, string name, bool includeInherited = false, bool includePrivate = false) =>
        includeInherited
            ? type.GetMethodIncludingBaseClasses(name, Access(includePrivate))
            : type.GetMethod(name, Access(includePrivate));

    public static FieldInfo? FieldByName(
        this Type type, string name, bool includeInherited = false, bool includePrivate = false) =>
        includeInherited
            ? type.GetFieldIncludingBaseClasses(name, Access(includePrivate))
            : type.GetField(name, Access(includePrivate));

    public static PropertyInfo? PropertyByName(
        this Type type, string name, bool includeInherited = false, bool includePrivate = false) =>
        includeInherited
            ? type.GetPropertyIncludingBaseClasses(name, Access(includePrivate))
            : type.GetProperty(name, Access(includePrivate));

    public static MethodInfo? GetMethodIncludingBaseClasses(this Type type, string name, BindingFlags filter) =>
        Nearest(type, ancestor => ancestor.GetMethod(name, filter));

    public static FieldInfo? GetFieldIncludingBaseClasses(this Type type, string name, BindingFlags filter) =>
        Nearest(type, ancestor => ancestor.GetField(name, filter));

    public static PropertyInfo? GetPropertyIncludingBaseClasses(this Type type, string name, BindingFlags filter) =>
        Nearest(type, ancestor => ancestor.GetProperty(name, filter));

    /// <summary>The fields that the type declares and then, if asked for, those of each base type.</summary>
    public static List<FieldInfo> GetAllFields(this Type type, bool includeInherited = false, bool includePrivate = false) =>
        Declared<FieldInfo>(type, includeInherited, includePrivate);

    /// <summary>The properties that the type declares and then, if asked for, those of each base type.</summary>
    public static List<PropertyInfo> GetAllProperties(
        this Type type, bool includeInherited = false, bool includePrivate = false) =>
        Declared<PropertyInfo>(type, includeInherited, includePrivate);

    public static List<FieldInfo> GetFieldsWithAttribute<T>(
        this Type type, bool includeInherited = false, bool includePrivate = false)
        where T : Attribute =>
        type.GetAllFields(includeInherited, includePrivate).FindAll(field => field.IsDefined(typeof(T), inherit: true));

    /// <summary>
    /// Enumerations and decimal are not primitive to the runtime, so both give false, while int,
    /// bool and char give true.
    /// </summary>
    public static bool IsFrameworkType(this Type type) => type.IsPrimitive || type.Matches(typeof(string), typeof(DateTime));

    /// <summary>
    /// Only List itself with its type argument filled in counts: List&lt;int&gt; does, a class
    /// derived from it does not.
    /// </summary>
    public static bool IsArrayOrList(this Type type) =>
        type.IsArray || (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    /// <summary>
    /// Compares for the exact type, so a derived type does not match its base.
    /// </summary>
    public static bool Matches(this Type type, params Type[] types) => Array.IndexOf(types, type) >= 0;

    /// <summary>
    /// The <see cref="IEnumerable{T}"/> that a type is, preferring one of its own type arguments. A string is none.
    /// </summary>
    public static Type? FindIEnumerable(this Type? seqType) => seqType is null || seqType == typeof(string)
        ? null
        : seqType.GetInterfaces().Prepend(seqType)
            .Where(face => face.IsConstructedGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            .MinBy(face => (uint)Array.IndexOf(seqType.GenericTypeArguments, face.GenericTypeArguments[0]));

    /// <summary>The type of a sequence's elements; any other type itself.</summary>
    public static Type GetEnumerableType(this Type t) => t.FindIEnumerable()?.GenericTypeArguments[0] ?? t;

    /// <summary>
    /// Instance is always among the flags, so static members are never found. BindingFlags.Default
    /// is zero and adds nothing.
    /// </summary>
    private static BindingFlags Access(bool includePrivate) =>
        BindingFlags.Instance | BindingFlags.Public | (includePrivate ? BindingFlags.NonPublic : BindingFlags.Default);

    /// <summary>
    /// The chain is walked lazily: OfType drops the null of each ancestor without a match, and the
    /// search ends at the first hit.
    /// </summary>
    private static T? Nearest<T>(Type type, Func<Type, T?> find) where T : MemberInfo =>
        Lineage(type).Select(find).OfType<T>().FirstOrDefault();

    /// <summary>
    /// DeclaredOnly keeps an inherited member from being listed again for each type below its own.
    /// A property overridden in a derived type still appears once for each type that declares it.
    /// </summary>
    private static List<T> Declared<T>(Type type, bool includeInherited, bool includePrivate) =>
    [
        .. (includeInherited ? Lineage(type) : [type])
            .SelectMany(ancestor => ancestor.GetMembers(Access(includePrivate) | BindingFlags.DeclaredOnly))
            .OfType<T>(),
    ];

    /// <summary>
    /// Yields the type itself and then its bases. An interface has no base type and yields just
    /// itself; object yields nothing.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var ancestor = type; ancestor is not null && ancestor != typeof(object); ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            // GetTypes does its work here, inside the try, so its failure is caught below and one
            // bad assembly does not end the whole scan.
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // The exception's array holds null for each type that failed to load, and OfType
            // removes those.
            return partly.Types.OfType<Type>();
        }
    }
}
