/*
 * Checks the limits on the length of ids, texts and whole answers, each at its exact edge.
 * AnswerBounds.Beyond takes either a decoded table, whose keys and values it measures by kind, or
 * the raw answer, and returns null when all is within bounds or else a description of what is too
 * long.
 */
using OVCore.Utils;
using OVServer.Server;

namespace Tests.Backend;

public sealed class AnswerBoundsTests
{
    /// <summary>
    /// These must be constants, since the attributes below take them as arguments.
    /// </summary>
    private const int ID = AnswerBounds.MOST_ID_CHARACTERS, TEXT = AnswerBounds.MOST_TEXT_CHARACTERS;

    /// <summary>Where a record's id, or a new player's key, stands in an answer, and where any other text does.</summary>
    [Theory]
    [InlineData("""{"hits": {"#": {"object_id": "a"}}, "order": ["a"]}""", ID, "an id")]
    [InlineData("""{"hits": {"a": {"object_id": "#"}}}""", ID, "an id")]
    [InlineData("""{"hits": {}, "order": ["a", "#"]}""", ID, "an id")]
    [InlineData("""{"creation_key": "#"}""", ID, "an id")]
    [InlineData("""{"extra_data": {"creation_key": "#"}}""", ID, "an id")]
    [InlineData("""{"#": {"object_type": "player"}}""", ID, "an id")]
    [InlineData("""{"helper_objects": {"#": {}}}""", ID, "an id")]
    [InlineData("""{"hits": {"a": {"name": "#"}}}""", TEXT, "a text")]
    [InlineData("""{"hits": {"a": {"names": [["#"]]}}}""", TEXT, "a text")]
    [InlineData("""{"hits": {"a": {"table": {"#": 1}}}}""", TEXT, "a text")]
    public void A_text_is_held_to_the_bound_of_its_kind(string resources, int most, string kind)
    {
        // The bound itself is allowed and one character more is not, so each row runs at both
        // lengths.
        foreach (int length in (int[])[most, most + 1])
        {
            // The mark # may stand for a key or a value, and the text of q's takes its place
            // before decoding.
            var table = (JsonTable)JsonSerializer.JsonDecode(resources.Replace("#", new string('q', length)))!;
            string? beyond = AnswerBounds.Beyond(table);
            Assert.Equal(length > most ? $"{kind} of {length} characters, more than {most}" : null, beyond);
        }
    }

    [Fact]
    public void An_answer_is_held_to_its_length()
    {
        Assert.Null(AnswerBounds.Beyond(new string(' ', AnswerBounds.MOST_CHARACTERS)));
        // Only the length counts here: the string is all spaces and is not decoded first.
        Assert.NotNull(AnswerBounds.Beyond(new string(' ', AnswerBounds.MOST_CHARACTERS + 1)));
    }
}
