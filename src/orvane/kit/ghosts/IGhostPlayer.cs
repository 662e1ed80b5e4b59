namespace OVGameplay;

/// <summary>The game's controller of the object that a <see cref="GhostPlayer"/> moves.</summary>
public interface IGhostPlayer
{
    /// <param name="metadata">That of the frame just reached; null while playback stays within one frame.</param>
    void SetRecordData(Vector3 position, Quaternion rotation, List<GhostManager.Metadata>? metadata);

    void TriggerEvent(int recordedEvent, List<GhostManager.Metadata>? metadata);

    void Finish();

    /// <summary>Playback advances only while this is true.</summary>
    bool IsMoving();

    /// <summary>The speed wanted now, as a factor on the recorded speed.</summary>
    float RubberBandingValue();
}
