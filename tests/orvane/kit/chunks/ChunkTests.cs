/*
 * Checks a Chunk's end point and direction, both as properties and as gizmo lines caught by a
 * recording graphics backend.
 */
using OVGameplayDeprecated;
using static Tests.Foundations.Rig;

namespace Tests.Kit;

public sealed class ChunkTests
{
    [Fact]
    public void The_end_turns_with_the_chunk_but_is_drawn_unturned_and_for_one_frame()
    {
        var graphics = new RecordingGraphics();
        using var host = graphics.Launch();
        Spawn(new Camera());
        var chunk = Spawn(new Chunk { m_endPoint = new(0, 0, 10), m_endPointForward = new(0, 0, 5) });
        chunk.SceneObject.At(7, 7, 7).Turned(0, 90, 0);

        for (int frame = 0; frame < 2; frame++)
        {
            // Gizmos must be requested again for each frame; if they piled up, the second pass
            // would find four cyan points.
            chunk.DrawGizmos();
            host.Step();
            var lines = Assert.Single(graphics.Calls).Mesh;
            Assert.Equal(
                [new(0, 0, 10), new(0, 0, 20)], lines.Positions.Where((_, i) => lines.Colours[i] == new Colour(0, 1, 1)));
        }
        // The turn of 90 degrees is applied, but the chunk's position of (7, 7, 7) is not added.
        Near(new Vector3(10, 0, 0), chunk.EndPoint);
        Near(Vector3.UnitX, chunk.EndPointForward);
    }
}
