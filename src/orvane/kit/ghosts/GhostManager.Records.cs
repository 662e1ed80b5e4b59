using System.Text.Json;
using System.Text.Json.Serialization;

namespace OVGameplay;

public partial class GhostManager
{
    /// <summary>One recorded run. Its fields, in this order, are the content of a ghost file.</summary>
    public sealed class GhostData
    {
        private static readonly JsonSerializerOptions s_format = new()
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            RespectNullableAnnotations = true,
        };

        public string m_fileName = "";
        public float m_recordingTime;
        public float m_frameRate;
        public List<Frame> m_frames = [];

        /// <returns>Null when the text is not a ghost.</returns>
        internal static GhostData? FromJson(string json)
        {
            try
            {
                return JsonSerializer.Deserialize<GhostData>(json, s_format);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, s_format);
    }

    /// <summary>A sampled pose, with what was raised since the sample before it.</summary>
    public struct Frame
    {
        public Vector3 position;
        public Quaternion rotation;

        /// <summary>One bit for each event id, modulo 32.</summary>
        public int events;

        public List<Metadata>? metadata;
    }

    /// <summary>A value that the game tags with a key of its own.</summary>
    public struct Metadata(int key, int integerValue, float floatValue, Vector3 vector3Value)
    {
        public int key = key;
        public Vector3 vector3Value = vector3Value;
        public int integerValue = integerValue;
        public float floatValue = floatValue;

        public Metadata(int key, Vector3 value) : this(key, 0, 0, value) { }

        public Metadata(int key, float value) : this(key, 0, value, default) { }

        public Metadata(int key, int value) : this(key, value, 0, default) { }
    }
}
