namespace OVServer.Server;

/// <summary>
/// How much a backend answer may hold: far more than any answer of its kind needs, and far less than the files that keep
/// what it brings, the preferences and the object cache, may hold (<see cref="FileStatus.MOST_BYTES"/> each). An answer
/// beyond these is a bad answer.
/// </summary>
public static class AnswerBounds
{
    /// <summary>The longest answer: a few settings documents, players or catalogues of this size fit in the cache.</summary>
    public const int MOST_CHARACTERS = 8 << 20;

    /// <summary>
    /// The longest id of a record, a player's among them, or key of a new player. The preferences keep them in up to six
    /// bytes a character, each escaped.
    /// </summary>
    public const int MOST_ID_CHARACTERS = 256;

    /// <summary>The longest text anywhere else in an answer: the key or the value of a record's field.</summary>
    public const int MOST_TEXT_CHARACTERS = 1 << 20;

    // Keys whose texts are ids, alone or in a list; and keys of tables whose own keys are ids.
    private static readonly string[] s_idKeys = ["object_id", "creation_key", "order"], s_tablesById = ["hits", "helper_objects"];

    /// <summary>What the answer's text holds beyond the bounds; null when nothing.</summary>
    public static string? Beyond(string answer) =>
        answer.Length > MOST_CHARACTERS ? $"{answer.Length} characters, more than {MOST_CHARACTERS}" : null;

    /// <summary>
    /// What the decoded resources hold beyond the bounds; null when nothing. The records lie under their ids at the top or
    /// in the tables of hits and helpers.
    /// </summary>
    public static string? Beyond(JsonTable resources) => BeyondIn(resources, isId: false, areKeysIds: true);

    private static string? BeyondIn(object? value, bool isId, bool areKeysIds) => value switch
    {
        string text => Beyond(text, isId),
        JsonTable table => First(table.Select(entry => Beyond(entry.Key, areKeysIds)
            ?? BeyondIn(entry.Value, s_idKeys.Contains(entry.Key), s_tablesById.Contains(entry.Key)))),
        JsonList list => First(list.Select(entry => BeyondIn(entry, isId, areKeysIds: false))),
        _ => null,
    };

    private static string? First(IEnumerable<string?> beyond) => beyond.FirstOrDefault(what => what is not null);

    private static string? Beyond(string text, bool isId)
    {
        int most = isId ? MOST_ID_CHARACTERS : MOST_TEXT_CHARACTERS;
        return text.Length > most ? $"{(isId ? "an id" : "a text")} of {text.Length} characters, more than {most}" : null;
    }
}
