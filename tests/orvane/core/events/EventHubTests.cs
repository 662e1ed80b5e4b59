/*
 * Finds the kit's public static signals by reflection and puts each through one scenario: raising
 * with no handlers, adding, adding twice, removing, removing during a raise, and throwing. Events
 * supplies a row per signal, and a separate test makes sure that no other kind of static handler
 * list exists and that the known hubs are found. HubSignal hides the differing handler types: it
 * builds handlers of the right signature and works out how the signal is raised. A new event is
 * thus covered without being listed here.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using OVAds;
using OVAttribution;
using OVCore.Events;
using OVGameCore.Events;
using OVGameplay;
using OVGameSettings.GameSettings;
using OVGDPR;
using OVServer.Events;
using OVXPromo;
using OVXPromo.Display;

namespace Tests.Core;

/// <summary>The rules for handlers, held to by every static event of the kit, each raised as its hub raises it.</summary>
public class EventHubTests
{
    /// <summary>
    /// Leaves out inherited statics, so a signal is listed only under the type that declares it.
    /// </summary>
    private const BindingFlags STATIC = BindingFlags.Public | BindingFlags.Static;

    public static TheoryData<string, string> Events
    {
        get
        {
            TheoryData<string, string> rows = [];
            foreach (var hub in KitTypes())
            {
                foreach (var signal in hub.GetFields(STATIC).Where(found => IsSignal(found.FieldType)))
                    rows.Add(hub.FullName!, signal.Name);
            }
            return rows;
        }
    }

    /// <summary>So that the table below reaches every hub.</summary>
    [Fact]
    public void Every_static_list_of_handlers_in_the_kit_is_a_signal()
    {
        // C# events and bare delegate fields would both escape the scan for signals, so neither
        // may exist.
        var others = KitTypes().SelectMany(type => type.GetEvents(STATIC).Select(found => found.Name)
            .Concat(type.GetFields(STATIC).Where(found => found.FieldType.IsSubclassOf(typeof(Delegate))).Select(found => found.Name)));
        Assert.Empty(others);
        Type[] hubs =
        [
            typeof(CoreEvents), typeof(UIEvents), typeof(GameCoreEvents), typeof(OVLoadEvents), typeof(GameplayEvents),
            typeof(BaseBank), typeof(ServerEvents), typeof(GameSettingsEvents), typeof(GDPREvents), typeof(AppsFlyerEvents),
            typeof(AdEvents), typeof(XPromoEvents), typeof(XPromoDisplayDriverEvents), typeof(UpgradeManager), typeof(ItemInventory),
        ];
        // The found hubs may be more than these but not fewer, which catches a scan that silently
        // misses some.
        Assert.Subset(Events.Select(row => (string)row[0]).ToHashSet(), hubs.Select(hub => hub.FullName!).ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_calls_its_handlers_by_the_same_rules(string hub, string name)
    {
        using var host = HeadlessHost.Start();
        var signal = new HubSignal(typeof(CoreEvents).Assembly.GetType(hub)!, name);
        List<string> calls = [];
        var (a, b) = (signal.Handler(() => calls.Add("a")), signal.Handler(() => calls.Add("b")));
        Delegate? leaving = null;
        // The handler has to name itself to be removed, so the variable is declared first and
        // filled before any raise reads it.
        leaving = signal.Handler(() =>
        {
            calls.Add("leaving");
            signal.Remove(leaving!);
        });
        var throwing = signal.Handler(() => throw new InvalidDataException());

        Assert.Equal("", Raise());
        foreach (var handler in (Delegate[])[a, b, a, leaving])
            signal.Add(handler);
        // The handler that leaves during the raise is still called this once and is missing from
        // the next.
        Assert.Equal("a b a leaving", Raise());
        Assert.Equal("a b a", Raise());
        signal.Remove(a);
        // Of two equal handlers the last one added goes: "a b a" becomes "a b", not "b a".
        Assert.Equal("a b", Raise());
        signal.Add(throwing);
        signal.Add(a);
        // What follows raises the signal directly, without the local Raise that empties the list
        // first.
        calls.Clear();
        Assert.Throws<InvalidDataException>(signal.Raise);
        // The exception reaches the caller and the handler added after the throwing one is not
        // called.
        Assert.Equal(["a", "b"], calls);

        string Raise()
        {
            calls.Clear();
            signal.Raise();
            return string.Join(' ', calls);
        }
    }

    /// <summary>
    /// Compiler-made types cache lambdas in static delegate fields, which would otherwise count as
    /// handler lists.
    /// </summary>
    private static IEnumerable<Type> KitTypes() =>
        typeof(CoreEvents).Assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>
    /// Climbs the base types until it meets SignalBase in its open generic form, or runs out and
    /// gives false.
    /// </summary>
    private static bool IsSignal(Type? type) =>
        type is not null && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>) || IsSignal(type.BaseType));

    /// <summary>One static event, raised through its hub's send operation where the hub has one.</summary>
    private sealed class HubSignal
    {
        private readonly object m_signal;
        private readonly Type m_handlerType;
        private readonly Action m_raise;

        public HubSignal(Type hub, string name)
        {
            m_signal = hub.GetField(name, STATIC)!.GetValue(null)!;
            // Read from the parameter of Add, so handlers can be built without knowing the
            // signal's type.
            m_handlerType = m_signal.GetType().GetMethod(nameof(Signal.Add))!.GetParameters()[0].ParameterType;
            var sends = hub.GetMethods(STATIC).Where(method => method.Name.StartsWith("Send", StringComparison.Ordinal));
            // A hub may have several send operations, so each is really called until one reaches a
            // probe on this signal. This happens in the constructor, before a test has added its
            // handlers.
            m_raise = sends.Select(send => (Action)(() => Call(send, null))).FirstOrDefault(Raises) ?? RaiseDirectly;
        }

        public Delegate Handler(Action call)
        {
            // Builds a delegate with the signal's own parameters that ignores them and runs the
            // given call.
            var parameters = m_handlerType.GetMethod("Invoke")!.GetParameters().Select(found => Expression.Parameter(found.ParameterType));
            return Expression.Lambda(m_handlerType, Expression.Invoke(Expression.Constant(call)), parameters).Compile();
        }

        public void Add(Delegate handler) => Call(m_signal.GetType().GetMethod(nameof(Signal.Add))!, m_signal, handler);

        public void Remove(Delegate handler) => Call(m_signal.GetType().GetMethod(nameof(Signal.Remove))!, m_signal, handler);

        public void Raise() => m_raise();

        /// <summary>
        /// Without DoNotWrapExceptions a handler's exception would arrive inside a
        /// TargetInvocationException and the exact type check would fail. Empty arguments are
        /// filled with a placeholder for each parameter.
        /// </summary>
        private static void Call(MethodInfo method, object? target, params object?[] arguments) => method.Invoke(
            target, BindingFlags.DoNotWrapExceptions, null,
            arguments is [] ? [.. method.GetParameters().Select(parameter => Placeholder(parameter.ParameterType))] : arguments, null);

        private static object? Placeholder(Type type) => type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : null;

        private bool Raises(Action raise)
        {
            bool heard = false;
            var probe = Handler(() => heard = true);
            Add(probe);
            raise();
            // Removes the probe again so that the signal is left as it was found.
            Remove(probe);
            return heard;
        }

        /// <summary>
        /// Signals without a Raise method have their combined delegate invoked instead; with no
        /// handlers there is no delegate and nothing happens.
        /// </summary>
        private void RaiseDirectly()
        {
            if (m_signal.GetType().GetMethod(nameof(Signal.Raise)) is { } raise)
                Call(raise, m_signal);
            else if (m_signal.GetType().GetProperty(nameof(DelegateSignal<>.Handlers))!.GetValue(m_signal) is Delegate handlers)
                Call(m_handlerType.GetMethod("Invoke")!, handlers);
        }
    }
}
