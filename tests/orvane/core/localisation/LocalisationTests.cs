/*
 * Tests how a language is chosen, how keys find texts, and how labels show them. AddLanguage puts
 * a small language file in the catalogue. Tests then launch, and ask either the running game or a
 * manager of their own. A lookup that finds no text returns the MISSING marker instead of failing.
 */
using OVCore;
using OVLocalisation.Localisation;

namespace Tests.Core;

public sealed class LocalisationTests : IDisposable
{
    private const string MISSING = "-KEY NOT FOUND-";

    private readonly KitHost m_kit = new();

    public void Dispose() => m_kit.Dispose();

    /// <summary>
    /// The full name is tried first, then its first part: pt-PT ends at pt, and es-419 finds
    /// neither and ends at en. Chinese has no plain zh file here, and zh-CN leads to zh_Hans.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt_BR")]
    [InlineData("pt-PT", "pt")]
    [InlineData("es-419", "en")]
    [InlineData("zh-Hant-TW", "zh_Hant")]
    [InlineData("zh-CN", "zh_Hans")]
    [InlineData("", "en")]
    public void The_device_language_falls_back_to_its_first_part_and_then_to_English(string deviceLanguage, string chosen)
    {
        // The only text in each file is that file's own id, so the text found names the language
        // chosen.
        foreach (string id in (string[])["en", "pt", "pt_BR", "zh_Hans", "zh_Hant"])
            AddLanguage(id, $$"""{"Id": "{{id}}"}""");
        m_kit.Services.Add(new FakePhone { Language = deviceLanguage });
        m_kit.Launch();
        Assert.Equal(chosen, Umbrella.Localisation.GetLocalisedString("Id"));
    }

    [Fact]
    public void A_key_is_a_path_to_a_text_or_a_list_and_anything_else_shows_the_marker()
    {
        AddLanguage("en", """{"Tips": ["a", "b"], "None": [], "Help": {"Title": "Hjälp", "Hints": ["c"]}}""");
        m_kit.Launch();
        var texts = new TextManager();
        texts.Initialise();

        Assert.Equal("Hjälp", texts.Get("Help.Title"));
        // Fails in turn for no key, a table, a path that goes on past a text, a list asked for
        // without an index, and the wrong case.
        Assert.All([null, "", "Help", "Help.Title.More", "Tips", "help.title"], key => Assert.Equal(MISSING, texts.Get(key)));
        Assert.Equal((2, "b", "c"), (texts.Count("Tips"), texts.Get("Tips", 1), texts.GetRandom("Help.Hints")));
        Assert.Equal((MISSING, MISSING), (texts.GetRandom("None"), texts.Get("Hints", 0)));
        // Contains is true for the table Help but false for Help.Title, although Get finds a text
        // there.
        Assert.Equal((true, false), (texts.Contains("Help"), texts.Contains("Help.Title")));
    }

    [Fact]
    public void Only_a_newer_version_replaces_a_language()
    {
        AddLanguage("sv", """{"A": "old"}""", version: 3);
        AddLanguage("same", """{"A": "same"}""", version: 3, locale: "sv");
        AddLanguage("newer", """{"A": "new"}""", version: 4, locale: "sv");
        m_kit.Launch();
        var languages = new LocalisationManager();

        // The files are read in this order. Version 3 is taken, the second 3 is refused, and 4
        // replaces the first. They compete because their locale is sv, whatever the file is
        // called.
        Assert.Equal([true, false, true], ((string[])["sv", "same", "newer"]).Select(languages.ReadLanguageFile));
        languages.SetLanguage("sv");
        Assert.Equal(("new", 4), (languages.GetString("A"), languages.GetCurrentVersion()));
    }

    /// <summary>
    /// A number where a text belongs counts as a fault even in valid JSON. Reading stops there, so
    /// C is lost while A, read earlier, is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"A": "kept", "Group": {"B": 5}, "C": "lost"}""", "kept")]
    [InlineData("""{"A": "cut off""", MISSING)]
    public void A_malformed_file_is_reported_and_keeps_what_came_before_the_fault(string text, string found)
    {
        AddLanguage("en", text);
        m_kit.Launch();
        Assert.Equal(found, Umbrella.Localisation.GetLocalisedString("A"));
        Assert.Equal(MISSING, Umbrella.Localisation.GetLocalisedString("C"));
        Assert.Contains(
            m_kit.LogLines, line => line.StartsWith("The text file is not in JSON format, ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lookup_fills_its_label_once_for_each_new_key()
    {
        AddLanguage("en", """{"A": "first", "B": "second"}""");
        m_kit.Launch();
        var (label, lookup, listener) = (new Label(), new UITextLookup("A"), new Listener());
        // Set before the object spawns, because spawning already fills the label and makes the
        // first call. Asking for A again then adds none.
        lookup.SetDelegate(listener);
        new SceneObject("Text", new CanvasRect(), lookup, label).Spawn();
        lookup.SetText("A");
        Assert.Equal(("first", 1), (label.Text, listener.Calls));
        lookup.SetText("B");
        Assert.Equal(("second", 2), (label.Text, listener.Calls));
    }

    /// <summary>
    /// The text goes in unquoted, so a malformed one breaks the whole file. The locale defaults to
    /// the id.
    /// </summary>
    private void AddLanguage(string id, string text, int version = 1, string? locale = null) => m_kit.Catalog.Add(
        $"Configs/Localisation/Localisation_{id}",
        () => new ResourceFile($$"""{"version": {{version}}, "locale": "{{locale ?? id}}", "text": {{text}}}"""));

    private sealed class Listener : UITextLookup.IDelegate
    {
        public int Calls { get; private set; }

        public void OnTextLocalised() => Calls++;
    }
}
