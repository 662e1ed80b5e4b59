using System.Text.Json;

/// <summary>An answer of the project-setup service, whose JSON keys are its public fields.</summary>
public class ServerData
{
    private static readonly JsonSerializerOptions s_format = new() { IncludeFields = true };

    /// <summary>Reads a new record of this one's type. A field whose key is absent keeps its default.</summary>
    /// <exception cref="FormatException">The text is not such a record.</exception>
    public virtual ServerData CreateFromJSON(string jsonString)
    {
        try
        {
            return (ServerData?)JsonSerializer.Deserialize(jsonString, GetType(), s_format) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            // The reader's own message may quote the text, which can hold a secret.
            throw new FormatException($"The answer is not a {GetType().Name} (line {failure.LineNumber + 1}).");
        }
    }
}
