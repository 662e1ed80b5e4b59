namespace OVAnalytics.Analytics;

/// <summary>
/// The closed catalogue of event parameters. Each is a type that knows its key and the one kind of value it takes.
/// </summary>
public static partial class AnalyticParameterTypes
{
    private static readonly PerRun<Dictionary<Type, BaseParameterType>> s_typesPool = new(() => []);

    public interface BaseParameterType
    {
        /// <summary>The key under which the value is sent.</summary>
        string Name { get; }

        Type Type { get; }
    }

    public static BaseParameterType GetParameterType<T>() where T : BaseParameterType, new()
    {
        if (!s_typesPool.Value.TryGetValue(typeof(T), out var parameter))
            s_typesPool.Value[typeof(T)] = parameter = new T();
        return parameter;
    }

    public abstract class Parameter<T>(string name) : BaseParameterType
    {
        public string Name => name;

        public Type Type => typeof(T);
    }

    /// <summary>One of the free slots of a <see cref="GenericEvent"/>, such as "generic_int_0".</summary>
    public abstract class GenericParameter<T>(int index) : Parameter<T>($"generic_{TypeName}_{index}")
    {
        private static string TypeName => Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Int32 => "int",
            TypeCode.String => "string",
            TypeCode.Single => "float",
            TypeCode.Boolean => "bool",
            _ => "unkown",
        };
    }

    public sealed class GenericParameter0<T>() : GenericParameter<T>(0);
    public sealed class GenericParameter1<T>() : GenericParameter<T>(1);
    public sealed class GenericParameter2<T>() : GenericParameter<T>(2);
    public sealed class GenericParameter3<T>() : GenericParameter<T>(3);
    public sealed class GenericParameter4<T>() : GenericParameter<T>(4);
}
