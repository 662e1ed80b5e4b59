using OVCore.Utils;

/// <summary>The settings with which a tool paints copies of templates into a scene.</summary>
public class PrefabPainter : BaseBehaviour
{
    public List<Template> prefabToSpawn = [];

    /// <summary>One for each template.</summary>
    public List<float> randomWeights = [];

    public Transform? spawnParent;

    // One bit for each layer.
    public uint mask = uint.MaxValue;
    public uint layersToCheckContact = uint.MaxValue;

    public bool snapYToSurface;
    public float spawnTime = 0.1f;
    public int maxSpawnAttempts = 10;
    public bool allowOverlap;
    public bool rotateAlignToSurface;
    public bool noContact;
    public Vector3 spawnOffset;

    public Colour handleColour = new(1, 0, 0);
    public HandleType handleType;
    public SpawnOrigin spawnOrigin;
    public RotationDirection rotationDirection;
    public bool spawnOnEdge;

    // Which sections of the tool are unfolded.
    public bool physicsOptions, contactOptions, editorOptions = true, spawnOptions = true, rotationOptions, info;

    public int maxIterations = 50;
    public float size = 1;
    public float sizeIncrease = 0.1f;
    public int density = 1;

    public bool randomRotEnabled, randomRotEnabledX, randomRotEnabledY, randomRotEnabledZ;

    // The least and the greatest angle.
    public Vector2 randomRotationX, randomRotationY, randomRotationZ;

    public List<SceneObject> spawnedChildren = [];

    public enum HandleType
    {
        CIRCLE,
        CUBE,
        SPHERE,
    }

    public enum SpawnOrigin
    {
        CENTRE,
        BOTTOM,
    }

    public enum RotationDirection
    {
        UP,
        DOWN,
        FORWARD,
        BACKWARD,
        RIGHT,
        LEFT,
    }
}
