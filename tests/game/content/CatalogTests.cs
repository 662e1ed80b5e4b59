/*
 * Walks what the game's catalog can build and checks the parts found there by reflection. The
 * constructor starts the kit host, then Visit goes down through scenes, templates, sequences and
 * public fields, filling m_components and m_holders. xUnit makes a new instance of the class for
 * each test, so each one queries lists from a fresh walk, and Dispose ends the host after it. The
 * checks mostly select the offenders by name and expect none, so a failure tells which part to
 * mend.
 */
using System.Collections;
using System.Reflection;
using OVCore;
using OVCore.UI;
using OVLocalisation.Localisation;
using Vialbloom.Content;

namespace Vialbloom.Tests;

/// <summary>Builds every scene and template, with the templates that those hold, and looks for what was left out.</summary>
public sealed class CatalogTests : IDisposable
{
    private readonly KitHost m_host = KitHost.Start();
    private readonly List<Component> m_components = [];
    private readonly List<object> m_holders = [];
    /// <summary>
    /// Compares by reference: two equal but separate parts are both visited, while a part reached
    /// twice, or through a cycle, is entered once.
    /// </summary>
    private readonly HashSet<object> m_seen = new(ReferenceEqualityComparer.Instance);

    public CatalogTests()
    {
        var catalog = GameContent.Catalog();
        // The catalog holds factories, and these queries are lazy, so each scene is built as Visit
        // enumerates it, with the host already running.
        Visit(catalog.Scenes.Values.Select(build => build()));
        Visit(catalog.Resources.Values.Select(create => create()));
    }

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Every_part_that_must_be_set_is()
    {
        // Reads the nullable annotations: a null field is an offender when its type is declared
        // without a question mark, while a field declared nullable may stay null.
        var nullability = new NullabilityInfoContext();

        Assert.Empty(
            from holder in m_holders
            from field in PartsOf(holder)
            where field.GetValue(holder) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{holder}: {field.Name}");
    }

    [Fact]
    public void Every_text_key_has_an_English_text()
    {
        var onLabels = m_components.OfType<UITextLookup>().Select(lookup => lookup.m_stringKey).Where(key => key != "");
        var ofBoosters = m_holders.OfType<BoosterData>()
            .SelectMany(data => new[] { data.boosterName, data.description, data.ftueDescr });
        string[] keys = [.. onLabels, .. ofBoosters, .. Constants(typeof(LocalisationKeys), "")];

        // Shows that keys were gathered at all, since the check below would also pass on an empty
        // list.
        Assert.Contains("LoseScreen.Title", keys);
        Assert.Empty(
            from key in keys
            where Umbrella.Localisation.GetLocalisedString(key) == LocalisationManager.FALLBACK_TEXT
            select key);
    }

    [Fact]
    public void Every_state_that_a_component_names_is_in_its_animators_and_moves()
    {
        // Pairs each animator in a public field with each state name of its component, so a
        // component with two animators needs the state in both. A state without a clip of that
        // name is kept, with a null Clip.
        var wanted =
            from component in m_components
            from field in PartsOf(component)
            let animator = AnimatorOf(field.GetValue(component))
            where animator is not null
            from state in StatesOf(component)
            select (Name: $"{component}: {state}", State: state, Clip: animator.Clips.FirstOrDefault(clip => clip.Name == state));

        Assert.Contains(wanted, state => state.State == FtueTapAndRelease.ANIM_ANIM_FTUETAPANDRELEASE);
        // A clip that holds still is accepted just for states whose name ends in "Idle".
        Assert.Empty(
            from state in wanted
            where state.Clip is null || (state.Clip.IsStill && !state.State.EndsWith("Idle", StringComparison.Ordinal))
            select state.Name);
    }

    [Fact]
    public void Every_pop_up_and_screen_is_at_the_path_that_it_is_loaded_from()
    {
        var popUps =
            from type in new[] { typeof(GameManager), typeof(Umbrella) }.SelectMany(type => type.Assembly.GetTypes())
            where type.IsSubclassOf(typeof(PopUpBase)) && type != typeof(OVServer.Server.PopupForceUpgrade)
            from path in Constants(type, "PREFAB_NAME").Concat(Constants(type, "PATH"))
            select (path, type);
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest ID.
        var screens = Enum.GetValues<GameScreenManager.ScreenID>().Skip(1)
            .Select(screen => (path: GameScreenManager.GetScreenDir(screen), type: typeof(OVUserInterface.Screen)));
        var resources = GameContent.Catalog().Resources;

        // The cast demands a template at the path, and what it builds must carry a component of
        // the type that is loaded from there.
        Assert.All(popUps.Concat(screens), entry =>
            Assert.Contains(((Template)resources[entry.path]()).Build().Components, entry.type.IsInstanceOfType));
    }

    private static FieldInfo[] PartsOf(object holder) => holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// IsLiteral keeps constants and drops static readonly fields. Inherited constants count too,
    /// except those declared on PopUpBase. A matching constant that is not a string would fail the
    /// cast.
    /// </summary>
    private static IEnumerable<string> Constants(Type type, string prefix) =>
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        where field.IsLiteral && field.DeclaringType != typeof(PopUpBase)
        where field.Name.StartsWith(prefix, StringComparison.Ordinal)
        select (string)field.GetRawConstantValue()!;

    private static IEnumerable<string> StatesOf(Component component) => component switch
    {
        UI.PopUp.MusicToggle => Constants(typeof(OVUserInterface.PopUpSettings), "ANIM_"),

        // A bottle that stands on the board hands its pours to a second one, which does nothing else.
        Bottle bottle => Constants(typeof(BottleAnimationState), "ANIM_")
            .Where(state => IsPour(state) == bottle.m_animatorHelper.GetAnimationList().Any(IsPour)),
        _ => Constants(component.GetType(), "ANIM_"),
    };

    private static bool IsPour(string state) => state.Contains("pour", StringComparison.Ordinal);

    /// <summary>
    /// A driver without an animator yields a new one instead of null, so its component stays in the
    /// check and is not passed over like a field of another kind.
    /// </summary>
    private static Animator? AnimatorOf(object? part) => part switch
    {
        AnimatorHelper helper => helper.GetAnimator() ?? new Animator(),
        UIAnimator driver => driver.GetAnimator() ?? new Animator(),
        _ => null,
    };

    private void Visit(object? part)
    {
        // A string would otherwise be walked as a sequence of characters. Marking the part as seen
        // before going down into it is what ends a cycle.
        if (part is null or string or ValueType || !m_seen.Add(part))
            return;
        if (part is Component component)
            m_components.Add(component);

        switch (part)
        {
            case Template template:
                Visit(template.Build());
                break;
            case SceneObject root:
                Visit(root.GetAllBelow<Component>(includeInactive: true));
                break;
            case IEnumerable list:
                foreach (object? item in list)
                    Visit(item);
                break;
            default:
                // Components land here as well, so they are both components and holders, and the
                // parts in their public fields are walked in turn.
                m_holders.Add(part);
                Visit(PartsOf(part).Select(field => field.GetValue(part)));
                break;
        }
    }
}
